namespace Muster.Playtest;

/// <summary>Takes the first secret shop's soldier, and goes to the merchant's stall, while there is room on the map.</summary>
sealed class VisitSecretShops() : Habit(Urgency.Collecting)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (!player.WatchesVideos || !game.Profile.HasRoom || !RewardedVideo.IsReady(AdType.V_SecretShopSoldier))
            return false;

        if (!game.Profile.SecretShopProfile.IsWaiting && player.TryTap(player.Home.SecretShopPanel.Bar))
            return true;

        // Buying the last offer brings new ones at once, without end, so the player leaves it.
        return BuySecretOffers.Wants(game.Profile.SecretShop2Profile) && player.TryTap(player.Home.SecretShop2.Bar)
            || BuySecretOffers.Wants(game.Profile.SecretShop3Profile) && player.TryTap(player.Home.SecretShop3.Bar);
    }
}

/// <summary>Buys from the merchant's stall whenever the shop is open.</summary>
sealed class BuySecretOffers() : Habit(Urgency.Answer)
{
    public static bool Wants(SecretStallProfile shop) => shop.Offers.Count(offer => !offer.IsBought) > 1;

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
