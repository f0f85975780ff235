/*
 * Pictures the secret shops in two games: remote mode 2 shows the single soldier and the stall,
 * and mode 3 the gold stall. The first game goes on through the purchases, so its steps depend on
 * each other, and the waiting pictures need the free offers to be taken first.
 */
namespace Muster.Playtest;

/// <summary>The three secret shops, on the home screen and in the shop.</summary>
sealed class SecretStop : TourStop
{
    const string Mode = RemoteConfigParameters.SECRET_SHOP_TYPE;

    static Save Veteran =>
        Saves.Army("2:3,3:2", slots: 8) + Saves.WavesWon(14) + Saves.Gold(4200)
        + Saves.Unlocked(SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber);

    /// <summary>
    /// Looked up at each use, because every Start brings a new home panel and one kept from before
    /// would belong to the earlier game.
    /// </summary>
    static MainUIPanel Home => UIMainManager.Instance.MainUIPanel;

    protected override void Visit()
    {
        VisitFirstTwo();
        VisitThird();
    }

    void VisitFirstTwo()
    {
        var offers = Saves.SecretSoldier(SoldierType.Dragon, 1500)
            + Saves.SecretStall(1200, (SoldierType.Archer, 2), (SoldierType.Mage, 3), (SoldierType.Dragon, 1));
        var game = Start(Veteran + offers, new() { [Mode] = 2 });
        game.Run(1);
        Shot("secret-home");

        game.Tap(Home.SecretShop2.Bar);
        game.Run(1);
        Shot("secret-stall");

        // The label is searched for inside the second item shown, since the same text can stand on
        // several offers at once.
        game.Tap("T_Free", game.Shown<SecretItem>()[1]);
        game.WatchVideo();
        var strip = game.Find<ShopSecretTroop>();
        game.ScrollTo(strip);
        game.Run(1);
        Shot("secret-strip");

        // Limited to the strip for the same reason.
        game.Tap("T_Free", strip);
        game.WatchVideo();
        game.Run(1);
        Shot("secret-strip-waiting");

        game.Tap("icons/close");
        game.Run(0.5f);
        Shot("secret-home-waiting");
    }

    void VisitThird()
    {
        var game = Start(
            Veteran + Saves.Of(PlayerPrefParameter.SECRET_SHOP3_RUNNING, 1),
            new() { [Mode] = 3, ["is_upgrade_army_button_view_new"] = false });
        game.Run(1);
        game.Tap(Home.SecretShop3.Bar);
        game.Run(1);
        Shot("secret-stall-gold");
    }
}
