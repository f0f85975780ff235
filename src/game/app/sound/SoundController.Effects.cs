/*
 * Plays effects through the one SoundSource. Calls by SoundType look the clip up in
 * EffectSoundData and end in the AudioClip overload, which sets the source's volume before
 * playing. The fading variant also starts a routine that lowers that same volume, so fades and
 * later effects act on shared state.
 */
namespace Muster.App;

public sealed partial class SoundController
{
    const float EffectHoldSeconds = 0.8f;
    const float EffectFadePerSecond = 0.35f;

    /// <summary>The sound of a button.</summary>
    public static void Click() => Instance.PlayOneShot(SoundType.Click);

    public void PlayOneShot(SoundType type, float volume = 1)
    {
        if (SoundSource.Enabled && IsSoundOn)
            PlayOneShot(EffectSoundData.GetSound(type), volume);
    }

    /// <summary>Plays one of <paramref name="types"/>, picked at random.</summary>
    public void PlayOneShot(SoundType[] types) => PlayOneShot(1, types);

    /// <inheritdoc cref="PlayOneShot(SoundType[])"/>
    public void PlayOneShot(float volume, SoundType[] types)
    {
        if (SoundSource.Enabled && types.Length > 0)
            PlayOneShot(EffectSoundData.GetSound(Rng.Pick(types)), volume);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (!SoundSource.Enabled || clip is null)
            return;

        // Resets the level, which an earlier fade may have left at or near 0.
        SoundSource.Volume = volume;
        SoundSource.PlayOneShot(clip, volume);
    }

    /// <summary>Plays an effect that fades out after a moment.</summary>
    public void PlayOneShotEffect(SoundType type, float volume = 1)
    {
        if (!SoundSource.Enabled || EffectSoundData.GetSound(type) is not { } clip)
            return;

        StartRoutine(IeSoundEffect());
        PlayOneShot(clip, volume);
    }

    public void StopSound() => SoundSource.Stop();

    IEnumerator<Wait> IeSoundEffect()
    {
        // Holds for 0.8 s; from volume 1 the fade then takes 1 / 0.35, about 2.9 s, whatever the
        // frame rate.
        yield return Wait.Seconds(EffectHoldSeconds);
        while (SoundSource.Volume > 0)
        {
            SoundSource.Volume -= EffectFadePerSecond * Time.DeltaTime;
            yield return Wait.Frame;
        }
    }
}
