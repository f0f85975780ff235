namespace Muster.App;

public sealed partial class SoundController
{
    /// <summary>The volume at which the tunes sit under the effects.</summary>
    public const float MusicVolume = 0.3f;

    const float ChangeoverVolume = 0.1f;
    const float FadeSeconds = 1;

    /// <summary>Fades over to another tune. Background music always loops, whatever <paramref name="isLoop"/> says.</summary>
    public void ChangeBackgroundMusic(SoundType type, float volume = MusicVolume, bool isLoop = true)
    {
        if (MusicSource.Enabled)
            ChangeBackgroundMusic(musicData.GetSound(type), volume, isLoop);
    }

    /// <inheritdoc cref="ChangeBackgroundMusic(SoundType, float, bool)"/>
    public void ChangeBackgroundMusic(AudioClip? clip, float volume = MusicVolume, bool isLoop = true)
    {
        if (!MusicSource.Enabled || clip is null)
            return;

        clip.LoadAudioData();
        StartRoutine(WaitToPlaySound(clip, volume));
    }

    /// <summary>Plays a tune once, then runs <paramref name="onFinished"/> or else returns to the background music.</summary>
    public void PlayMusic(SoundType type, Action? onFinished = null)
    {
        if (MusicSource.Enabled)
            PlayMusic(musicData.GetSound(type), onFinished);
    }

    /// <inheritdoc cref="PlayMusic(SoundType, Action)"/>
    public void PlayMusic(AudioClip? clip, Action? onFinished = null)
    {
        if (!MusicSource.Enabled || clip is null)
            return;

        var background = MusicSource.Clip;
        MusicSource.Clip = clip;
        MusicSource.Loop = false;
        MusicSource.Play();
        StartRoutine(WaitToFinishMusic(onFinished ?? (() => ChangeBackgroundMusic(background))));
    }

    public void StopMusic() => MusicSource.Stop();

    IEnumerator<Wait> WaitToPlaySound(AudioClip clip, float volume)
    {
        while (clip.LoadState != AudioLoadState.Loaded)
            yield return Wait.Frame;

        MusicSource.Loop = true;
        FadeMusic(ChangeoverVolume).OnComplete(() =>
        {
            MusicSource.Clip = clip;
            MusicSource.Play();
            FadeMusic(volume);
        });
    }

    IEnumerator<Wait> WaitToFinishMusic(Action onFinished)
    {
        yield return Wait.Until(() => !MusicSource.IsPlaying);
        onFinished();
    }

    Tween FadeMusic(float volume) =>
        Tween.Number(MusicSource.Volume, volume, FadeSeconds, level => MusicSource.Volume = level, target: MusicSource);
}
