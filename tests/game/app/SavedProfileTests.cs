/*
 * Follows the player's profile from a stored save into the game and back. Sound values must
 * survive a restart, impossible ones must give way to a newcomer's, and lists that are damaged or
 * too long must keep whatever can still be used. `SaveAfresh` empties the store and has the
 * profiles write themselves again, which tells values that the game really holds from keys that
 * merely lay untouched in the store. `AssertHolds` compares two saves with some tolerance for the
 * clock.
 */
namespace Muster.Tests;

public class SavedProfileTests
{
    [Fact]
    public void Every_features_state_survives_a_restart_unchanged()
    {
        using var game = Veteran.Start(Veteran.Whole);

        game.Restart();

        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
        // This alone would also pass for a value that the game ignored and left in the store,
        // hence the second comparison with a rewritten save.
        AssertHolds(Veteran.Whole, game.Saved);
        var rewritten = SaveAfresh(game);
        AssertHolds(Veteran.Profile, rewritten);

        // A new key belongs in the veteran's save, where it is tested and damaged with the rest. The packs' flags are all alike.
        Assert.All(rewritten.Keys.Except(Veteran.Whole.Keys), key => Assert.StartsWith("f_t_p_", key));
    }

    /// <summary>
    /// The rows go beyond unreadable text to values that parse but cannot occur, such as a list
    /// that names 2 twice, one with the unknown kind 77, or a list of cards that are all null.
    /// </summary>
    [Theory]
    [InlineData("Gold", -5)]
    [InlineData("Gem", "lots")]
    [InlineData("s_c", 1000)]
    [InlineData("w_i", 99)]
    [InlineData("game_level", int.MaxValue)]
    [InlineData("b_a_c", int.MaxValue)]
    [InlineData("i_r", 2)]
    [InlineData("talent_v_c_d", int.MaxValue)]
    [InlineData("s_i", "null")]
    [InlineData("u_a_d", "[]")]
    [InlineData("u_a_d", "[2,2]")]
    [InlineData("u_a_d", "[2,77]")]
    [InlineData("n_s_c", 258)]
    [InlineData("Mage_unit", 4)]
    [InlineData("Mage_c_info", "[null,null,null,null]")]
    [InlineData("Mage_c_info", """[{"SoliderUnitType":0,"Card":3,"Level":2,"IsUnlocked":true}]""")]
    [InlineData("ArmyStarUpProfile", """{"Card":2,"Level":0}""")]
    [InlineData("ArmyStarUpProfile", """{"Card":2,"Level":2147483647}""")]
    [InlineData("u_a_v_c", 500)]
    [InlineData("talent_u_P", "free")]
    [InlineData("talent_u_list", "[0,9]")]
    [InlineData("talent_u_info", """[{"TalentType":40}]""")]
    [InlineData("talent_i_list", "[]")]
    [InlineData("b_c_c_i", "[{}]")]
    [InlineData("s_s_s_l", """[{"SoldierType":2,"SoliderLevel":1}]""")]
    public void An_impossible_value_falls_back_to_a_new_players(string key, object damage)
    {
        StoredValue fresh;
        // The newcomer's game is ended before the tested one starts, as `SaveAfresh` reaches its
        // managers through a static `Instance`.
        using (var newcomer = TestGame.Start())
            fresh = SaveAfresh(newcomer)[key];

        using var game = TestGame.Start(Saves.Of(key, damage is int number ? number : (StoredValue)(string)damage));

        Assert.Equal(fresh, SaveAfresh(game)[key]);
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    [Fact]
    public void A_damaged_slot_leaves_the_other_squads_standing()
    {
        using var game = TestGame.Start(Saves.Army("3:2,,x:1,13:1,300:1,2,4:0,9:2000000000,6:5"));

        game.Profile.Save();

        // An entry without a usable kind or without a level becomes an empty slot, in place, so
        // the later squads do not move up. A known kind with an impossible level stays at level 1:
        // "4:0" gives "4:1" and "9:2000000000" gives "9:1".
        Assert.StartsWith("3:2,0:0,0:0,0:0,0:0,0:0,4:1,9:1,6:5,", game.Saved["s_i"].Text);
        Assert.Equal(4, game.Profile.SoldierCount);
    }

    [Fact]
    public void Lists_longer_than_play_makes_keep_what_fits()
    {
        static string Soldiers(params (int Kind, int Level)[] soldiers) =>
            $"[{string.Join(',', soldiers.Select(soldier => $$"""{"Key":{{soldier.Kind}},"Value":{{soldier.Level}}}"""))}]";
        // Three times as many as may wait. The levels alternate between 1 and 2, so that the level
        // 2 at index 1 shows that the front of the list is kept in order.
        var waiting = Enumerable.Range(0, 3 * WaitingSoldiers.MostWaiting).Select(index => (3, 1 + (index % 2)));
        using var game = TestGame.Start(Saves.Army("2:1", slots: 3) + new Save
        {
            [PlayerPrefParameter.REWARDED_SOLDIER_LIST] = Soldiers([.. waiting]),
            [PlayerPrefParameter.OFFERED_SOLDIER] = Soldiers((4, 5), (6, 1)),
            [PlayerPrefParameter.TALENT_UNLOCK_INFO] = """[{"TalentType":1},{"TalentType":1}]""",
        });
        var profile = game.Profile;

        Assert.Equal(WaitingSoldiers.MostWaiting, profile.WaitingSoldiers.ForRoom.Count);
        // Slot 0 is taken, so the first offered soldier, a Mage of level 5, stands in slot 1.
        Assert.Equal((new SlotInfo(SoldierType.Archer, 2), (SoldierType.Mage, 5)), (profile.WaitingSoldiers.ForRoom[1], game.Squad(1)));
        Assert.Empty(profile.TalentProfile.TalentUnlockInfo);
    }

    [Fact]
    public void A_slot_list_longer_than_play_makes_keeps_the_map_and_lines_up_what_fits()
    {
        string squads = string.Join(',', Enumerable.Repeat("4:2", 30 * PlayerProfile.FreshSlotEntries));
        using var game = TestGame.Start(Saves.Of("s_i", squads) + Saves.Of("s_c", MapData.SlotCount));

        game.Profile.Save();

        // The map fills first, the entries after it up to `FreshSlotEntries` go to the waiting
        // soldiers, and the rest of the long list is dropped.
        var expected = (MapData.SlotCount, PlayerProfile.FreshSlotEntries - MapData.SlotCount, PlayerProfile.FreshSlotEntries);
        Assert.Equal(expected, (game.Profile.SoldierCount, game.Profile.WaitingSoldiers.ForRoom.Count, game.Profile.SlotInfoArr.Length));
        Assert.Equal(PlayerProfile.FreshSlotEntries, game.Saved["s_i"].Text!.Split(',').Length);
    }

    [Fact]
    public void A_damaged_count_of_slots_still_holds_the_squads_on_the_map()
    {
        using var game = TestGame.Start(Saves.Army("2:1,2:2,2:3,2:4,2:5") + Saves.Of("s_c", "rubbish"));

        // The unreadable count cannot say five, so it has to be raised to cover the squads that
        // are stored.
        Assert.Equal(5, game.Profile.SoldierSlotCount);
    }

    [Fact]
    public void A_slot_bought_at_the_highest_count_does_not_start_the_prices_afresh()
    {
        using var game = TestGame.Start(Saves.Of("b_s_c", PlayerProfile.FreshSlotEntries) + Saves.Gold(1_000_000));

        // The purchase count is already at its highest. One more would be refused as damage at the
        // next start, and slots would cost their first price again.
        UIMainManager.Instance.MainUIPanel.BuySlot();
        game.Restart();

        Assert.Equal(PlayerProfile.FreshSlotEntries, game.Profile.BuySlotCount);
    }

    [Fact]
    public void A_squad_stored_beyond_the_map_comes_back_onto_it()
    {
        // Empty entries for the whole map push the squad to the first index behind it, where it
        // could not be seen or moved.
        string emptyMap = string.Concat(Enumerable.Repeat("0:0,", MapData.SlotCount));
        using var game = TestGame.Start(Saves.Army($"{emptyMap}4:7"));

        Assert.Equal(((SoldierType.Mage, 7), 1), (game.Squad(0), game.Profile.SoldierCount));
    }

    [Fact]
    public void No_merge_and_no_prize_makes_a_level_that_the_next_start_takes_for_damage()
    {
        const int Top = SlotInfo.HighestLevel;
        using var game = TestGame.Start(Saves.Army($"2:{Top},2:{Top}", slots: 3));

        // Two squads of the highest level do not merge, so both stay where they are and the third
        // slot is free for the prize.
        game.Drag(fromSlot: 0, toSlot: 1);
        // A prize above the highest level is brought down to it when placed.
        SoldierPlacer.Instance.Place(SoldierType.Mage, Top + 1);
        game.Restart();

        Assert.Equal([Top, Top, Top], Enumerable.Range(0, 3).Select(slot => game.Squad(slot).Level));
    }

    /// <summary>
    /// 60 seconds away leave 100 - 60 = 40, and 200 stop at 0. With -3600 the last visit lies an
    /// hour ahead of the clock, and then nothing is taken off or added.
    /// </summary>
    [Theory]
    [InlineData(60, 40)]
    [InlineData(200, 0)]
    [InlineData(-3600, 100)]
    public void Count_downs_lose_the_time_that_the_game_was_closed(int secondsAway, int left)
    {
        int saved = (int)TimeUtils.ConvertToTimeInSecondLong(TestGame.FirstLaunch.DateTime) - secondsAway;
        using var game = TestGame.Start(
            new() { ["last_time_online"] = saved, ["u_a_r_t"] = 100, ["s_u_a_r_t"] = 100, ["talent_v_c_d"] = 100 },
            waitForLoading: false);
        // Stops as soon as the manager exists, so the timers have hardly begun to run; the range
        // below allows for one second of play.
        game.RunUntil(() => GameManager.HasInstance);

        var army = game.Profile.UpgradeBuyArmyProfile;
        int[] timers = [army.UpgradeTimeRemaining, army.ShowEventTimeRemaining, game.Profile.TalentProfile.VideoCountDownTime];
        Assert.All(timers, seconds => Assert.InRange(seconds, Math.Max(0, left - 1), left));
    }

    /// <summary>Equal, but for the few seconds that the test has taken off the count-downs and put on the clock.</summary>
    static void AssertHolds(Save expected, Save actual) => Assert.All(expected, stored =>
    {
        // Goes through the expected keys, so extra ones in the actual save pass here and need a
        // check of their own.
        if (Veteran.CountDowns.ContainsKey(stored.Key) || stored.Key == "last_time_online")
            Assert.Equal(stored.Value.Number, actual[stored.Key].Number, tolerance: 9);
        else
            Assert.Equal(stored.Value, actual[stored.Key]);
    });

    /// <summary>Saves into an emptied store, so that only what the profiles hold and write is seen.</summary>
    static Save SaveAfresh(TestGame game)
    {
        game.World.Store.DeleteAll();
        // Assigning the value to itself looks idle but makes the setter write it into the emptied
        // store. These two indices and the random soldier data are written separately from `Save`
        // on the profile.
        game.Profile.FinishedTutWaveIndex = game.Profile.FinishedTutWaveIndex;
        game.Profile.ConditionalTutIndex = game.Profile.ConditionalTutIndex;
        GameManager.Instance.RandomSoliderData.Save();
        game.Profile.Save();
        return game.Saved;
    }
}
