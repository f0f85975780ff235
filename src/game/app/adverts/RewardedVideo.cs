namespace Muster.App;

/// <summary>What every feature does when it offers something for a video.</summary>
public static class RewardedVideo
{
    public static bool IsReady(string placement) => qoz.AdManager.Instance.IsAdReady(placement);

    /// <summary>
    /// Asks for a video and covers the screen with the advert bar until it opens; true when it is on its way. Exactly one
    /// callback follows, except that a request made while another is pending is ignored altogether.
    /// </summary>
    public static bool Request(string placement, Action onReward, Action? onSkip = null)
    {
        var adverts = qoz.AdManager.Instance;
        if (adverts.IsVideoPending)
            return false;

        var bar = Hub.AdsPanelUI.Bar;
        bool started = AdManager.Instance.ShowRewardedVideo(() => Finish(onReward), () => Finish(onSkip), placement);
        bar.Active = adverts.IsVideoPending;
        return started;

        void Finish(Action? callback)
        {
            bar.Active = false;
            callback?.Invoke();
        }
    }

    /// <summary>As <see cref="Request"/>, but in the editor the reward comes at once, without a video.</summary>
    public static void RequestOutsideEditor(string placement, Action onReward, Action? onSkip = null)
    {
        if (World.Current.Platform == Platform.Editor)
            onReward();
        else
            Request(placement, onReward, onSkip);
    }
}
