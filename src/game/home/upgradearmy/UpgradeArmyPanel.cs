namespace Muster.Home;

/// <summary>Explains the upgrade-army event at the first tap on its bar, and offers the next of its videos.</summary>
public sealed partial class UpgradeArmyPanel : BaseUI
{
    static UpgradeBuyArmyProfile Offer => Profile.UpgradeBuyArmyProfile;

    public void SetInfo()
    {
        if (Offer.UpgradeArmyClass == UpgradeArmyClass.One)
        {
            txtInfo.Key = "T_UpgradeBuyArmy_Timed";
            ShowStars(three: false);
        }
        else
        {
            txtInfo.Key = "T_UpgradeBuyArmy_Name";
            if (Offer.SegmentOnOffer > 0)
                ShowStars(three: Offer.SegmentOnOffer == 2);
        }

        videos.SetCount(Offer.VideoCount, Config.VideoMaximum);
        before.SetSoldier(SoldierType.Lancer);
        after.SetSoldier(SoldierType.Lancer);
        Show();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        if (RewardedVideo.Request(AdType.V_UpgradeSoldierBaseLevel, OnRewardComplete))
            TrackingManager.TrackEvent("reward_show_update_army_popup");
    }

    public void OnRewardComplete()
    {
        HomePanel.UpgradeBuyArmy.OnRewardComplete();
        Hide();
    }

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    protected override void OnOutAnimationFinish() => Hub.GetQueue();

    void ShowStars(bool three)
    {
        StarTwoGo.Active = !three;
        StarThreeGo.Active = three;
    }
}
