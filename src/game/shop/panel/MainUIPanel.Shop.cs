namespace Muster.Home;

// The ways from the home screen into the shop.
public sealed partial class MainUIPanel
{
    public void GotoShop() => OpenShop(ShopPositionType.Start);

    public void GotoShopCoin() => OpenShop(ShopPositionType.Coin);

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
