namespace Muster.Home;

// The ways from the home screen into the shop and to its offers.
public sealed partial class MainUIPanel
{
    public SpecialOffer SpecialOffer { get; } = new();

    public FeatureButton DailyPackBut { get; } = new("shop/daily_pack", "T_DailyPackButton", OnDailyPackClick);

    public static void OnDailyPackClick()
    {
        SoundController.Click();
        Hub.DailyPackPanel.Show();
    }

    public void GotoShop() => OpenShop(ShopPositionType.Start);

    public void GotoShopCoin() => OpenShop(ShopPositionType.Coin);

    void CheckSpecialOfferEvent()
    {
        if (Profile.SpecialOfferProfile is { IsShow: true, SpecialOfferIsRunning: true })
            SpecialOffer.BarContains.Active = true;
    }

    static void CountRetryAsLoss()
    {
        Profile.SpecialOfferProfile.AddLoseWaveCount(1);
        if (Profile.SpecialOfferProfile.HasLostEnough)
            Hub.GameOverUiPanel.CheckSpecialOffer(isWin: false);
    }

    static void OpenShop(ShopPositionType position)
    {
        SoundController.Click();
        if (Profile.WaveCount < WavesBeforeShop || Battle.State != GameState.PreBattle)
            return;

        Hub.ShopPanel.Show(position);
        TrackingManager.TrackEvent(TrackingEvent.SHOP_CLICK);
    }

    /// <summary>Opens the shop for a player who is short of something, if that is how shortages are told.</summary>
    static bool SendToShop(ShopPositionType position)
    {
        if (Remote.isNotEnoughGoldToShop)
            Hub.ShopPanel.Show(position);

        return Remote.isNotEnoughGoldToShop;
    }
}
