namespace Muster.Home;

/// <summary>
/// Presents the upgrade-army event on the home screen: its video bar, and the count-downs of a timed offer and its boost.
/// </summary>
public sealed partial class UpgradeBuyArmy : Node
{
    readonly UpgradeArmyEndEvent upgradeArmyEndEvent = new();

    static UpgradeBuyArmyProfile Offer => Profile.UpgradeBuyArmyProfile;
    static bool IsTimed => Offer.UpgradeArmyClass == UpgradeArmyClass.One;

    /// <summary>Takes up the offer or boost that the last run left.</summary>
    public void Init()
    {
        ShowBar(false);
        SetVideoInfo();
        if (IsTimed)
        {
            if (Offer.IsShowUpgradeArmyEvent())
                StartCountdownShowUpgradeEvent(Offer.ShowEventTimeRemaining);
            if (Offer.IsUpgradeArmyEvent())
                StartCountDownUpgradeEvent(Offer.UpgradeTimeRemaining);
        }
        else
        {
            if (Offer.IsShowUpgradeVideoIcon)
                CheckShowBar();
            SetSegmentIcon();
        }
    }

    /// <summary>Shows the bar while there is a video to watch and the army star-up has not taken the event's place.</summary>
    public void CheckShowBar() =>
        ShowBar(!Profile.UpgradeArmyNewProfile.IsUnlock && RewardedVideo.IsReady(AdType.V_UpgradeSoldierBaseLevel));

    public void ShowBar(bool isShown)
    {
        Bar.Active = isShown;
        HomePanel.LuckySpin.SetPosition(isShown);
    }

    public void SetInfo() => SetVideoInfo();

    public void SetVideoInfo() => videoCountTxt.Text = $"{Offer.VideoCount}/{Config.VideoMaximum}";

    public void WatchVideo()
    {
        SoundController.Click();
        if (Offer.CheckFirstClick())
        {
            Offer.AddClick(1);
            Hub.UpgradeArmyPanel.SetInfo();
        }
        else if (RewardedVideo.Request(AdType.V_UpgradeSoldierBaseLevel, OnRewardComplete))
        {
            TrackingManager.TrackEvent(TrackingEvent.REWARD_SHOW_UPGRADE_ARMY_BUTTON, "value", 1);
        }
    }

    public void OnRewardComplete()
    {
        Offer.AddVideo(1);
        SetVideoInfo();
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
        EventManager.Instance.AddListener<ShowUpgradeArmyStartEvent>(ShowUpgradeArmyStartEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
        Init();
    }

    void ShowUpgradeArmyStartEventCallback(ShowUpgradeArmyStartEvent e)
    {
        if (IsTimed)
        {
            StartCountdownShowUpgradeEvent(Config.ShowUpgradeArmyDuration);
        }
        else
        {
            countDownBar.Active = false;
            CheckShowBar();
            SetSegmentIcon();
        }

        SetVideoInfo();
    }

    void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        if (IsTimed)
        {
            Offer.ShowEventTimeRemaining = 0;
            StartCountDownUpgradeEvent(Offer.UpgradeArmyDurationConfig);
            return;
        }

        Log.Info($"<color=cyan>{Offer.UpgradeArmyClass}</color>");
        ShowBar(false);
        HomePanel.SetActiveUpgradeArmy(true);
        SetSegmentIcon();
    }

    void SetSegmentIcon() => Bar.Icon.Sprite = Offer.SegmentOnOffer switch
    {
        1 => Game.SpriteCollection.SpriteArmyIconSegment1,
        2 => Game.SpriteCollection.SpriteArmyIconSegment2Stroke,
        _ => Bar.Icon.Sprite,
    };
}
