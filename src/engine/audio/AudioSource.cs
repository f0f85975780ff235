namespace Muster.Engine;

/// <summary>
/// Plays one clip at a time and any number of one-shots over it. It keeps time by the world's frames rather than by the
/// device, so the game behaves the same with and without sound.
/// </summary>
public sealed class AudioSource : Node
{
    readonly List<(Voice Voice, double End)> oneShots = [];
    Voice? voice;
    double clock;
    double clipEnd;

    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether <see cref="Clip"/> starts by itself each time the source is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => voice != null || oneShots.Count > 0;

    public AudioClip? LastOneShot { get; private set; }

    internal bool IsPaused { get; private set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        voice = Sound(Clip, scale: 1, isOneShot: false);
        clipEnd = clock + Clip.Length;
    }

    /// <summary>Plays a clip once over the rest, at <see cref="Volume"/> times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsActiveAndEnabled)
            return;

        LastOneShot = clip;
        oneShots.Add((Sound(clip, volumeScale, isOneShot: true), clock + clip.Length));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        StopClip();
        foreach (var oneShot in oneShots)
            oneShot.Voice.Stop();
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        IsPaused = World.IsPaused;
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnApplicationPause(bool pause) => IsPaused = pause;

    protected override void Update()
    {
        if (IsPaused)
            return;

        clock += Time.UnscaledDeltaTime;
        if (voice != null && clock >= clipEnd)
        {
            if (Loop)
                clipEnd += voice.Clip.Length;
            else
                StopClip();
        }

        for (int i = oneShots.Count - 1; i >= 0; i--)
        {
            if (clock >= oneShots[i].End)
                oneShots.RemoveAt(i);
        }
    }

    Voice Sound(AudioClip clip, float scale, bool isOneShot)
    {
        clip.LoadAudioData();
        var started = new Voice(this, clip, scale, isOneShot);
        World.Services.Find<Mixer>()?.Add(started);
        return started;
    }

    void StopClip()
    {
        voice?.Stop();
        voice = null;
    }
}
