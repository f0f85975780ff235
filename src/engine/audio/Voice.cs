namespace Muster.Engine;

/// <summary>One playing of a clip. The game's thread starts and stops it; the mixer's thread reads it.</summary>
sealed class Voice(AudioSource source, AudioClip clip, float scale, bool isOneShot)
{
    /// <summary>Level changes glide over about 10 ms: a jump in the middle of a wave is heard as a click.</summary>
    const float GlidePerFrame = 100f / Synthesiser.SampleRate;
    const int FramesPerStretch = 256;

    volatile bool isStopped;
    Performance? performance;
    float gain = source.Volume * scale;

    public AudioClip Clip => clip;

    public void Stop() => isStopped = true;

    /// <summary>Adds the next stretch of the clip to <paramref name="mix"/>; false once there is nothing more to hear.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (clip.Piece is not { Length: > 0 } piece)
            return !isStopped && clip.LoadState != AudioLoadState.Failed;

        performance ??= new Performance(piece);
        bool held = isStopped || source.IsPaused;
        float target = held ? 0 : source.Volume * scale;
        Span<Vector2> buffer = stackalloc Vector2[FramesPerStretch];
        for (int filled = 0; filled < mix.Length;)
        {
            if (held && gain == 0)
                return !isStopped;

            if (performance.IsOver)
            {
                if (isOneShot || !source.Loop)
                    return false;
                performance.Repeat();
            }

            foreach (var frame in performance.Play(buffer[..Math.Min(buffer.Length, mix.Length - filled)]))
            {
                gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
                mix[filled++] += frame * gain;
            }
        }

        return true;
    }
}
