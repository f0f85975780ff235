namespace Muster.Home;

// The timed offer and its boost, of which only one runs at a time.
public sealed partial class UpgradeBuyArmy
{
    readonly FeatureCountDown countDownShowUpgradeEvent;
    readonly FeatureCountDown countDownUpgradeEvent;

    public void StartCountdownShowUpgradeEvent(int duration)
    {
        countDownUpgradeEvent.Terminate();
        CheckShowBar();
        countDownBar.Active = true;
        countDownShowUpgradeEvent.Start(duration);
    }

    public void StartCountDownUpgradeEvent(int duration)
    {
        SetVideoInfo();
        countDownShowUpgradeEvent.Terminate();
        HomePanel.SetActiveUpgradeArmy(true);
        countDownUpgradeEvent.Start(duration);
    }

    void ShowUpgradeArmyTimeChange(int current)
    {
        Offer.ShowEventTimeRemaining = current;
        countdownTxt.Text = TimeUtils.FormatTime(current);
    }

    void ShowUpgradeArmyTerminate()
    {
        countdownTxt.Text = "";
        ShowBar(false);
        Offer.ResetVideoCount();
    }

    void UpgradeArmyTimeChange(int current)
    {
        HomePanel.UpgradeArmyCountDownTxt.Text = TimeUtils.FormatTime(current);
        Offer.UpgradeTimeRemaining = current;
    }

    void UpgradeArmyTerminate()
    {
        ShowBar(false);
        HomePanel.SetActiveUpgradeArmy(false);
        Offer.ResetVideoCount();
        EventManager.Instance.Raise(upgradeArmyEndEvent);
        Offer.ShowEventTimeRemaining = Offer.UpgradeTimeRemaining = 0;
    }

    void OnAdsShown(AdsShowEvent e) => HoldCountDowns(true);

    void OnAdsHiden(AdsHideEvent e) => HoldCountDowns(false);

    void HoldCountDowns(bool isHeld)
    {
        countDownShowUpgradeEvent.Hold(isHeld);
        countDownUpgradeEvent.Hold(isHeld);
    }
}
