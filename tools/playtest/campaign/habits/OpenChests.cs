/*
 * Works in small turns, one tap per call. When NextOffer finds something to fetch, a call made at
 * home opens the shop, and a later one, with the shop open and still, scrolls to the offer's
 * button and taps it. The chest reward panel comes before all of this and needs no offer.
 */
namespace Muster.Playtest;

/// <summary>Fetches the day's free chests and gems, spends gems on rare chests, and sits through each opening.</summary>
sealed class OpenChests() : Habit(Urgency.Answer)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup == Hub.ChestRewardPanel)
        {
            return player.TryTap(Hub.ChestRewardPanel.ClaimButton)
                || (game.Shows("T_ChestTapToOpen") && player.TryTap(Hub.ChestRewardPanel.OpenButton));
        }

        if (NextOffer(player, game) is not { } offer)
            return false;

        if (player.IsAtHome)
            return player.TryTap(player.Home.ShopButGo);

        if (player.Popup is not ShopUIPanel2 { IsVisible: true, IsAnimating: false } shop)
            return false;

        var button = offer(game.Find<ShopChestUI>(shop));
        if (!button.IsShown)
            return false;

        game.ScrollTo(button);
        return player.TryTap(button);
    }

    /// <summary>
    /// The order sets the priority: the free premium chest, the two video gifts, then a rare chest
    /// if the gems cover it. It returns a selector, not a button, because the shelf is looked up
    /// only once the shop is open.
    /// </summary>
    static Func<ShopChestUI, Button>? NextOffer(Player player, TestGame game)
    {
        if (Hub.ShopPanel is not ShopUIPanel2 || game.Profile.WaveCount < FirebaseManager.Instance.WaveUnlockUpgradeArmyNew)
            return null;

        var shop = game.Profile.ShopProfile;
        bool hasVideo = player.WatchesVideos && RewardedVideo.IsReady(AdType.Unnamed);
        if (shop.IsFreePremiumChest())
            return shelf => shelf.LegendaryChestFreePrice;
        if (hasVideo && shop.CheckBuyFreeChest())
            return shelf => shelf.FreeChestBut;
        if (hasVideo && shop.CheckBuyFreeGem())
            return shelf => shelf.FreeGemBut;

        int price = GameManager.Instance.ShopChestData.shopChestList[ChestType.Rare].gemPrice;
        return game.Profile.CanPayGem(price) ? shelf => shelf.RareChestPrice : null;
    }
}
