using Muster.App;
using Pux;

namespace qoz;

/// <summary>Opens the publisher's adverts by position, tells the player when a video fails and counts those watched.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    const string NotLoadedTip = "广告暂未加载";
    const string WatchVideoTimesKey = "watchVideoTimes";
    const int NotRead = -1;

    int watchVideoTimes = NotRead;

    /// <summary>Raised after every video watched to its end, once the reward has been given.</summary>
    public event Action? WatchVideoSucc;

    public int WatchVideoTimes
    {
        get => watchVideoTimes == NotRead ? watchVideoTimes = Stored.Count(WatchVideoTimesKey) : watchVideoTimes;
        private set => Prefs.SetInt(WatchVideoTimesKey, watchVideoTimes = value);
    }

    /// <summary>True from the request for a video until its result.</summary>
    public bool IsVideoPending { get; private set; }

    public static void OpenBanner() => ADManager.Instance.OpenAd(AdType.Banner);

    public void OpenInterstitial(string position)
    {
        Log.Warning($"===>Interstitial {position}");
        ADManager.Instance.OpenAd(position);
    }

    public bool IsAdReady(string position) => ADManager.Instance.IsAdReady(position);

    /// <summary>Opens a rewarded video. <paramref name="callback"/> is called once, with true when it was watched.</summary>
    public void OpenAd(string position, Action<bool> callback)
    {
        if (IsVideoPending || !IsAdReady(position))
        {
            Hub.ShowTips(NotLoadedTip);
            callback(false);
            return;
        }

        IsVideoPending = true;
        ADManager.Instance.OpenAd(position, (watched, _) => OnVideoResult(watched, callback));
    }

    void OnVideoResult(bool watched, Action<bool> callback)
    {
        IsVideoPending = false;
        callback(watched);
        if (!watched)
        {
            Hub.ShowTips(NotLoadedTip);
            return;
        }

        WatchVideoTimes++;
        WatchVideoSucc?.Invoke();
    }
}
