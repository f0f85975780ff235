/*
 * Measures rewarded play in back-to-back countdown blocks and re-sorts the player when each one
 * ends. The constructor only subscribes to the events; Load must run to restore the state and
 * launch the first block. From then on OnCountDownCompleted compares the count with the
 * requirement, clears it and starts the next block through a routine. A purchase sets PayUser
 * instead, after which no finished block sorts the player again. Save keeps the type, the count
 * and the countdown, so a block can go on after a restart.
 */
namespace Muster.App;

/// <summary>How a player supports the game.</summary>
public enum UserType { FreeUser, VideoUser, PayUser }

/// <summary>Sorts the player into a <see cref="UserType"/> by the videos of each block of time, or by a purchase.</summary>
public sealed class UserClassificationProfile : IProfile
{
    const float PauseBetweenBlocks = 0.1f;

    readonly PlayerProfile baseProfile;
    readonly bool isUserClassified;
    readonly int blockTime;
    readonly int requiredVideoCount;
    readonly CountDownProcessPause evaluateCountDown = new();
    /// <summary>
    /// Videos of the current block only, saved with the countdown so that both resume together.
    /// </summary>
    int videoCount;

    public UserClassificationProfile(PlayerProfile profile, bool isUserClassified, int blockTime, int requiredVideoCount)
    {
        baseProfile = profile;
        this.isUserClassified = isUserClassified;
        this.blockTime = blockTime;
        this.requiredVideoCount = requiredVideoCount;
        evaluateCountDown.TerminateCallback += OnCountDownCompleted;
        EventManager.Instance.AddListener<IapPurchasedEvent>(OnIapPurchased);
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
    }

    public UserType CurUserType { get; set; }

    public void Load()
    {
        if (!isUserClassified)
            return;

        // Used when no type is saved: a player who has already bought starts as PayUser, anyone
        // else as VideoUser until a block has been judged.
        var firstType = baseProfile.IsInAppPurchase ? UserType.PayUser : UserType.VideoUser;
        CurUserType = Stored.Choice(PlayerPrefParameter.USER_TYPE, firstType);
        if (!Prefs.HasKey(PlayerPrefParameter.USER_TYPE))
            ReportType();

        if (CurUserType == UserType.PayUser)
            return;

        videoCount = Stored.Count(PlayerPrefParameter.USER_CLASSIFY_VIDEO_COUNT);
        int stored = Stored.Int(PlayerPrefParameter.USER_CLASSIFY_EVALUATE_TIME);
        // A stored 0 means a full block. With a blockTime of 300, 0 gives 300 and 120 gives 120.
        int remaining = stored == 0 ? blockTime : stored;
        Log.Info($"---Start -- videoCount = {videoCount} --- user type = {CurUserType}-- remainTime = {remaining} ---");
        StartBlock(remaining);
    }

    public void Save()
    {
        if (!isUserClassified)
            return;

        Stored.SetChoice(PlayerPrefParameter.USER_TYPE, CurUserType);
        Prefs.SetInt(PlayerPrefParameter.USER_CLASSIFY_EVALUATE_TIME, evaluateCountDown.Current);
        Prefs.SetInt(PlayerPrefParameter.USER_CLASSIFY_VIDEO_COUNT, videoCount);
    }

    public void AddVideoCount(int added)
    {
        if (isUserClassified)
            videoCount += added;
    }

    public void PauseCountDown(bool isPaused)
    {
        // On other platforms the advert events leave the countdown as it is.
        if (isUserClassified && World.Current.Platform == Platform.IPhone)
            evaluateCountDown.Pause(isPaused);
    }

    void OnAdsShown(AdsShowEvent e) => PauseCountDown(true);

    void OnAdsHiden(AdsHideEvent e) => PauseCountDown(false);

    void OnIapPurchased(IapPurchasedEvent e)
    {
        if (CurUserType == UserType.PayUser)
            return;

        // Set before the cancel, so that a completion callback arriving from then on stops at its
        // PayUser check.
        CurUserType = UserType.PayUser;
        Log.Info($"---Evaluate User --IAP-- {CurUserType}-----");
        ReportType();
        evaluateCountDown.Cancel();
    }

    void OnCountDownCompleted()
    {
        if (CurUserType == UserType.PayUser)
            return;

        // With 5 required, 4 videos give FreeUser and 5 give VideoUser; a requirement of 0 is met
        // without any video.
        CurUserType = videoCount < requiredVideoCount ? UserType.FreeUser : UserType.VideoUser;
        Log.Info($"---Evaluate User -- videoCount = {videoCount} --- user type = {CurUserType}-----");
        ReportType();
        videoCount = 0;
        Game.StartRoutine(CoStartCountDown());
    }

    IEnumerator<Wait> CoStartCountDown()
    {
        // The same countdown object is reused, so the wait lets its completion callback return
        // before it is launched again.
        yield return Wait.Seconds(PauseBetweenBlocks);
        StartBlock(blockTime);
    }

    void StartBlock(int seconds)
    {
        evaluateCountDown.SetInfo(seconds, 0);
        Game.ProcessManager.LaunchProcess(evaluateCountDown);
    }

    void ReportType() => TrackingManager.TrackUserProperty(TrackingUserProperty.USER_TYPE, CurUserType.ToString());
}
