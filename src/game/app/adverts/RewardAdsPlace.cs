/*
 * Gives callers one shared spelling for each place name, as compile-time strings. They are
 * separate from the AdType positions, which are what RewardedVideo.Request takes as its placement.
 */
namespace Muster.App;

/// <summary>Where a rewarded video was offered, as analytics names it.</summary>
public static class RewardAdsPlace
{
    public const string Revive = "revive";
    public const string XGoldWin = "xgold_win";
    public const string XGolLose = "xgold_lose";
    public const string UpgradeTroopMap = "upgrade_map_troop";
    public const string SellSolider = "sell_solider";
    public const string BuyCardPanel = "buy_card_panel";
    public const string BuyCardClick = "buy_card_click";
    public const string SecretShop = "secret_shop";
    /// <summary>
    /// Begins with the whole of SecretShop's value, so tell the two apart by equality; a prefix
    /// test would match both.
    /// </summary>
    public const string SecretShopInShop = "secret_shop_in_shop";
    public const string ShopFreeGold = "free_gold_shop";
    public const string ShopFreeGem = "free_gem_shop";
    public const string ShopFreeChest = "free_chest_shop";
    public const string LuckySpin = "lucky_spin";
    public const string UnitUnlockPanel = "unit_unlock_panel";
}
