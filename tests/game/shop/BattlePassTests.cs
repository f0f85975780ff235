/*
 * Drives the season pass through the home button and its panel: when it opens, how wins reach its
 * tiers, what the reward cells pay and how one season gives way to the next. Each test begins in
 * Start, which sets a 1000-second season and two tiers at 2 and 5 wins. Panel, HomeButton and Pass
 * read the running game's singletons on each use, so they stay usable after Restart and Kill.
 * Those two calls sit between a claim and its check to show that the claim was saved.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class BattlePassTests
{
    const int SeasonSeconds = 1000;

    static BattleChestPanel Panel => UIMainManager.Instance.BattleChestPanel;
    static BattleChest HomeButton => UIMainManager.Instance.MainUIPanel.BattleChest;
    static BattleChestProfile Pass => GameManager.Instance.PlayerProfile.BattleChestProfile;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pass_starts_after_its_wave_and_counts_the_wins_from_then_on(bool isSwitchedOn)
    {
        using var game = Start(Saves.Army("3:9,3:9,3:9") + Saves.WavesWon(3), new() { ["is_battle_chest_view"] = isSwitchedOn });
        Assert.False(game.Shows(BattleChest.Medal));
        game.PlayWave();
        // The pass opens at wave 4, and three waves were won before. The wave just played is the
        // fourth: it shows the bar but is not itself counted, so the first counted win is the one
        // after the restart.
        Assert.Equal((isSwitchedOn, 0), (HomeButton.Bar.Active, Pass.WinBattle));

        game.Restart();
        game.PlayWave();
        Assert.Equal((isSwitchedOn, isSwitchedOn ? 1 : 0), (HomeButton.Bar.Active, Pass.WinBattle));
    }

    /// <summary>
    /// The caption aims at the first tier not yet reached: 0 wins gives 0/2, 2 wins completes that
    /// tier and gives 2/5, and 9 wins is capped at the last tier as 5/5.
    /// </summary>
    [Theory]
    [InlineData(0, "0/2")]
    [InlineData(2, "2/5")]
    [InlineData(9, "5/5")]
    public void The_home_button_counts_towards_the_next_tier_and_pulses_until_it_is_tapped(int wins, string caption)
    {
        using var game = Start(Saves.Season(wins));
        Assert.Equal((caption, true), (HomeButton.Bar.Caption.Text, HomeButton.IsPulsing));
        Open(game);
        Assert.Equal((false, Vector3.One), (HomeButton.IsPulsing, HomeButton.Bar.LocalScale));

        game.Restart();
        game.Step(2);
        Assert.Equal(wins == 2, HomeButton.IsPulsing);
    }

    [Fact]
    public void A_reached_reward_pays_once_and_the_others_not_at_all()
    {
        using var game = Start(Saves.Season(wins: 4));
        Open(game);
        // This button pays nothing by itself: one reward stays claimable and the gold stays at 0
        // until a cell is tapped.
        game.Tap(Panel.ClaimBut);
        Assert.Equal((1, 0), (Panel.ClaimCount, game.Profile.Gold));

        // Four wins reach the 2-win tier but not the 5-win one. Free(0) is tapped twice and may
        // pay its 100 gold once; Free(1) would add a second soldier, and a premium cell would add
        // 1000 gold.
        foreach (var cell in new[] { Premium(0), Free(0), Free(0), Premium(0), Free(1) })
            game.Tap(cell);
        game.Kill();
        Open(game);
        game.Tap(Free(0));
        Assert.Equal((0, 100, 1), (Panel.ClaimCount, game.Profile.Gold, game.Profile.SoldierCount));
    }

    /// <summary>
    /// The tier's soldier has level 2. In the new mode the 3 army stars are added, 2 + 3 = 5; in
    /// the old mode it stays 2.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void A_soldier_joins_above_the_army_level_and_waits_in_its_cell_while_the_map_is_full(bool isNewMode, int level)
    {
        using var game = Start(
            Saves.Army("3:4,3:4", slots: 2) + Saves.Season(wins: 5) + Saves.ArmyStars(3),
            new() { ["is_upgrade_army_button_view_new"] = isNewMode });
        Open(game);
        game.Tap(Free(1));
        Assert.True(game.Shows("人员已满") && Free(1).CanClaim);

        game.Tap("icons/close", Panel);
        game.Settle();
        // Merging the two equal soldiers empties slot 1, and the Mage lands there on the second
        // attempt.
        game.Drag(fromSlot: 1, toSlot: 0);
        Open(game);
        game.Tap(Free(1));
        game.Kill();
        Assert.Equal(((SoldierType.Mage, level), true), (game.Squad(1), Free(1).IsClaimded));
    }

    [Fact]
    public void Videos_count_once_for_every_tier_whose_free_reward_is_taken()
    {
        using var game = Start(Saves.Season(wins: 5));
        WatchVideo(game);
        Open(game);
        game.Tap(Free(0));
        WatchVideo(game);
        game.Tap(Free(1));
        WatchVideo(game);
        // Two videos have been watched since Free(0) was taken, which is too few: gold stays at
        // 100. The next one, after the restart, makes three and unlocks the 1000 gold, paid once
        // for two taps.
        game.Tap(Premium(0));
        Assert.Equal(100, game.Profile.Gold);

        game.Restart();
        WatchVideo(game);
        Open(game);
        Assert.True(game.Shows("4", Premium(1)));
        game.Tap(Premium(0));
        game.Tap(Premium(0));
        Assert.Equal(1100, game.Profile.Gold);
    }

    [Fact]
    public void A_season_that_ends_under_the_players_eyes_gives_way_to_the_next()
    {
        using var game = Start(Saves.Season(wins: 5, secondsLeft: 8));
        Open(game);
        game.Tap(Free(0));
        game.RunUntil(() => game.Shows("Season 2"), seconds: 10);
        game.Run(10.5f);
        // About 10 seconds of the new season have run, so roughly 990 of its 1000 seconds remain.
        // Seasons count from 0, so the screen's "Season 2" is number 1 here.
        Assert.InRange(Pass.SeasisonDurationInSecs, SeasonSeconds - 11, SeasonSeconds - 9);
        Assert.Equal((1, 0, false), (Pass.Seasison, Pass.WinBattle, Free(0).IsClaimded));

        // Two wins reach the first tier again, whose gold now comes from the later file: 100 + 200
        // = 300. The tap after the kill must add nothing.
        Pass.AddWinBattle(2);
        game.Tap(Free(0));
        game.Kill();
        Open(game);
        game.Tap(Free(0));
        Assert.Equal((100 + 200, 1), (game.Profile.Gold, Pass.Seasison));
    }

    /// <summary>
    /// With 500 seconds left, 300 away leave 200, and a clock set back by 300 gives no time back.
    /// An absence of 50 seasons moves on by one season only, which starts with its full length.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 200)]
    [InlineData(-300, 0, 500)]
    [InlineData(50 * SeasonSeconds, 1, SeasonSeconds)]
    public void The_season_runs_on_while_the_game_is_closed_but_ends_only_once(int offline, int season, int secondsLeft)
    {
        using var game = Start(Saves.Season(wins: 3, secondsLeft: 500));
        game.Restart(TimeSpan.FromSeconds(offline));
        game.Run(1);
        Assert.Equal((season, season == 0 ? 3 : 0), (Pass.Seasison, Pass.WinBattle));
        Assert.InRange(Pass.SeasisonDurationInSecs, secondsLeft - 15, secondsLeft);
    }

    /// <summary>
    /// The caller's save is added last so that it can replace a default, as WavesWon(3) does in the
    /// first test.
    /// </summary>
    static TestGame Start(Save save, JsonObject? remote = null) => TestGame.Start(
        Saves.Army("3:4", slots: 3) + Saves.WavesWon(4) + save,
        remote,
        tune: assets => assets
            .Edit("data/config.json", json => json["WaveOpenBattleChest"] = 4)
            .Edit("data/config.json", json => json["BattleChestDurationInSecs"] = SeasonSeconds)
            .With("data/pass-first.json", Tiers(gold: 100))
            .With("data/pass-later.json", Tiers(gold: 200)));

    static string Tiers(int gold) => $$"""
        { "battleChestInfoList": [
          { "WinBattle": 2, "ChestNormalInfo": { "chestType": "Gold", "Gold": {{gold}} },
            "ChestPremiumInfo": { "chestType": "Gold", "Gold": 1000 } },
          { "WinBattle": 5, "ChestNormalInfo": { "chestType": "Solider", "SoliderType": "Mage", "SoliderLevel": 2 },
            "ChestPremiumInfo": { "chestType": "Gold", "Gold": 5000 } }
        ] }
        """;

    static BattleChestRewardInfo Free(int tier) => Panel.BattleChestItemList[tier].BattleChestRewardNormalInfo;

    static BattleChestRewardInfo Premium(int tier) => Panel.BattleChestItemList[tier].BattleChestRewardPremiumInfo;

    static void Open(TestGame game)
    {
        game.Tap(HomeButton.Bar);
        game.WaitFor<BattleChestPanel>();
    }

    /// <summary>
    /// The request carries an empty callback, so any effect of the video comes from the pass
    /// counting it.
    /// </summary>
    static void WatchVideo(TestGame game)
    {
        RewardedVideo.Request(AdType.Unnamed, () => { });
        game.WatchVideo();
    }
}
