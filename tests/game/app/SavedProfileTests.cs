using Muster.Harness;

namespace Muster.Tests.App;

public class SavedProfileTests
{
    const string MageCards = """
        [{"SoliderUnitType":0,"Card":3,"Level":2,"IsUnlocked":true},{"SoliderUnitType":1,"Card":1,"Level":4,"IsUnlocked":true},
        {"SoliderUnitType":2,"Card":0,"Level":1,"IsUnlocked":false},{"SoliderUnitType":3,"Card":9,"Level":1,"IsUnlocked":false}]
        """;

    /// <summary>A save in which no value is its default, in the formats that players have on disk.</summary>
    static readonly Save Veteran = Saves.Army("2:3,0:0,9:12", slots: 6) + new Save
    {
        ["Gold"] = 1234,
        ["Gem"] = 56,
        ["game_level"] = 3,
        ["w_i"] = 2,
        ["w_c"] = 11,
        ["b_a_c"] = 400,
        ["b_s_c"] = 3,
        ["p_a_c"] = "18446744073709551615",
        ["p_s_c"] = 777,
        ["s_r_c"] = 1,
        ["i_r"] = 1,
        ["is_iap"] = 1,
        ["f_l_iap"] = 2,
        ["f_t_w"] = 40,
        ["c_f_t_w"] = 40,
        ["u_a_d"] = "[2,3,4]",
        ["n_s_c"] = 3,
        ["v_s_c"] = 4,
        ["Mage_unit"] = 1,
        ["Mage_c_info"] = MageCards.ReplaceLineEndings(""),
        ["ArmyStarUpProfile"] = """{"SoliderUnitType":0,"Card":2,"Level":3,"IsUnlocked":true}""",
        ["i_u_a_u_n"] = 1,
        ["i_u_a_u_n_c"] = 1,
        ["i_o_b_a2"] = 1,
        ["u_a_type2"] = 1,
        ["u_a_type2_segment2"] = 1,
        ["u_a_s_v_icon"] = 1,
        ["u_a_v_c"] = 1,
        ["u_a_f_c"] = 2,
        ["i_u_talent"] = 1,
        ["talent_o_f"] = 1,
        ["talent_u_c"] = 5,
        ["talent_u_P"] = "900",
        ["talent_u_list"] = "[2,0,1]",
        ["talent_u_info"] = """[{"TalentType":2,"IsOpen":false}]""",
        ["talent_i_list"] = $"[{string.Join(',', Enumerable.Range(0, 9).Select(Talent))}]",
    };

    [Fact]
    public void Every_value_is_read_and_written_back_unchanged()
    {
        using var game = TestGame.Start(Veteran);

        var saved = SaveAfresh(game);

        Assert.All(Veteran, stored => Assert.Equal(stored.Value, saved[stored.Key]));
        Assert.Equal(2, game.Profile.SoldierCount);
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    [Theory]
    [InlineData("Gold", -5)]
    [InlineData("Gem", "lots")]
    [InlineData("s_c", 0)]
    [InlineData("w_i", 99)]
    [InlineData("game_level", int.MaxValue)]
    [InlineData("b_a_c", -1)]
    [InlineData("p_a_c", "-3")]
    [InlineData("p_a_c", 12)]
    [InlineData("u_a_d", "null")]
    [InlineData("u_a_d", "[]")]
    [InlineData("u_a_d", "[2,2]")]
    [InlineData("u_a_d", "[2,77]")]
    [InlineData("n_s_c", 258)]
    [InlineData("Mage_unit", 4)]
    [InlineData("Mage_c_info", "[{")]
    [InlineData("Mage_c_info", "[null,null,null,null]")]
    [InlineData("Mage_c_info", """[{"SoliderUnitType":0,"Card":3,"Level":2,"IsUnlocked":true}]""")]
    [InlineData("ArmyStarUpProfile", """{"Card":2,"Level":0}""")]
    [InlineData("ArmyStarUpProfile", """{"Card":2,"Level":2147483647}""")]
    [InlineData("u_a_v_c", 500)]
    [InlineData("talent_u_P", "free")]
    [InlineData("talent_u_list", "[0,9]")]
    [InlineData("talent_u_info", """[{"TalentType":40}]""")]
    [InlineData("talent_i_list", "[]")]
    public void A_damaged_value_costs_only_itself(string key, object damage)
    {
        StoredValue fresh;
        using (var newcomer = TestGame.Start())
            fresh = SaveAfresh(newcomer)[key];

        using var game = TestGame.Start(Veteran + Saves.Of(key, damage is int number ? number : (StoredValue)(string)damage));

        var saved = SaveAfresh(game);
        Assert.All(Veteran + Saves.Of(key, fresh), expected => Assert.Equal(expected.Value, saved[expected.Key]));
        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains(key));
    }

    [Fact]
    public void A_damaged_slot_leaves_the_other_squads_standing()
    {
        using var game = TestGame.Start(Saves.Army("3:2,,x:1,13:1,300:1,2,4:0,9:2000000000,6:5"));

        game.Profile.Save();

        Assert.StartsWith("3:2,0:0,0:0,0:0,0:0,0:0,4:1,9:1,6:5,", game.Saved["s_i"].Text);
        Assert.Equal(4, game.Profile.SoldierCount);
    }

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
        game.RunUntil(() => GameManager.HasInstance);

        var army = game.Profile.UpgradeBuyArmyProfile;
        int[] timers = [army.UpgradeTimeRemaining, army.ShowEventTimeRemaining, game.Profile.TalentProfile.VideoCountDownTime];
        Assert.All(timers, seconds => Assert.InRange(seconds, Math.Max(0, left - 1), left));
    }

    static string Talent(int type) => $$"""{"TalentType":{{type}},"Level":2,"PercentReal":{{type}},"PercentFake":7}""";

    /// <summary>Saves into an emptied store, so that only what the profiles hold and write is seen.</summary>
    static Save SaveAfresh(TestGame game)
    {
        game.World.Store.DeleteAll();
        game.Profile.FinishedTutWaveIndex = game.Profile.FinishedTutWaveIndex;
        game.Profile.ConditionalTutIndex = game.Profile.ConditionalTutIndex;
        GameManager.Instance.RandomSoliderData.Save();
        game.Profile.Save();
        return game.Saved;
    }
}
