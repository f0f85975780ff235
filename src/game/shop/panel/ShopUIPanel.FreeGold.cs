namespace Muster.Shop;

// Gold for a video. The rest between two gifts is not saved.
public partial class ShopUIPanel
{
    readonly CountDownProcess goldCountDown = new();
    int curRewardGold;

    public void WatchVideoForGold()
    {
        SoundController.Click();
        if (RewardedVideo.Request(AdType.V_FreeCoinsInShop, OnRewardCompleted))
            TrackingManager.TrackEvent(TrackingEvent.REWARD_FREE_SHOP_GOLD, TrackingParameter.Wave, Profile.WaveCount);
    }

    void SetRewardGold()
    {
        curRewardGold = Saturating.Multiply(Game.GetCurrentWaveTotalGold(), Game.ShopData.goldCalculateMultiplier);
        rewardGoldTxt.Label.Text = $"{curRewardGold}";
    }

    void OnRewardCompleted()
    {
        var hub = UIMainManager.Instance;
        Profile.AddGoldNoEvent(curRewardGold);
        Profile.Save();
        hub.MainUIPanel.SetBtnArmyStatus();

        (buyGoldBut.Active, goldcountDownGo.Active) = (false, true);
        goldCountDown.SetInfo(Game.ShopData.goldCooldownTime, 0);
        Game.ProcessManager.RestartProcess(goldCountDown);
        TrackingManager.TrackEvent(TrackingEvent.Event_Ads_Completed, TrackingParameter.Ads_Place, RewardAdsPlace.ShopFreeGold);
        hub.PlayGoldEffect(GoldIconPos);
    }

    void OnGoldCountDownUpdated(int current) => goldcountDownGo.SetSeconds(Math.Max(0, current));

    void OnGoldCountDownFinished() => (buyGoldBut.Active, goldcountDownGo.Active) = (true, false);
}
