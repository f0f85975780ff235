/*
 * Tests the five-day reward calendar: when it first appears, how it pays once a day, how clock
 * changes affect it and what happens to a soldier reward on a full map. Start installs Calendar,
 * where the second day is a Mage and the others are gold. Returning builds a player who is past
 * the tutorial and the fourth wave, with a chosen number of days claimed. That number is also the
 * index of the next reward, so 1 leads to the Mage and 2 to the 300 gold. The panel comes up
 * through the popup queue or by DailyRewardButton.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public sealed class DailyRewardTests
{
    const string Calendar = """
        { "dailyDataList": [
            { "DailyItemType": "Gold", "Gold": 100 },
            { "DailyItemType": "Solider", "SoliderType": "Mage", "Star": 2 },
            { "DailyItemType": "Gold", "Gold": 300 },
            { "DailyItemType": "Gold", "Gold": 400 },
            { "DailyItemType": "Gold", "Gold": 500 } ] }
        """;

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static DailyRewardPanel Panel => UIMainManager.Instance.DailyRewardPanel;

    [Fact]
    public void The_calendar_first_comes_after_the_fourth_wave_and_not_again_once_claimed()
    {
        using var game = Start(Saves.WavesWon(3) + Saves.DaysClaimed(0) + Saves.FirstKinds(2) + Saves.Army("2:9,2:8,2:7"));
        Assert.False(game.Shows<DailyRewardButton>());

        game.PlayWave();
        // The gold is read after the wave, so that what the wave paid is not mistaken for the 100
        // of the first day.
        int gold = game.Profile.Gold;
        game.Tap("T_Claim", Panel);
        Assert.Equal(gold + 100, game.Profile.Gold);
        game.Settle();
        Assert.True(game.Shows<DailyRewardButton>());

        // Asking again on the day of the claim must not put the panel back into the queue.
        Panel.CheckShowDailyReward();
        Assert.DoesNotContain(Panel, UIMainManager.Instance.QueuePopup);
    }

    [Fact]
    public void Each_day_pays_once_however_long_the_absence_and_the_fifth_ends_the_calendar()
    {
        using var game = Start(Returning(daysClaimed: 2));
        // Days three to five pay 300, 400 and 500, which makes the running totals 300, 700 and
        // 1200.
        foreach (int total in new[] { 300, 700, 1200 })
        {
            game.DoubleTap(game.Button("T_Claim", Panel));
            game.Kill();
            Assert.Equal((total, false), (game.Profile.Gold, Panel.IsVisible));
            // Two days back opens nothing. The four days forward end two days past the claim, yet
            // only one further reward becomes due.
            game.Restart(offline: -2 * Day);
            Assert.Equal((total, false), (game.Profile.Gold, Panel.IsVisible));
            game.Restart(offline: 4 * Day);
        }

        Assert.False(Panel.IsVisible);
        Assert.False(game.Shows<DailyRewardButton>());
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_calendar_closed_unclaimed_marks_the_settings_while_it_has_days_left(int daysClaimed, bool isMarked)
    {
        using var game = Start(Returning(daysClaimed));
        // Opened by hand because a finished calendar does not come up by itself; the test needs a
        // closed panel in both cases.
        Panel.Open();
        game.Tap("icons/close", Panel);
        game.Settle();

        Assert.Equal(isMarked, game.Shown<NotificationDot>(UIMainManager.Instance.MainUIPanel.Setting).Count > 0);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_calendar_is_heard_only_while_it_has_a_day_to_claim(int daysClaimed, bool isHeard)
    {
        using var game = Start(Returning(daysClaimed) + Saves.Army("2:3,2:3,2:9"));
        if (Panel.IsVisible)
            game.Tap("icons/close", Panel);
        game.Settle();
        bool heard = false;
        // A later sound replaces LastOneShot, so each step is sampled and a single match is
        // remembered.
        game.Stepped += () => heard |= SoundController.Instance.SoundSource.LastOneShot?.Name == "standard/daily-reward";

        game.Drag(fromSlot: 0, toSlot: 1);
        game.PlayWave();

        Assert.Equal(isHeard, heard);
    }

    [Fact]
    public void A_day_that_pays_nothing_is_refused_when_the_data_loads()
    {
        // Zeroing the third day's gold breaks the entry at index 2, the one the error has to name.
        var assets = new LaunchOptions().World.Assets.With(DailyRewardData.File, Calendar.Replace("300", "0"));
        var error = Assert.Throws<AssetException>(() => assets.Json<DailyRewardData>(DailyRewardData.File));
        Assert.Contains("dailyDataList[2].Gold", error.Message);
    }

    /// <summary>
    /// The date alone is not enough: at midnight exactly the day is still closed, and one second
    /// later it is open. A clock two days back opens nothing either.
    /// </summary>
    [Theory]
    [InlineData(-2 * TimeUtils.secondsPerDay, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_next_day_opens_one_second_past_midnight(int secondsPastMidnight, bool opens)
    {
        using var game = Start(Returning(daysClaimed: 2));
        game.Tap("T_Claim", Panel);
        game.Settle();

        var midnight = new DateTimeOffset(TestGame.FirstLaunch.Date + Day, TimeSpan.Zero);
        game.Clock.AdjustTime(midnight.AddSeconds(secondsPastMidnight));
        game.Tap<DailyRewardButton>();
        game.Settle();

        // The button opens the panel in all three cases; only the claim button tells whether a day
        // is due.
        Assert.True(Panel.IsVisible);
        Assert.Equal(opens, game.CanTap("T_Claim", Panel));
    }

    [Fact]
    public void A_save_ahead_of_the_day_check_keeps_the_day_of_the_last_claim()
    {
        using var game = Start(Saves.Of(PlayerPrefParameter.TIME_DAY_REWARD, 12_345));
        game.Profile.Save();
        Assert.Equal(12_345, game.Saved[PlayerPrefParameter.TIME_DAY_REWARD]);
    }

    [Fact]
    public void A_soldier_is_refused_on_a_full_map_and_claimed_once_after_a_merge()
    {
        using var game = Start(Returning(daysClaimed: 1) + Saves.Army("2:3,2:3"));
        // Both slots are taken, so the claim is refused and the count stays at 1, which keeps the
        // Mage for later.
        game.Tap("T_Claim", Panel);
        Assert.True(game.Shows("T_DailyNoRoom"));
        Assert.Equal(1, game.Profile.DailyRewardProfile.DailyDayReward);

        game.Tap("icons/close", Panel);
        game.Settle();
        // The merge empties slot 0, where the Mage is later found, and queues the calendar again.
        // The panel is then opened by its button while still queued, and must be gone after the
        // claim.
        game.Drag(fromSlot: 0, toSlot: 1);
        Assert.Contains(Panel, UIMainManager.Instance.QueuePopup);
        game.Tap<DailyRewardButton>();
        game.Tap("T_Claim", Panel);
        game.Run(1);

        Assert.False(Panel.IsVisible);
        game.Restart();
        Assert.Equal(SoldierType.Mage, game.Squad(0).Kind);
    }

    /// <summary>
    /// The calendar gives the Mage 2 stars and the army star level is 3. Only a claim through the
    /// cell in the new mode yields 3; ClaimDailyClick pays the calendar's own 2.
    /// </summary>
    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    public void Only_the_cell_pays_a_soldier_at_the_army_star_level(bool newArmyMode, bool byCell, int level)
    {
        using var game = Start(
            Returning(daysClaimed: 1) + Saves.Army("2:3", slots: 2), new() { ["is_upgrade_army_button_view_new"] = newArmyMode });
        game.Tap("icons/close", Panel);
        // The level is raised while the panel is closed, and reopening it must make the cell show
        // the new value.
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 3;
        game.Tap<DailyRewardButton>();
        Assert.Equal(newArmyMode ? 3 : 2, game.All<DailyItem>()[1].Reward.Level.Value);

        if (byCell)
            game.Tap("T_Claim", Panel);
        else
            Panel.ClaimDailyClick();

        Assert.Equal((SoldierType.Mage, level), game.Squad(1));
    }

    static Save Returning(int daysClaimed) =>
        Saves.WavesWon(4) + Saves.DaysClaimed(daysClaimed) + Saves.Of(PlayerPrefParameter.FINISH_TUTORIAL, 1);

    static TestGame Start(Save save, JsonObject? remote = null) =>
        TestGame.Start(save, remote, tune: assets => assets.With(DailyRewardData.File, Calendar));
}
