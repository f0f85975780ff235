namespace Muster.App;

/// <summary>Turns a video's outcome into a reward or a skip, and keeps the pace of interstitials.</summary>
[Singleton("AdManger", isDontDestroy: true)]
public sealed class AdManager : Singleton<AdManager>
{
    const int FrameRate = 60;

    readonly AdsShowEvent adsShowEvent = new();
    readonly AdsHideEvent adsHideEvent = new();

    /// <summary>When the last interstitial or reward was shown.</summary>
    public DateTime LastTimeShowInter { get; set; }

    /// <summary>The seconds to leave before the next interstitial.</summary>
    public float NextInterTime { get; private set; }

    /// <summary>Calls one of the two callbacks, at once when the placement is not ready; returns whether it is.</summary>
    public bool ShowRewardedVideo(Action? closeRewardCallback, Action? skipRewardCallback, string placement = AdType.Unnamed)
    {
        qoz.AdManager.Instance.OpenAd(placement, watched => (watched ? closeRewardCallback : skipRewardCallback)?.Invoke());
        return qoz.AdManager.Instance.IsAdReady(placement);
    }

    /// <summary>The game never waits for an interstitial: what follows one runs at once.</summary>
    public void ShowInterstitialAds(Action? closeCallback = null) => closeCallback?.Invoke();

    public bool CheckShowInterWhenNoReward(Action? closeCallback = null) => false;

    public bool IsRewardedVideoLoaded() => true;

    public void ResetAdsParameter()
    {
        if (FirebaseManager.Instance.resetInterTimeAfterReward)
        {
            LastTimeShowInter = TimeUtils.Now;
            SetNextInterTime(isAfterReward: true);
        }

        GameManager.Instance.PlayerProfile.UserClassifyProfle.AddVideoCount(1);
        GameController.Instance.TradeRewardSkipCount = 0;
    }

    public void SetNextInterTime(bool isAfterReward)
    {
        var remote = FirebaseManager.Instance;
        var userType = GameManager.Instance.PlayerProfile.UserClassifyProfle.CurUserType;
        if (!remote.IsUserClassifyApplied || userType != UserType.FreeUser)
            NextInterTime = isAfterReward ? remote.interAfterRewardTime : remote.interAdsIntervalTime;
        else if (!isAfterReward)
            NextInterTime = remote.interAdsIntervalFreeUserTime;
    }

    public void OnInterStarted() => EventManager.Instance.Raise(adsShowEvent);

    public void OnInterClosed() => EventManager.Instance.Raise(adsHideEvent);

    public void OnRewardedStarted() => EventManager.Instance.Raise(adsShowEvent);

    public void OnRewardedClosed() => EventManager.Instance.Raise(adsHideEvent);

    protected override void Awake()
    {
        base.Awake();
        if (!continueAwake)
            return;

        World.TargetFrameRate = FrameRate;
        LastTimeShowInter = TimeUtils.Now;
    }
}
