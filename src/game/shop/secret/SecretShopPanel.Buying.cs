namespace Muster.Shop;

public sealed partial class SecretShopPanel
{
    /// <summary>The flying text for a map with no room.</summary>
    const string MapIsFull = "人数已满";

    /// <summary>The very first tap shows where the secret shop lives; later ones buy.</summary>
    public void Click()
    {
        SoundController.Click();
        if (!Shop.IsOpenFirst)
        {
            MarkOpened();
            Hub.ShopPanel.Show(ShopPositionType.Start);
        }
        else if (CanBuy(Bar))
        {
            RewardedVideo.RequestOutsideEditor(AdType.V_SecretShopSoldier, RewardForOfferOnShow());
        }
    }

    /// <summary>Whether there is a soldier to take and room for it. A full map is told at the button that was tapped.</summary>
    public bool CanBuy(Widget button)
    {
        if (Shop.IsWaiting)
            return false;

        if (!Profile.HasRoom)
            button.Warn(MapIsFull);

        return Profile.HasRoom;
    }

    /// <summary>The phase may end before the video does; the player still gets the soldier that was tapped.</summary>
    public Action RewardForOfferOnShow()
    {
        var (kind, level) = (Shop.SoliderSecretShop.SoldierType, SoliderLevel);
        return () => OnRewardComplete(kind, level);
    }

    /// <summary>Grants the soldier and ends the phase.</summary>
    void OnRewardComplete(SoldierType kind, int level)
    {
        Log.Info($"<color=cyan>=>{kind}</color>");

        // The wait begins first, so that no second tap and no save finds the soldier still on offer.
        if (!Shop.IsWaiting)
            SecretShopTimeDurationFinish();

        SoldierPlacer.Instance.Place(kind, level);
        Profile.Save();
        Profile.RaiseGoldEvent();
        Hub.SellSoliderPanel.CheckShowSellSoliderPanel();
        Hub.GetQueue();
    }
}
