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
        if (Remote.resetInterTimeAfterReward)
        {
            LastTimeShowInter = TimeUtils.Now;
            SetNextInterTime(isAfterReward: true);
        }

        Profile.UserClassifyProfle.AddVideoCount(1);
        GameController.Instance.TradeRewardSkipCount = 0;
    }

    public void SetNextInterTime(bool isAfterReward)
    {
        var userType = Profile.UserClassifyProfle.CurUserType;
        if (!Remote.IsUserClassifyApplied || userType != UserType.FreeUser)
            NextInterTime = isAfterReward ? Remote.interAfterRewardTime : Remote.interAdsIntervalTime;
        else if (!isAfterReward)
            NextInterTime = Remote.interAdsIntervalFreeUserTime;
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
