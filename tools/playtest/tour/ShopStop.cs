/*
 * Pictures the shop in both layouts, a daily pack before and after its purchase, and each special
 * offer. Browse takes a long page in steps, and ShowOffer starts a game of its own for each offer
 * type. All games begin from the Customer save.
 */
namespace Muster.Playtest;

/// <summary>Both layouts of the shop from top to bottom, the daily packs, the special offer, and what a purchase shows.</summary>
sealed class ShopStop : TourStop
{
    const float PageHeight = 1400;

    static Save Customer => Saves.Army("2:3,3:2,4:4", slots: 8) + Saves.Gold(12_340) + Saves.Gems(120) + Saves.WavesWon(12)
        + Saves.Of(PlayerPrefParameter.GAMELEVEL, 5) + Saves.FirstKinds(5);

    protected override void Visit()
    {
        var game = Start(Customer, new() { ["shop_iap_package"] = 2 });
        game.Tap("T_Shop");
        game.Tap(game.All<Button>(game.Shown<ChoisenessCardUIItem>()[0])[0], scroll: true);
        game.Run(1);
        Browse(game, "shop");
        game.Tap("30", game.Find<ShopUIPanel>(), scroll: true);
        game.WaitFor<ShopRewardUIPanel>();
        Shot("shop-reward");

        game = Start(Customer, new() { ["shop_iap_package"] = 1 });
        game.Tap("T_Shop");
        game.Tap("T_Free", game.Find<ShopUIPanel>());
        game.WatchVideo();
        game.Run(3);
        Browse(game, "shop-first");

        game = Start(Customer);
        game.Tap("T_DailyPackButton");
        game.WaitFor<DailyPackUIPanel>();
        Shot("shop-daily-packs");
        // The pack is found by the price written on it, so this figure has to match one on the
        // panel.
        game.Tap(Texts.Money("9.99"));
        game.ConfirmPurchase();
        game.Run(3);
        Shot("shop-daily-packs-bought");

        foreach (var pack in Enum.GetValues<SpecialOfferType>())
            ShowOffer(pack);
        // Shows the game that the last ShowOffer left behind, with its panel closed.
        Shot("shop-offer-button");
    }

    void Browse(TestGame game, string name)
    {
        var list = game.All<ScrollView>(game.WaitFor<ShopUIPanel>())[0];
        // Goes on until an offset at or past the end has been asked for, so the bottom is always
        // in a picture. With a MaxOffset of 3000 the offsets are 0, 1400, 2800 and 4200; with 0
        // there is just one page.
        for (int page = 0; (page - 1) * PageHeight < list.MaxOffset; page++)
        {
            list.ScrollTo(page * PageHeight);
            game.Run(0.5f);
            Shot($"{name}-{page + 1}");
        }
    }

    void ShowOffer(SpecialOfferType pack)
    {
        var game = Start(
            Customer + Saves.Of(PlayerPrefParameter.GAMELEVEL, 12) + Saves.Of(PlayerPrefParameter.SPECIAL_OFFER_TYPE, (int)pack),
            new() { ["is_special_offer_view"] = true });

        // A new day's offer opens by itself.
        var panel = game.WaitFor<SpecialOfferPanel>();
        // The enum's number plus one, so the value 0 gives shop-offer-1.
        Shot($"shop-offer-{(int)pack + 1}");
        game.Tap("icons/close", panel);
        game.Run(1);
    }
}
