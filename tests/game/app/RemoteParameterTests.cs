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
        Assert.Equal((7, 20), (Remote.tradeSoliderStartWave, Remote.tradeSoliderOpenWave));
        Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Error);
    }

    [Theory]
    [InlineData("is_talent_view", "0")]
    [InlineData("is_talent_view", "null")]
    [InlineData("xgold_spin_type", "2.5")]
    [InlineData("xgold_spin_type", "\"2\"")]
    [InlineData("xgold_percent", "null")]
    [InlineData("video_color_button", "258")]
    [InlineData("is_talent_veiw", "false")]
    public void An_unusable_value_or_unknown_key_is_named_and_the_rest_apply(string key, string json)
    {
        using var game = TestGame.Start(remote: new() { [key] = JsonNode.Parse(json), ["is_lucky_spin_view"] = false });

        Assert.Contains(game.Logged, line => line.Level == LogLevel.Refused && line.Message.Contains(key));
        Assert.Equal(
            (true, 1, "60,30,10", VideoColorButton.Yellow, false),
            (Remote.IsTalentView, Remote.xgoldSpinType, Remote.xGoldPercentStr, Remote.videoButtonColor, Remote.IsLuckySpinView));
    }

    [Fact]
    public void Every_shipped_remote_file_applies_cleanly()
    {
        foreach (string file in AssetFolder.Shipped.List("remote", ".json"))
        {
            using var game = TestGame.Start(remote: AssetFolder.Shipped.Json<JsonObject>(file));
            Assert.DoesNotContain(game.Logged, line => line.Level >= LogLevel.Error);
        }
    }
}
