/*
 * Starts the game, steps it each frame and saves it. Awake creates and loads the player's profile,
 * applies the remote parameters and settles the edition; Start then launches two routines, one for
 * the daily reward check and one that saves due changes at the end of each frame. Update drives
 * the processes, and pausing or quitting saves the profile.
 */
namespace Muster.App;

/// <summary>The root of the running game: it holds the data and the player, steps the processes, and saves.</summary>
public sealed partial class GameManager(GameData data) : Singleton<GameManager>
{
    const int MobileFrameRate = 60;

    /// <summary>Android follows every start with a resume that had no pause.</summary>
    bool firstTIme = true;

    PlayerProfile? playerProfile;

    /// <summary>
    /// Throws until Awake has created the profile; code that may run earlier reads the field
    /// instead, as OnApplicationPause does.
    /// </summary>
    public PlayerProfile PlayerProfile => playerProfile ?? throw NotAwake();

    public ProcessManager ProcessManager { get; } = new();

    public ObjectPooler Pooler { get; } = new();

    /// <summary>Whether this is the Chinese edition, which is decided once, at the start.</summary>
    public bool IsChina { get; set; }

    protected override void Awake()
    {
        base.Awake();
        playerProfile = new PlayerProfile();
        if (!MobileServices.IsInitialized)
            MobileServices.Init();
        SetupApplication();

        PlayerProfile.Load();
        // Needs the loaded profile: the level tables are picked here, and the player's level and
        // wave are then looked up in them.
        GetFirebaseConfig();
        PlayerProfile.ShopProfile.Load();
        RandomSoliderData.Load();
        ShopChestData.Init();
        foreach (var kind in PlayerProfile.SoliderProfileDict.Values)
            kind.SetPowers();
        PlayerProfile.UnclaimedResult.ClaimAtStart();

        // Read once here; GetFirebaseConfig leaves it alone, so a later fetch can change the
        // tables but not the edition or the language.
        IsChina = Remote.IsChina;
        Localization.Language = IsChina ? Language.ChineseTraditional : Language.English;
        Hub.GetSpecialOfferPanel();
        EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
    }

    protected override void Start()
    {
        StartRoutine(IeCheckDailyReward());
        StartRoutine(IeSaveWhatIsDue());
    }

    protected override void Update() => ProcessManager.UpdateProcesses(Time.DeltaTime);

    protected override void OnApplicationPause(bool pause)
    {
        Log.Info($"--------------------OnApplicationPause {pause}");
        Hub.AdsPanelUI.Bar.Active = false;
        if (pause)
        {
            playerProfile?.Save();
        }
        else if (World.Platform == Platform.Android && firstTIme)
        {
            // Returns before PauseProcesses, so only the first resume on Android is swallowed;
            // later ones release the processes.
            firstTIme = false;
            Log.Info($"First OnApplicationPause {pause}");
            return;
        }

        ProcessManager.PauseProcesses(pause);
    }

    protected override void OnApplicationQuit()
    {
        Log.Info("--------------------OnApplicationQuit");
        PlayerProfile.WaitingSoldiers.SettleOffer();
        RandomSoliderData.Save();
        PlayerProfile.Save();
        // Puts back the copy taken before its gold followed the price of soldiers, once the
        // profile has been saved.
        ShopData = ShopConfigDataCache;
    }

    static InvalidOperationException NotAwake() => new("The game manager has not woken up yet.");

    IEnumerator<Wait> IeCheckDailyReward()
    {
        yield return Wait.EndOfFrame;
        PlayerProfile.DailyRewardProfile.CheckDailyReward();
    }

    /// <summary>Runs after everything else in the frame, when a tap's payment and what it bought are both in the profile.</summary>
    IEnumerator<Wait> IeSaveWhatIsDue()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            PlayerProfile.SaveIfDue();
        }
    }

    void SetupApplication()
    {
        if (World.Platform is Platform.Android or Platform.IPhone)
            World.TargetFrameRate = MobileFrameRate;

        World.Log.Filter = LogLevel.Error;
    }

    void OnRemoteConfigFetched(RemoteConfigFetched e) => GetFirebaseConfig();

    /// <summary>
    /// Runs in Awake and again after each fetch. The last call keeps the current table where a
    /// lookup returns null; a levelDataType of 1 asks for index 0.
    /// </summary>
    void GetFirebaseConfig()
    {
        PlayerProfile.SpecialOfferProfile.GetRemoteConfig();
        PlayerProfile.UpgradeBuyArmyProfile.GetRemoteConfig();
        SetLevelAndSoldierData();
    }
}
