namespace Muster.Playtest;

/// <summary>Both layouts of the shop from top to bottom, and what a purchase shows.</summary>
sealed class ShopStop : TourStop
{
    const float PageHeight = 1400;

    static Save Customer => Saves.Army("2:3,3:2,4:4", slots: 8) + Saves.Gold(12_340) + Saves.Gems(120) + Saves.WavesWon(12)
        + Saves.Of(PlayerPrefParameter.GAMELEVEL, 5)
        + Saves.Unlocked(SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon);

    protected override void Visit()
    {
        var game = Start(Customer, new() { ["shop_iap_package"] = 2 });
        Browse(game, "shop");
        game.Tap("30", scroll: true);
        game.WaitFor<ShopRewardUIPanel>();
        Shot("shop-reward");
    }

    void Browse(TestGame game, string name)
    {
        game.Tap("T_Shop");
        var list = game.All<ScrollView>(game.WaitFor<ShopUIPanel>())[0];
        for (int page = 0; (page - 1) * PageHeight < list.MaxOffset; page++)
        {
            list.ScrollTo(page * PageHeight);
            game.Run(0.3f);
            Shot($"{name}-{page + 1}");
        }
    }
}
