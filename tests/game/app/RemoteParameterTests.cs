/*
 * Starts the game with a made-up or shipped set of remote parameters and checks which values reach
 * the fields of `Remote` and what is logged. Most checks rest on `Parameters`, which reads those
 * fields by reflection, and on `BuiltInParameters`, which does so in a short game of its own with
 * an empty remote set. A refused value must leave its default and a warning that names the key,
 * while good values beside it still apply. A clean set logs nothing above the information level.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public class RemoteParameterTests
{
    [Fact]
    public void Given_keys_apply_and_absent_ones_keep_their_defaults()
    {
        using var game = TestGame.Start(remote: new()
        {
            ["interstitial_interval"] = 12.5,
            ["free_user_inter_interval"] = 9,
            ["shop_iap_package"] = 2,
            ["xgold_percent"] = "1,2,3",
            ["video_color_button"] = 2,
            ["tradesolider_open_waves"] = 7,
            ["is_ios_att"] = true,
        });

        Assert.Equal((12.5f, 9f, 2), (Remote.interAdsIntervalTime, Remote.interAdsIntervalFreeUserTime, Remote.shopDataType));
        Assert.Equal(("1,2,3", VideoColorButton.Blue), (Remote.xGoldPercentStr, Remote.videoButtonColor));
        // The key `tradesolider_open_waves` fills `tradeSoliderStartWave`, while
        // `tradeSoliderOpenWave` keeps its default of 20, so keys and fields cannot be paired by
        // their spelling.
        Assert.Equal((7, 20), (Remote.tradeSoliderStartWave, Remote.tradeSoliderOpenWave));
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// The rows cover wrong types, fractions, unknown spellings and numbers out of range. Some
    /// would slip through a careless conversion: 258 cut to a byte is 2, 1e39 is too large for a
    /// float, and the sum of "2147483647,1,0" overflows an int.
    /// </summary>
    [Theory]
    [InlineData("is_talent_view", "0")]
    [InlineData("is_talent_view", "null")]
    [InlineData("is_talent_veiw", "false")]
    [InlineData("xgold_spin_type", "2.5")]
    [InlineData("xgold_spin_type", "\"2\"")]
    [InlineData("xgold_spin_type", "0")]
    [InlineData("video_color_button", "258")]
    [InlineData("talent_type", "2")]
    [InlineData("gameover_popup", "3")]
    [InlineData("secret_shop_type", "1.5")]
    [InlineData("upgrade_army_class", "2")]
    [InlineData("upgrade_army_class", "-1")]
    [InlineData("xgold_percent", "null")]
    [InlineData("xgold_percent", "\"2147483647,1,0\"")]
    [InlineData("xgold_percent", "\"60,30\"")]
    [InlineData("xgold_percent", "\"60,-30,10\"")]
    [InlineData("upgrade_troop_reward_skip", "-1")]
    [InlineData("upgrade_troop_reward_skip", "0")]
    [InlineData("upgrade_troop_start_wave", "2147483647")]
    [InlineData("upgrade_troop_start_wave", "-3")]
    [InlineData("tradesolider_open_waves", "1e12")]
    [InlineData("wave_unlock_upgrade_army_new", "-6")]
    [InlineData("upgrade_army_event_time", "0")]
    [InlineData("upgrade_army_event_time", "31536000")]
    [InlineData("user_classify_block_time", "-300")]
    [InlineData("user_classify_required_video", "1000000")]
    [InlineData("gold_bonus_percent_boss", "-20")]
    [InlineData("interstitial_interval", "-30")]
    [InlineData("inter_after_reward_time", "1e39")]
    [InlineData("free_user_inter_interval", "86400")]
    [InlineData("start_level_inter", "-1")]
    [InlineData("lucky_arrow_speed", "0")]
    [InlineData("outfit_changed_level_interval", "0")]
    [InlineData("level_data", "0")]
    [InlineData("level_data", "3")]
    [InlineData("shop_iap_package", "-1")]
    [InlineData("notification_data", "99")]
    public void An_unusable_value_or_unknown_key_is_named_and_the_rest_apply(string key, string json)
    {
        // Read before the tested game starts, because `BuiltInParameters` runs a game of its own
        // and `Remote` answers for the running one.
        var builtIn = BuiltInParameters();
        using var game = TestGame.Start(remote: new() { [key] = JsonNode.Parse(json), ["is_lucky_spin_view"] = false });

        Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\""));
        // The good value sent along is the one change expected, so the comparison proves both that
        // it applied and that nothing else moved.
        builtIn[nameof(Remote.IsLuckySpinView)] = false;
        Assert.Equal(builtIn, Parameters());
    }

    /// <summary>
    /// These are the nearest usable neighbours of refused values: "2147483647,0,0" just fits an int
    /// where one more would overflow, and "0,0,1" shows that a single share above zero is enough.
    /// </summary>
    [Theory]
    [InlineData("upgrade_army_class", "0")]
    [InlineData("upgrade_troop_reward_skip", "1")]
    [InlineData("upgrade_troop_start_wave", "0")]
    [InlineData("tradesolider_start_waves", "1000")]
    [InlineData("xgold_percent", "\"0,0,1\"")]
    [InlineData("xgold_percent", "\"2147483647,0,0\"")]
    [InlineData("interstitial_interval", "0")]
    [InlineData("inter_after_reward_time", "3600")]
    [InlineData("secret_shop_type", "3")]
    [InlineData("secret_shop_type", "0")]
    [InlineData("level_data", "2")]
    [InlineData("video_color_button", "2")]
    public void The_edges_of_what_a_feature_can_use_apply(string key, string json)
    {
        var builtIn = BuiltInParameters();
        using var game = TestGame.Start(remote: new() { [key] = JsonNode.Parse(json) });

        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
        // A row must differ from the built-in value, or this check could not tell an applied value
        // from an ignored one.
        Assert.NotEqual(builtIn, Parameters());
    }

    [Fact]
    public void A_bad_value_after_a_good_one_brings_back_the_default_that_every_feature_reads_alike()
    {
        using var game = TestGame.Start(remote: new() { ["upgrade_army_class"] = 0 });
        Assert.Equal(UpgradeArmyClass.One, game.Profile.UpgradeBuyArmyProfile.UpgradeArmyClass);

        Remote.Fetched = new() { ["upgrade_army_class"] = 7 };
        // Replacing `Fetched` alone applies nothing to the fields; this call reads it again.
        Remote.OnRemoteConfigFetched();

        // The refused 7 gives the default 1, not the 0 that applied before it, and the profile's
        // own view changes along with the field.
        Assert.Equal((1, UpgradeArmyClass.Two), (Remote.upgradeArmyClass, game.Profile.UpgradeBuyArmyProfile.UpgradeArmyClass));
    }

    [Fact]
    public void A_key_in_the_wrong_case_is_reported_unknown_and_not_applied()
    {
        // Parsed with `AssetJson.Options` instead of being built in code, so that whatever those
        // options say about letter case takes part in the test.
        var file = JsonSerializer.Deserialize<JsonObject>("""{ "IS_TALENT_VIEW": false }""", AssetJson.Options)!;

        using var game = TestGame.Start(remote: file);

        const string Unknown = """The remote parameter "IS_TALENT_VIEW" is unknown and is not applied.""";
        Assert.Contains((LogLevel.Warning, Unknown), game.Logged);
        Assert.True(Remote.IsTalentView);
    }

    [Theory]
    [InlineData("level_data", 3, "Fail to get leveldatabase: data index is out of range")]
    [InlineData("shop_iap_package", 0, "Fail to get shopConfigDataList: data index is out of range")]
    [InlineData("notification_data", -4, "Fail to get notificationDataList: data index is out of range")]
    public void A_choice_of_data_set_outside_the_table_is_told_as_a_lookup_would_and_names_its_key(
        string key, int value, string lookup)
    {
        using var game = TestGame.Start(remote: new() { [key] = value });

        int told = game.Logged.ToList().IndexOf((LogLevel.Refused, lookup));
        // The lower bound rules out the -1 of a message that was not found, and the upper one
        // makes sure that another entry follows it.
        Assert.InRange(told, 0, game.Logged.Count - 2);
        // The warning has to come directly after the refused lookup, so nothing may be logged
        // between the two.
        var (level, warning) = game.Logged[told + 1];
        Assert.Equal(LogLevel.Warning, level);
        Assert.StartsWith($"The remote parameter \"{key}\" is {value}, but must be a whole number from 1 to ", warning);
        Assert.Equal((1, 1, 1), (Remote.levelDataType, Remote.shopDataType, Remote.notificationType));
    }

    [Fact]
    public void Every_shipped_remote_file_applies_cleanly()
    {
        foreach (string file in AssetFolder.Shipped.List("remote", ".json"))
        {
            // Every file gets a fresh game, so values from one cannot hide a gap or a fault in the
            // next.
            using var game = TestGame.Start(remote: AssetFolder.Shipped.Json<JsonObject>(file));
            Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
        }
    }

    /// <summary>Every parameter of the running game, by name.</summary>
    /// <summary>The parameters as an empty remote file leaves them.</summary>
    static Dictionary<string, object?> BuiltInParameters()
    {
        // The values are collected before the `using` ends the game, so the caller holds a plain
        // copy that outlives it.
        using (TestGame.Start(remote: []))
            return Parameters();
    }

    /// <summary>
    /// Public instance fields are found by reflection, so a new one joins the comparisons unasked,
    /// but a parameter kept as a property or a static would go unnoticed.
    /// </summary>
    static Dictionary<string, object?> Parameters() => typeof(FirebaseManager)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .ToDictionary(field => field.Name, field => field.GetValue(Remote));
}
