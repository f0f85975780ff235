/*
 * Tests the lucky wheel: when its button appears, how a free spin leads to a video spin and then
 * to a wait, what is paid if the game stops midway and how long the waits are. Open starts past
 * the required wave with the test wheel installed and brings up the panel. The very first draw is
 * set by firstSpinResult; after it the rates leave gold as the sole result. Some tests tap the
 * panel and so run the turning wheel, while others call Spin.Spin directly to look at the state
 * and the wait alone.
 */
namespace Muster.Tests;

public sealed class LuckySpinTests
{
    /// <summary>
    /// Indexes into the wheel's itemDataList; they are compared with the result of Spin and passed
    /// on as the first result.
    /// </summary>
    const int GoldSlot = 0;
    const int TroopSlot = 1;

    /// <summary>Every draw but the very first lands on the gold.</summary>
    const string Wheel = """
        { "nextFreeSpinTimeList": [300, 600], "itemDataList": [
            { "Type": "Gold", "value": 3, "rate": 1, "icon": "icons/gold" },
            { "Type": "Troop", "value": 1, "count": 2, "rate": 0 },
            { "Type": "Troop", "value": 2, "count": 2, "rate": 0 },
            { "Type": "Troop", "value": 3, "count": 2, "rate": 0 } ] }
        """;

    static LuckySpinUIPanel Panel => UIMainManager.Instance.LuckySpinPanel;
    static LuckySpinProfile Spin => GameManager.Instance.PlayerProfile.LuckySpinProfile;
    /// <summary>
    /// The factor 3 has to match the value of the gold entry in Wheel.
    /// </summary>
    static int GoldPrize => 3 * GameManager.Instance.GetCurrentWaveTotalGold();

    /// <summary>
    /// The wheel starts at wave 8. The hand points at the button at exactly that wave and is gone
    /// at 9, and with the switch off neither appears.
    /// </summary>
    [Theory]
    [InlineData(7, true, false, false)]
    [InlineData(8, true, true, true)]
    [InlineData(9, true, true, false)]
    [InlineData(8, false, false, false)]
    public void The_button_comes_with_its_wave_and_is_pointed_at_then(int waves, bool switchedOn, bool shown, bool pointedAt)
    {
        using var game = TestGame.Start(
            Saves.WavesWon(waves), new() { ["is_lucky_spin_view"] = switchedOn }, tune: Tune(GoldSlot));
        var button = UIMainManager.Instance.MainUIPanel.LuckySpin;
        Assert.Equal((shown, pointedAt), (game.CanTap(button), game.Find<PointingHand>(button).ActiveInHierarchy));
    }

    [Fact]
    public void A_free_spin_is_followed_by_one_for_a_video_and_then_by_the_wait()
    {
        using var game = Open(TroopSlot, Saves.Army("2:3", slots: 2));
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 3;
        game.Tap("T_FreeSpin");
        // The panel cannot be closed while the wheel turns.
        Assert.False(game.CanTap("icons/close", Panel));
        game.TapWhenReady("T_Ok");
        Assert.Equal((SoldierType.Lancer, 4), game.Squad(1));

        // A skipped video gives no spin but leaves the offer standing. The watched one gives a
        // second draw, which is no longer forced and so lands on the gold.
        game.Tap("T_SpinAgain");
        game.SkipVideo();
        game.Tap("T_SpinAgain");
        game.WatchVideo();
        game.RunUntil(() => game.CanTap("icons/close", Panel));
        Assert.Equal(GoldPrize, game.Profile.Gold);
        Assert.False(game.CanTap("T_FreeSpin"));
        // A direct call during the wait returns NoSpin, so the wait is kept by the profile and not
        // just by the buttons.
        Assert.Equal(LuckySpinProfile.NoSpin, Spin.Spin());

        // 300 seconds is the first entry in the list of waits.
        game.Minimise(away: TimeSpan.FromSeconds(300));
        Assert.True(game.CanTap("T_FreeSpin"));
    }

    /// <summary>
    /// The prize is decided when the spin starts, so a restart one second later must still pay it.
    /// With two slots the troop joins the army; with one, already taken, it waits in ForRoom and
    /// the army stays at 1.
    /// </summary>
    [Theory]
    [InlineData(GoldSlot, 2, 0)]
    [InlineData(TroopSlot, 2, 0)]
    [InlineData(TroopSlot, 1, 1)]
    public void Quitting_while_the_wheel_turns_pays_the_prize(int result, int slots, int waiting)
    {
        using var game = Open(result, Saves.Army("2:3", slots));
        game.Tap("T_FreeSpin");
        game.Run(1);
        game.Restart();

        Assert.Equal(result == GoldSlot ? GoldPrize : 0, game.Profile.Gold);
        Assert.Equal(result == GoldSlot ? 1 : slots, game.Profile.SoldierCount);
        Assert.Equal(waiting, game.Profile.WaitingSoldiers.ForRoom.Count);
    }

    [Fact]
    public void A_wait_that_ends_while_the_wheel_turns_lets_no_second_spin_in_and_the_prize_is_paid_once()
    {
        using var game = Open(GoldSlot);
        game.Tap("T_FreeSpin");
        // The wait runs from the start of the spin, so 300 seconds away use it up while the wheel
        // is still turning. The free spin must stay blocked until the wheel stops.
        game.Minimise(away: TimeSpan.FromSeconds(300));
        Assert.False(game.CanTap("T_FreeSpin"));

        game.RunUntil(() => game.CanTap("T_FreeSpin"));
        Assert.Equal(GoldPrize, game.Profile.Gold);
    }

    [Fact]
    public void A_double_tap_spins_once_and_the_prize_outlives_a_power_cut()
    {
        using var game = Open(GoldSlot);
        game.DoubleTap(game.Button("T_FreeSpin"));
        // No video is pending, so the second tap did not turn into a request for the video spin.
        Assert.Null(game.PendingVideo);
        game.RunUntil(() => game.CanTap("icons/close", Panel));
        game.Kill();

        Assert.Equal((GoldPrize, LuckySpinState.CoolDown), (game.Profile.Gold, Spin.SpinState));
    }

    [Fact]
    public void A_clock_set_back_by_a_day_neither_frees_a_spin_nor_lengthens_the_wait()
    {
        using var game = Open(GoldSlot);
        Spin.Spin();
        // The clock goes back two days in all. The remaining time must stay near 300 seconds
        // instead of growing by the time the clock lost.
        game.Minimise(away: -TimeSpan.FromDays(1));
        game.Restart(offline: -TimeSpan.FromDays(1));

        Assert.Equal(LuckySpinState.CoolDown, Spin.SpinState);
        Assert.InRange(Spin.NextSpinCountDown.Remaining, 295, 300);
    }

    [Fact]
    public void The_waits_follow_the_list_and_then_run_to_midnight_which_starts_it_again()
    {
        using var game = Open(GoldSlot);
        Assert.Equal([300, 600], [SpinAndSkipWait(game), SpinAndSkipWait(game)]);
        // Both entries are used up, so the third wait runs to midnight: 14 hours from 10:00, with
        // a minute allowed for the time already played. Once it is over the list begins again at
        // 300.
        Assert.InRange(SpinAndSkipWait(game), 14 * 3600 - 60, 14 * 3600);
        Assert.Equal(300, SpinAndSkipWait(game));

        game.Clock.AdjustTime(new DateTimeOffset(TestGame.FirstLaunch.Date.AddDays(1).AddMinutes(-2), TimeSpan.Zero));
        // The next entry would be 600 seconds, but midnight is only 120 away and cuts the wait
        // short. Past midnight the list starts at 300 again.
        Assert.Equal(120, SpinAndSkipWait(game));
        game.JumpClock(TimeSpan.FromMinutes(2));
        Assert.Equal(300, SpinAndSkipWait(game));
    }

    [Fact]
    public void A_restart_resumes_the_wait_without_the_video_spin_and_a_new_day_ends_it()
    {
        using var game = Open(TroopSlot);
        Spin.Spin();
        game.Restart(offline: TimeSpan.FromSeconds(200));
        Assert.Equal(LuckySpinState.CoolDown, Spin.SpinState);
        // 300 - 200 leaves 100 seconds, with 5 allowed for the restart itself.
        Assert.InRange(Spin.NextSpinCountDown.Remaining, 95, 100);

        game.Restart(offline: TimeSpan.FromDays(1));
        // The forced first draw was used before the restart, so this one lands on the gold, and
        // the new day starts the waits from 300.
        Assert.Equal(GoldSlot, Spin.Spin());
        Assert.Equal(300, Spin.NextSpinCountDown.Remaining);
    }

    [Fact]
    public void With_no_wait_left_the_button_never_reads_zero_seconds()
    {
        using var game = Open(GoldSlot);
        // The texts are checked on each step, so a zero that shows for a single step is caught
        // too.
        game.Stepped += () => Assert.DoesNotContain("0s", game.Texts());
        game.Restart();
        game.RunUntil(() => Spin.SpinState == LuckySpinState.FreeSpin);
    }

    [Fact]
    public void Without_a_video_and_in_a_test_spin_nothing_more_is_paid()
    {
        using var game = Open(GoldSlot);
        game.MakeAdvertsUnready();
        game.Tap("T_FreeSpin");
        game.RunUntil(() => game.CanTap("icons/close", Panel));
        Assert.False(game.Shows("T_SpinAgain"));

        // The test spin turns the wheel without paying, so the gold stays at the one prize won
        // before.
        Panel.TestSpin();
        game.Run(5);
        Assert.Equal(GoldPrize, game.Profile.Gold);
    }

    /// <summary>
    /// Two unlocked kinds are too few for the three troop slots. With four or six, the slots hold
    /// the three newest kinds.
    /// </summary>
    [Theory]
    [InlineData(2, SoldierType.Lancer, SoldierType.Archer, SoldierType.Dragon)]
    [InlineData(4, SoldierType.Archer, SoldierType.Mage, SoldierType.Dragon)]
    [InlineData(6, SoldierType.Bomber, SoldierType.Dragon, SoldierType.FrostDragon)]
    public void The_troops_are_the_newest_kinds_once_there_are_enough(int unlocked, params SoldierType[] troops)
    {
        using var game = TestGame.Start(tune: Tune(GoldSlot));
        // Cutting the unlock list stands for the player's progress, and GetItemInfos then rebuilds
        // the slots from it. Skip(1) passes over the gold.
        GameManager.Instance.RandomSoliderData.SoliderUnlockList = GameManager.Instance.SoliderUnlockData.soliderList[..unlocked];
        Spin.GetItemInfos();
        Assert.Equal(troops, Spin.ItemInfoList.Skip(1).Select(slot => (SoldierType)slot.value));
    }

    /// <summary>
    /// Seven stars show as 7 - 5 = 2 red ones. Twelve would leave 7, but the row stops at 5.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "icons/star")]
    [InlineData(7, 2, "icons/star_red")]
    [InlineData(12, 5, "icons/star_red")]
    public void Stars_beyond_five_start_again_in_red(int stars, int shown, string sprite)
    {
        using var game = TestGame.Start(remote: new() { ["is_upgrade_army_button_view_new"] = false });
        var slot = Panel.Add(new LuckySpinRewardItemUI());
        slot.SetStar(stars);
        var row = game.Find<StarRow>(slot);
        Assert.Equal(Enumerable.Repeat(sprite, shown), row.Stars.Select(star => star.Sprite));
    }

    /// <summary>
    /// The wait is read before it is cancelled. Cancelling allows the next spin but keeps the place
    /// in the list, so repeated calls walk through the waits.
    /// </summary>
    static int SpinAndSkipWait(TestGame game)
    {
        Spin.Spin();
        int wait = Spin.NextSpinCountDown.Remaining;
        Panel.CancelCoolDown();
        game.Step();
        return wait;
    }

    static Func<AssetFolder, AssetFolder> Tune(int firstResult) => assets => assets
        .With(LuckySpinData.File, Wheel)
        .Edit("data/config.json", config => (config["firstSpinResult"], config["LuckySpinViewStartWave"]) = (firstResult, 8));

    static TestGame Open(int firstResult, Save? save = null)
    {
        var game = TestGame.Start(Saves.WavesWon(9) + (save ?? []), tune: Tune(firstResult));
        game.Tap<LuckySpinHomeUI>();
        game.Settle();
        return game;
    }
}
