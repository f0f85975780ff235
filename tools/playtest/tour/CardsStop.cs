/*
 * Goes through the ways to get soldiers and slots, each forced by a save, a remote value or an
 * edited data file, so that the pictures don't hang on luck. Open does the common part: tap a
 * button, wait for the panel of type T, let it play and take the picture.
 */
namespace Muster.Playtest;

/// <summary>Buying soldiers and slots in every way, and unlocking a kind.</summary>
sealed class CardsStop : TourStop
{
    static readonly Save Rich = Saves.Army("2:3,3:2", slots: 6) + Saves.Gold(9000);
    static readonly Save Veteran = Rich + Saves.WavesWon(5) + Saves.FirstKinds(5);

    protected override void Visit()
    {
        var game = Start(Rich + Saves.WavesWon(5));
        Open<CardRewarPanel>(game, "T_BuySoldier", "cards-single");
        game.Restart();
        Open<BuyCardUIPanel>(game, "T_BuySlot", "cards-slot");

        game = Start(Veteran, tune: assets => assets.Edit("data/config.json", config => config["PercentShow"] = 100));
        Open<CardRewarPanel>(game, "T_BuySoldier", "cards-choice");
        Open<UpgradeTroopSummonPanel>(game, "T_Claim", "cards-promotion", seconds: 3.2f);

        // A rate of 100_000 for the entry at index 2 all but drowns the others in the draw. If
        // that entry were missing, the null-conditional assignment would do nothing and the draw
        // would stay random.
        game = Start(Veteran + Saves.FirstKinds(3), tune: assets => assets.Edit(
            RandomSoliderData.File, draw => draw["RandomSoliderInfos"]?[2]?["Rate"] = 100_000));
        // One short of the interval, so the purchase below is the one that reaches it.
        game.Profile.BuyArmyCount = RandomSoliderData.GoodDrawInterval - 1;
        Open<CardRewarPanel>(game, "T_BuySoldier", "cards-twins");

        game = Start(Veteran + Saves.Of(PlayerPrefParameter.IS_OPEN_BUY_ARMY2, 1), new() { ["is_summon_high_life"] = true });
        Shot("cards-hire-button");
        Open<BuyArmy2Panel>(game, "T_Hire", "cards-hire");
        Open<BuyArmy2Panel>(game, "T_Hire", "cards-hired");

        game = Start(Veteran);
        game.Find<UnlockNewSoliderPanel>().Show();
        game.Run(1.5f);
        Shot("cards-unlock-covered");
        game.Run(2);
        Shot("cards-unlock");
    }

    void Open<T>(TestGame game, string button, string picture, float seconds = 1) where T : BaseUI
    {
        game.TapWhenReady(button);
        game.WaitFor<T>();
        game.Run(seconds);
        Shot(picture);
    }
}
