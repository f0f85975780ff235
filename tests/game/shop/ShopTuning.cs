/*
 * Sets up a small shop with known prices and rewards, and drives a test through it. Start lays a
 * default save and the chosen layout under whatever the caller passes, and hands Tune to
 * TestGame.Start so that the tuned data replaces the game's own. From there a purchase runs in
 * order: OpenShop reaches the panel, BuyForMoney taps a price and confirms, and ClaimPack takes
 * the reward popup that follows.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

/// <summary>A small shop for the tests, the same in both layouts, and the ways into it.</summary>
static class ShopTuning
{
    /// <summary>
    /// Packs and resources share this one text. The money prices all differ, so a test can name a
    /// pack by its price alone: 7.02 can only be the dragon offer.
    /// </summary>
    const string Config = """
        {
          "goldCooldownTime": 60, "goldCalculateMultiplier": 3,
          "specialOfferPackInfo": {
            "packageId": "angel", "name": "T_AngelOffer", "defaultPrice": "7.01", "gold": 7000, "summonCardNumber": 1,
            "goldImage": "icons/gold", "cardStarList": [{ "soldierType": "Angel", "star": 2 }] },
          "specialOffer2PackInfo": {
            "packageId": "dragon", "name": "T_DragonOffer", "defaultPrice": "7.02", "gold": 8000, "summonCardNumber": 1,
            "goldImage": "icons/gold", "cardStarList": [{ "soldierType": "Dragon", "star": 2 }] },
          "packageList": [{
            "packageId": "combo", "name": "T_KingPack", "defaultPrice": "5.55", "gold": 900, "gem": 9, "summonCardNumber": 2,
            "goldImage": "icons/gold",
            "cardStarList": [{ "soldierType": "Mage", "star": 2 }, { "soldierType": "Phoenix", "star": 3 }] }],
          "goldPackList": [{
            "packageId": "gold", "name": "gold", "defaultPrice": "3.33", "gold": 400, "summonCardNumber": 2,
            "goldImage": "icons/gold" }],
          "resourcePackList": [
            { "name": "gems", "priceType": "Iap", "iapPackageId": "gems", "defaultIapPrice": "1.11", "resourceType": "Gem",
              "resourceCount": 50, "resourceImage": "icons/gem" },
            { "name": "gold", "priceType": "Gem", "gemPrice": 37, "resourceType": "Gold", "resourceCount": 1000,
              "summonCardNumber": 2, "resourceImage": "icons/gold", "doubleFirstTimePurchase": true }]
        }
        """;

    const string Cards = """
        {
          "dicItemInfos": {
            "0": { "dicSoldierProps": { "Lancer": 1 }, "dicSoldierLevelByGameLevel": { "0": 7, "1": 8 } },
            "1": { "dicSoldierProps": { "Lancer": 1 }, "dicSoldierLevelByGameLevel": { "5": 3 } }
          },
          "dicSoldierCost": { "7": 77 }
        }
        """;

    /// <summary>
    /// Config goes in under two paths, so an edit to it changes both the packs and the resources.
    /// </summary>
    public static AssetFolder Tune(AssetFolder assets) => assets
        .With("data/shop/packs.json", Config)
        .With("data/shop/resources.json", Config)
        .With("data/shop/choiseness.json", Cards)
        .Edit("data/config.json", config =>
        {
            config["ArmyPriceList"] = new JsonArray(100, 200, 350);
            config["LevelOpenSpecialOffer"] = 2;
            // The special offer tests count on these values: the second lost wave brings the
            // offer, and its 100 seconds are still running after 90 and over after 105.
            config["SpecitalOfferLostWaveMaximum"] = 2;
            config["SpecialOfferDurationInSecs"] = 100;
        });

    /// <summary>A player who may enter the shop, with one squad and three free slots unless the save says otherwise.</summary>
    public static TestGame Start(Save? save = null, int layout = 2, JsonObject? remote = null, LaunchOptions? options = null)
    {
        // A caller's object is written to, not copied, and layout replaces a shop_iap_package it
        // already holds.
        remote ??= [];
        remote["shop_iap_package"] = layout;
        // The caller's save is added last so that its entries win over the two defaults.
        return TestGame.Start(Saves.WavesWon(2) + Saves.Army("2:1", slots: 4) + (save ?? []), remote, options, tune: Tune);
    }

    public static LaunchOptions On(Platform platform)
    {
        var options = new LaunchOptions();
        // The inner with keeps the rest of the default world, so the platform is the only
        // difference.
        return options with { World = options.World with { Platform = platform } };
    }

    public static ShopUIPanel OpenShop(this TestGame game)
    {
        game.Tap(UIMainManager.Instance.MainUIPanel.ShopButGo);
        return game.WaitFor<ShopUIPanel>();
    }

    public static void BuyForMoney(this TestGame game, string price)
    {
        game.Tap(Texts.Money(price), scroll: true);
        game.ConfirmPurchase();
    }

    public static void ClaimPack(this TestGame game)
    {
        // The popup is held before the tap so that the wait below watches the same one. Returning
        // only once it is gone keeps it from covering the caller's next tap.
        var popup = game.WaitFor<ShopRewardUIPanel>();
        game.TapWhenReady("T_Claim", popup);
        game.RunUntil(() => !popup.IsOnScreen);
    }
}
