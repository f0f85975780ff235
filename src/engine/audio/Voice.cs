namespace Muster.Engine;

/// <summary>One playing of a clip. The game's thread starts and stops it; the mixer's thread reads it.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float scale, bool isOneShot)
{
    /// <summary>Level changes glide over about 10 ms: a jump in the middle of a wave is heard as a click.</summary>
    const float GlidePerFrame = 100f / Synthesiser.SampleRate;

    volatile bool isStopped;
    int position;
    float gain = source.Volume * scale;

    public AudioClip Clip => clip;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="mix"/>; false once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (clip.Frames is not { IsEmpty: false } frames)
            return !isStopped && clip.LoadState != AudioLoadState.Failed;

        bool held = isStopped || source.IsPaused;
        float target = held ? 0 : source.Volume * scale;
        for (int i = 0; i < mix.Length; i++)
        {
            if (held && gain == 0)
                return !isStopped;

            if (position == frames.Length)
            {
                if (isOneShot || !source.Loop)
                    return false;
                position = 0;
            }

            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            mix[i] += frames[position++] * gain;
        }

        return true;
    }
}
