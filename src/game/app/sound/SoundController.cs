/*
 * Holds the two audio sources, the sound sets in use and the three switches that the effect and
 * music methods rely on. The constructor selects the normal sets, OnEnable reselects them by
 * edition once a GameManager exists, and Start reads the stored switches and preloads the selected
 * clips. The Set methods change a switch, its stored value and, for sound and music, the source.
 */
namespace Muster.App;

/// <summary>Plays the music and the effects of the edition, and keeps the player's sound, music and vibration switches.</summary>
[Singleton("SoundController", isDontDestroy: true)]
public sealed partial class SoundController : Singleton<SoundController>
{
    readonly SoundSets sets;
    SoundData musicData;
    bool isSoundOn = true;
    bool isMusicOn = true;
    bool isVibrationOn = true;

    public SoundController(SoundSets sets)
    {
        this.sets = sets;
        musicData = sets.MusicNormal;
        EffectSoundData = sets.EffectNormal;
        SoundSource = Add(new AudioSource());

        // The tune comes back by itself when the player switches the music on again.
        MusicSource = Add(new AudioSource { Volume = MusicVolume, PlayOnEnable = true });
    }

    public AudioSource SoundSource { get; }

    public AudioSource MusicSource { get; }

    public SoundData EffectSoundData { get; set; }

    /// <summary>
    /// Setting this stores the choice but leaves SoundSource.Enabled alone; SetSoundOn changes
    /// both.
    /// </summary>
    public bool IsSoundOn
    {
        get => isSoundOn;
        set => Prefs.SetBool(PlayerPrefParameter.SOUND, isSoundOn = value);
    }

    public bool IsMusicOn
    {
        get => isMusicOn;
        set => Prefs.SetBool(PlayerPrefParameter.MUSIC, isMusicOn = value);
    }

    public bool IsVibrationOn
    {
        get => isVibrationOn;
        set => Prefs.SetBool(PlayerPrefParameter.VIBRATION, isVibrationOn = value);
    }

    public void Init()
    {
        // Assigns the fields rather than the properties, so that reading the preferences does not
        // write them back. Each switch falls back to on.
        SoundSource.Enabled = isSoundOn = Stored.Flag(PlayerPrefParameter.SOUND, fallback: true);
        MusicSource.Enabled = isMusicOn = Stored.Flag(PlayerPrefParameter.MUSIC, fallback: true);
        isVibrationOn = Stored.Flag(PlayerPrefParameter.VIBRATION, fallback: true);
    }

    public void SetSoundOn(bool isOn) => SoundSource.Enabled = IsSoundOn = isOn;

    public void SetMusicOn(bool isOn) => MusicSource.Enabled = IsMusicOn = isOn;

    public void SetVibrationOn(bool isOn) => IsVibrationOn = isOn;

    protected override void OnEnable()
    {
        // Without a game manager the sets chosen in the constructor stay.
        if (GameManager.InstanceOrNull is not { } game)
            return;

        musicData = game.IsChina ? sets.MusicChina : sets.MusicNormal;
        EffectSoundData = game.IsChina ? sets.EffectChina : sets.EffectNormal;
    }

    protected override void Start()
    {
        Init();
        EffectSoundData.Preload();
        musicData.Preload();
    }
}
