namespace Muster.Playtest;

/// <summary>Takes the first secret shop's soldier, and goes to the merchant's stall, while there is room on the map.</summary>
sealed class VisitSecretShops() : Habit(Urgency.Collecting)
{
    const int WavesBetweenVisits = 5;

    int nextVisit;

    protected override bool Act(Player player, TestGame game)
    {
        if (!player.WatchesVideos || !game.Profile.HasRoom || !RewardedVideo.IsReady(AdType.V_SecretShopSoldier))
            return false;

        if (!game.Profile.SecretShopProfile.IsWaiting && player.TryTap(player.Home.SecretShopPanel.Bar))
            return true;

        // The stall restocks without end, so it gets one visit every few waves.
        var stall = player.Home.SecretShop2.Bar.Active ? player.Home.SecretShop2.Bar : player.Home.SecretShop3.Bar;
        if (game.Profile.WaveCount < nextVisit || !player.TryTap(stall))
            return false;

        nextVisit = game.Profile.WaveCount + WavesBetweenVisits;
        return true;
    }
}

/// <summary>Buys from the merchant's stall whenever the shop is open, but for the last offer, which would restock it.</summary>
sealed class BuySecretOffers() : Habit(Urgency.Answer)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (!player.WatchesVideos || !game.Profile.HasRoom || player.Popup is not ShopUIPanel { IsAnimating: false })
            return false;

        if (game.Shown<SecretItem>().FindAll(cell => !cell.SoliderInfo.IsBought) is not [var first, _, ..])
            return false;

        game.ScrollTo(first);
        return player.TryTap("T_Free", first);
    }
}
