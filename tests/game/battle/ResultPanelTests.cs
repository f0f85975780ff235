/*
 * Checks what the panel after a fight pays and what is kept when the game is left, restarted or
 * killed at an awkward moment. Start builds a level in which each enemy is worth the same bounty
 * and the bar and wheel have known results, so gold can be predicted to the coin. A test then
 * fights, acts on the panel and compares Progress, often after a kill, so that the figures must
 * have come through the save. The recurring rule is that one won wave counts once, whichever way
 * the panel is left.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class ResultPanelTests
{
    /// <summary>
    /// Each entry is a kind and a level, in slot order: 2:30 puts lancers of level 30 in slot 0.
    /// </summary>
    const string Winners = "2:30,3:30,4:30,6:30";
    /// <summary>
    /// With slot 0 empty nobody stops the enemy, so the wave is lost.
    /// </summary>
    const string NoArmy = "0:0";
    /// <summary>
    /// The weights belong to one, two and three times the gold, in that order. A single weight
    /// above zero makes the draw certain.
    /// </summary>
    const string AlwaysSingle = "1,0,0";
    const string AlwaysDouble = "0,1,0";
    const int Bounty = 100;

    /// <summary>The first count of waves at which the multiplier costs a video.</summary>
    const int PastFreeWaves = 2;

    /// <summary>
    /// The factor is the bar's draw times three for the claimed multiplier. A draw of two gives 2 *
    /// 3 = 6, free with no waves won but for a video after two; without the video only the draw
    /// counts. In the last case the third weight is drawn, 3 * 3 = 9, and the fourth entry has no
    /// effect. Weights that are all zero pay the plain bounty.
    /// </summary>
    [Theory]
    [InlineData(0, AlwaysDouble, 1, false, 6)]
    [InlineData(PastFreeWaves, AlwaysSingle, 1, false, 1)]
    [InlineData(PastFreeWaves, "0,0,0", 2, false, 1)]
    [InlineData(PastFreeWaves, AlwaysDouble, 1, true, 6)]
    [InlineData(PastFreeWaves, "0, 0, 1, 9", 2, true, 9)]
    public void A_won_wave_pays_its_gold_times_the_bar_and_the_video_and_is_saved(
        int wavesWon, string weights, int layout, bool video, int factor)
    {
        using var game = Start(Winners, wavesWon, new() { ["xgold_percent"] = weights, ["gameover_popup"] = layout });

        Assert.True(game.PlayWave(video));
        Assert.Equal(video ? 1 : 0, qoz.AdManager.Instance.WatchVideoTimes);
        Assert.True(game.CanTap("T_Fight"));
        game.Kill();

        Assert.Equal((factor * Bounty, wavesWon + 1, 1, 1), Progress(game));
    }

    /// <summary>
    /// A lost bonus wave pays nothing, a lost boss wave a fifth of the bounty: 100 / 5 = 20.
    /// </summary>
    [Theory]
    [InlineData(WaveType.Bonus, 0)]
    [InlineData(WaveType.Boss, Bounty / 5)]
    public void A_lost_wave_is_fought_again_and_a_boss_pays_a_share(WaveType type, int gold)
    {
        using var game = Start(NoArmy, PastFreeWaves, type: type);

        Assert.False(game.PlayWave());

        Assert.Equal((gold, PastFreeWaves, 1, 0), Progress(game));
        Assert.Empty(game.Battle.waveEnemyList);
        // The unchanged wave index must lead to a fight that can be played to its result a second
        // time.
        Assert.False(game.FightToResult().IsWin);
    }

    [Fact]
    public void The_panel_wears_one_result_even_when_opened_before_any_fight()
    {
        using var game = Start(NoArmy, PastFreeWaves);
        var alone = game.Find<GameOverUIPanel>();
        alone.Show();
        game.Settle();
        // Without a fight behind it the panel shows the winner's crown. The lost fight that
        // follows must then swap the crowns rather than add the second one.
        Assert.Equal((true, false), Crowns(game, alone));
        alone.Hide(instant: true);

        var lost = game.FightToResult();
        Assert.Equal((false, true), Crowns(game, lost));

        static (bool Won, bool Lost) Crowns(TestGame game, GameOverUIPanel panel) =>
            (game.Shows("result/crown", panel), game.Shows("result/crown_lost", panel));
    }

    [Fact]
    public void The_last_wave_leads_to_the_next_level_and_its_map()
    {
        using var game = Start(Winners, PastFreeWaves, isLastWave: true);
        // The second level gets a map of its own, so that a new map object shows that the level
        // change really loaded one.
        GameManager.Instance.LevelDatabase.levels[1].MapId = 2;
        var oldMap = game.Map;

        game.PlayWave();

        Assert.Equal((Bounty, PastFreeWaves + 1, 2, 0), Progress(game));
        Assert.NotSame(oldMap, game.Map);
        Assert.Equal((SoldierType.Lancer, 30), game.Squad(0));
        Assert.True(game.CanTap("T_Fight"));
    }

    /// <summary>
    /// After half a second the bar has not yet doubled the gold, so the kill leaves the plain
    /// bounty; after six seconds the doubled 200 is kept. On the last wave the claim also moves on
    /// to level 2 and back to wave index 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, Bounty, 1, 1)]
    [InlineData(false, 6, 2 * Bounty, 1, 1)]
    [InlineData(true, 6, 2 * Bounty, 2, 0)]
    public void A_won_wave_outlives_a_kill_before_the_panel_is_left(
        bool isLast, float seconds, int gold, int level, int waveIndex)
    {
        using var game = Start(Winners, PastFreeWaves, new() { ["xgold_percent"] = AlwaysDouble }, isLastWave: isLast);
        game.Tap("T_Fight");
        game.FinishFight();
        game.Run(seconds);

        // The first kill makes the next start claim the wave. The second shows that the claim
        // itself was saved and is not paid again.
        game.Kill();
        game.Kill();

        Assert.Equal((gold, PastFreeWaves + 1, level, waveIndex), Progress(game));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(6)]
    public void A_wave_claimed_at_the_next_start_announces_its_kind_and_counts_one_pass_win(float seconds)
    {
        const int WaveThatUnlocksArcher = 3;
        // Two waves are won and only the first kind is unlocked, so this win is the third and
        // brings the archer.
        using var game = Start(Winners, WaveThatUnlocksArcher - 1, kinds: 1, save: Saves.Season(wins: 0));
        game.Tap("T_Fight");
        game.FinishFight();
        game.Run(seconds);

        game.Kill();
        // The announcement belongs to the start after the kill; killing the game again while it
        // shows must not add a second win.
        game.WaitFor<UnlockNewSoliderPanel>();
        game.Kill();

        Assert.Equal([SoldierType.Lancer, SoldierType.Archer], GameManager.Instance.RandomSoliderData.SoliderUnlockList);
        Assert.Equal((WaveThatUnlocksArcher, 1), (game.Profile.WaveCount, game.Profile.BattleChestProfile.WinBattle));
    }

    [Fact]
    public void Repeated_taps_and_a_quit_while_the_panel_closes_count_the_wave_once()
    {
        using var game = Start(Winners, PastFreeWaves);
        var panel = game.FightToResult();
        game.TapWhenReady("T_Next");
        // These calls go straight to the panel, past its buttons, while it is closing. Each of
        // them could finish the wave again or ask for a video, and none may.
        panel.Next();
        panel.WatchVideo();
        panel.OnShowInterstitialCallback();
        Assert.Null(game.PendingVideo);

        game.Restart();

        Assert.Equal((Bounty, PastFreeWaves + 1, 1, 1), Progress(game));
    }

    [Fact]
    public void The_bar_cannot_be_left_while_it_rolls_and_a_skipped_video_changes_nothing()
    {
        using var game = Start(Winners, PastFreeWaves);
        var panel = game.FightToResult();
        game.RunUntil(() => game.Find<XGoldBonus>().IsSpinStart);
        // Leaving during the roll has to be ignored; the check at the end that the panel is still
        // visible depends on it.
        panel.Next();

        game.TapWhenReady("T_ResultClaimTriple");
        Assert.Equal(AdType.V_SuccDouble, game.PendingVideo);
        game.SkipVideo();

        Assert.Equal((true, Bounty), (panel.IsVisible, panel.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Both_wheels_pay_even_if_the_game_ends_during_the_last_spin(bool killed)
    {
        // Each wheel segment adds a half, wherever the wheel stops: 100 * 1.5 = 150 after the free
        // spin and 150 * 1.5 = 225 after the one for a video.
        using var game = Start(Winners, PastFreeWaves, new() { ["xgold_spin_type"] = 2 });
        var panel = game.FightToResult();
        game.Tap("T_ResultFreeSpin");
        game.Run(3.5f);
        panel.Next();
        game.TapWhenReady("T_ResultSpinAgain");
        game.WatchVideo();
        // The second spin has only begun here, so the gold is still that of the first; its share
        // must arrive even if the game ends now.
        Assert.Equal((true, 150), (panel.IsVisible, panel.Gold));

        if (killed)
            game.Kill();
        else
            game.LeaveResult();

        Assert.Equal((225, PastFreeWaves + 1, 1, 1), Progress(game));
    }

    [Fact]
    public void The_first_waves_wheel_can_be_left_when_no_video_is_ready()
    {
        using var game = Start(Winners, 0, new() { ["xgold_spin_type"] = 2 });
        // With no video to offer, the panel must still let the player go on, with the free spin's
        // 150 paid.
        game.MakeAdvertsUnready();

        game.PlayWave();

        Assert.Equal((150, 1, 1, 1), Progress(game));
    }

    /// <summary>
    /// The cases are too few weights, one that is no number, a negative one, and three whose sum is
    /// 4294967296, which is 2 to the power of 32 and would wrap to zero in 32 bits.
    /// </summary>
    [Theory]
    [InlineData("0,100")]
    [InlineData("0,lots,0")]
    [InlineData("0,-5,9")]
    [InlineData("2147483647,2147483647,2")]
    public void Unusable_weights_are_named_and_the_bar_draws_by_the_default_ones(string weights)
    {
        // The game starts with other valid weights, so finding 60, 30 and 10 afterwards proves a
        // return to the defaults and not a stay with the earlier values.
        using var game = TestGame.Start(remote: new() { ["xgold_percent"] = AlwaysDouble });
        Remote.Fetched = new() { ["xgold_percent"] = weights };
        Remote.OnRemoteConfigFetched();
        var bar = game.Find<XGoldBonus>();

        Assert.Equal((60, 30, 10), (bar.X1GoldPercent, bar.X2GoldPercent, bar.X3GoldPercent));
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains("\"xgold_percent\""));
    }

    /// <summary>A level of like waves, each one weak enemy worth the bounty. Every wheel segment adds a half.</summary>
    static TestGame Start(
        string army,
        int wavesWon,
        JsonObject? remote = null,
        WaveType type = WaveType.Bonus,
        bool isLastWave = false,
        int kinds = 5,
        Save? save = null)
    {
        // TryAdd leaves weights chosen by a test alone; the others get a bar that changes nothing,
        // so their gold depends only on what they examine.
        remote ??= [];
        remote.TryAdd("xgold_percent", AlwaysSingle);
        var progress = Saves.Army(army) + Saves.WavesWon(wavesWon) + Saves.FirstKinds(kinds) + (save ?? []);
        var game = TestGame.Start(progress, remote, tune: Tune);
        var enemy = new BossEnemyData
        {
            enemyType = SoldierType.Walkman, levelEnemy = 1, size = 1, moveSpeed = 3, hp = 1, gold = Bounty,
        };
        var level = GameManager.Instance.LevelData;
        // The number of waves stays that of the loaded level, which the index of the last wave
        // relies on. The waves share one enemy object.
        level.WaveList = level.WaveList.ConvertAll(_ => new WaveData { waveType = type, bossEnemyList = { enemy } });
        game.Battle.WaveIndex = isLastWave ? level.WaveList.Count - 1 : 0;
        return game;

        // Runs on the assets handed to the game's start. Giving all segments the same count takes
        // chance out of the wheel; without an item list the file's data stays as it is.
        static AssetFolder Tune(AssetFolder assets) => assets.Edit("data/gold-wheel.json", json =>
        {
            foreach (var segment in json["itemList"]?.AsArray().OfType<JsonObject>() ?? [])
                segment["count"] = 0.5;
        });
    }

    static (int Gold, int WavesWon, int Level, int WaveIndex) Progress(TestGame game) =>
        (game.Profile.Gold, game.Profile.WaveCount, game.Profile.GameLevel, game.Profile.WaveIndex);
}
