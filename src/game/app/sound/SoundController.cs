namespace Muster.App;

/// <summary>Plays the music and the effects of the edition, and keeps the player's sound, music and vibration switches.</summary>
[Singleton("SoundController", isDontDestroy: true)]
public sealed partial class SoundController : Singleton<SoundController>
{
    readonly SoundData musicNormalData;
    readonly SoundData effectNormalSoundData;
    readonly SoundData musicChinaData;
    readonly SoundData effectChinaSoundData;
    SoundData musicData;
    bool isSoundOn = true;
    bool isMusicOn = true;
    bool isVibrationOn = true;

    public SoundController()
    {
        var sets = Assets.Json<Sets>("sounds/sets.json");
        musicData = musicNormalData = new SoundData(sets.MusicNormalData);
        EffectSoundData = effectNormalSoundData = new SoundData(sets.EffectNormalSoundData);
        musicChinaData = new SoundData(sets.MusicChinaData);
        effectChinaSoundData = new SoundData(sets.EffectChinaSoundData);

        SoundSource = Add(new AudioSource());

        // The tune comes back by itself when the player switches the music on again.
        MusicSource = Add(new AudioSource { Volume = MusicVolume, PlayOnEnable = true });
    }

    public AudioSource SoundSource { get; }

    public AudioSource MusicSource { get; }

    public SoundData EffectSoundData { get; set; }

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
        SoundSource.Enabled = isSoundOn = Prefs.GetBool(PlayerPrefParameter.SOUND, fallback: true);
        MusicSource.Enabled = isMusicOn = Prefs.GetBool(PlayerPrefParameter.MUSIC, fallback: true);
        isVibrationOn = Prefs.GetBool(PlayerPrefParameter.VIBRATION, fallback: true);
    }

    public void SetSoundOn(bool isOn) => SoundSource.Enabled = IsSoundOn = isOn;

    public void SetMusicOn(bool isOn) => MusicSource.Enabled = IsMusicOn = isOn;

    public void SetVibrationOn(bool isOn) => IsVibrationOn = isOn;

    protected override void OnEnable()
    {
        if (GameManager.InstanceOrNull is not { } game)
            return;

        musicData = game.IsChina ? musicChinaData : musicNormalData;
        EffectSoundData = game.IsChina ? effectChinaSoundData : effectNormalSoundData;
    }

    protected override void Start()
    {
        Init();
        EffectSoundData.Preload();
        musicData.Preload();
    }

    sealed record Sets(
        Dictionary<SoundType, string> MusicNormalData,
        Dictionary<SoundType, string> EffectNormalSoundData,
        Dictionary<SoundType, string> MusicChinaData,
        Dictionary<SoundType, string> EffectChinaSoundData);
}
