/*
 * Checks the hire panel where the player picks a level and pays gold for a soldier of a random
 * kind. Start puts one lancer on a map of three slots and replaces the panel's data with Data,
 * Open brings the panel up from the home screen, and the tests then read the squad, the count and
 * the gold.
 */
namespace Muster.Tests;

public class BuyArmy2Tests
{
    /// <summary>Level 2 draws only archers and level 3 only lancers, among the kinds that are unlocked.</summary>
    const string Data = """
        { "buyArmy2Infos": [
          { "SoliderType": "Lancer", "Rate": [1, 0, 1, 1, 1], "Gold": [10, 20, 30, 40, 50] },
          { "SoliderType": "Archer", "Rate": [1, 1, 0, 1, 1] },
          { "SoliderType": "Dragon", "Rate": [999, 999, 999, 999, 999] } ] }
        """;

    /// <summary>
    /// Weights and prices are indexed by level - 1: level 2 costs 20 and level 3 costs 30,
    /// whichever kind is drawn. Only two kinds are unlocked, so the dragon never comes in spite of
    /// its weight of 999.
    /// </summary>
    static TestGame Start(int gold, int slots = 3) => TestGame.Start(
        Saves.Army("2:1", slots) + Saves.Gold(gold) + Saves.FirstKinds(2) + Saves.WavesWon(2)
        + Saves.Of(PlayerPrefParameter.IS_OPEN_BUY_ARMY2, 1),
        remote: new() { ["is_summon_high_life"] = true },
        tune: assets => assets.With(BuyArmy2InfoData.File, Data));

    static BuyArmy2Panel Open(TestGame game)
    {
        game.Tap("T_Hire");
        var panel = game.WaitFor<BuyArmy2Panel>();
        game.Run(0.5f);
        return panel;
    }

    [Theory]
    [InlineData("T_Claim")]
    [InlineData("icons/close")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void A_hired_soldier_is_placed_however_the_panel_is_left(string wayOut)
    {
        using var game = Start(gold: 100);
        var panel = Open(game);
        // The home screen and the panel share this key, so the search is limited to the panel.
        game.Tap("T_Hire", panel);
        // The pause may save the game with the soldier still unclaimed. Each way out must then
        // place him once, not twice, and charge 20 once.
        game.Minimise();

        if (wayOut == "quit")
            game.Restart();
        else if (wayOut == "kill")
            game.Kill();
        else
            game.TapWhenReady(wayOut, panel);

        game.Run(1);
        Assert.Equal(((SoldierType.Archer, 2), 2, 80), (game.Squad(1), game.Profile.SoldierCount, game.Profile.Gold));
    }

    [Fact]
    public void Each_level_has_its_own_price_and_weights()
    {
        using var game = Start(gold: 100);
        game.Tap("T_Hire", Open(game));
        game.TapWhenReady("T_Claim");
        game.Run(1);

        var panel = Open(game);
        game.Tap("T_HireRank3");
        game.Tap("T_Hire", panel);
        game.TapWhenReady("T_Claim");
        game.Run(1);
        Assert.Equal(((SoldierType.Lancer, 3), 50), (game.Squad(2), game.Profile.Gold));

        // The third slot is now taken. The 50 gold left would still pay for level 2, so it is the
        // lack of room that keeps the panel shut.
        game.Tap("T_Hire");
        Assert.False(game.Shows<BuyArmy2Panel>());
    }

    [Fact]
    public void Short_of_gold_nothing_is_sold_until_a_video_pays_the_rest()
    {
        // One gold short of the price of level 2.
        using var game = Start(gold: 19);
        var panel = Open(game);
        game.Tap("T_Hire", panel);
        Assert.Equal((19, false), (game.Profile.Gold, game.Shows("T_Claim")));

        game.Tap("T_HireGold");
        game.WatchVideo();
        int reward = game.Profile.Gold - 19;
        var manager = GameManager.Instance;
        Assert.Equal(manager.GetCurrentWaveTotalGold() * manager.ShopData.goldCalculateMultiplier, reward);
        Assert.True(game.Shows($"+{reward}", panel));
        game.Tap("T_Hire", panel);
        // 19 + reward - 20 = reward - 1.
        Assert.Equal(reward - 1, game.Profile.Gold);
    }
}
