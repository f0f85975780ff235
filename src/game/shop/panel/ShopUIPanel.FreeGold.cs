/*
 * Gives gold for a video and then swaps the button for a countdown until the next gift.
 * SetRewardGold has to run before a video is requested, as OnRewardCompleted pays out the amount
 * it stored.
 */
namespace Muster.Shop;

// Gold for a video. The rest between two gifts is not saved.
public partial class ShopUIPanel
{
    readonly FeatureCountDown goldCountDown;
    int curRewardGold;

    public void WatchVideoForGold()
    {
        SoundController.Click();
        if (RewardedVideo.Request(AdType.V_FreeCoinsInShop, OnRewardCompleted))
            TrackingManager.TrackEvent(TrackingEvent.REWARD_FREE_SHOP_GOLD, TrackingParameter.Wave, Profile.WaveCount);
    }

    /// <summary>
    /// The amount is kept in a field so that the player receives the figure on display, even if
    /// GetVideoGold would answer differently by then.
    /// </summary>
    void SetRewardGold()
    {
        curRewardGold = Game.ShopData.GetVideoGold();
        rewardGoldTxt.Label.Text = $"{curRewardGold}";
    }

    void OnRewardCompleted()
    {
        Profile.AddGoldNoEvent(curRewardGold);
        Profile.Save();
        HomePanel.SetBtnArmyStatus();

        (buyGoldBut.Active, goldcountDownGo.Active) = (false, true);
        goldCountDown.Start(Game.ShopData.goldCooldownTime);
        TrackingManager.TrackEvent(TrackingEvent.Event_Ads_Completed, TrackingParameter.Ads_Place, RewardAdsPlace.ShopFreeGold);
        Hub.PlayGoldEffect(GoldIconPos);
    }

    void OnGoldCountDownUpdated(int current) => goldcountDownGo.SetSeconds(current);

    void OnGoldCountDownFinished() => (buyGoldBut.Active, goldcountDownGo.Active) = (true, false);
}
