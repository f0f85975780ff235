/*
 * Finds the wave counts at which the army offers open, by setting the count on the profile instead
 * of playing waves. Each test starts a game on the small thresholds from Tuned, then WavesAt steps
 * the count from 0 to 45 and collects the values at which a check returns true. What happens at
 * one count, such as a watched video, affects the answers at later ones, so the order of the steps
 * matters.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public class ArmyProgressTests
{
    [Theory]
    [InlineData(true, new[] { 20, 30, 40 })]
    [InlineData(false, new int[0])]
    public void Upgrade_army_offers_open_every_tenth_wave_from_the_first(bool isShown, int[] waves)
    {
        using var game = Start(new() { ["is_upgrade_army_button_view"] = isShown });

        Assert.Equal(waves, WavesAt(game, game.Profile.UpgradeBuyArmyProfile.CheckStartUpgradeEvent));
    }

    [Fact]
    public void Completed_offers_grant_the_segments_and_the_second_ends_the_event()
    {
        using var game = Start([]);
        var army = game.Profile.UpgradeBuyArmyProfile;
        var segments = new List<(bool, bool)>();

        var offers = WavesAt(game, () =>
        {
            if (!army.CheckStartUpgradeEvent())
                return false;

            // Two videos reach the VideoMaximum of 2, so the first of each pair changes nothing.
            // The second sets segment 1 at wave 20 and segment 2 at wave 30, after which wave 40
            // offers nothing.
            for (int video = 0; video < 2; video++)
            {
                army.AddVideo(1);
                segments.Add((army.IsUpgradeTypeTwoSegment1, army.IsUpgradeTypeTwoSegment2));
            }

            return true;
        });

        Assert.Equal([20, 30], offers);
        Assert.Equal([(false, false), (true, false), (true, false), (true, true)], segments);
    }

    [Fact]
    public void A_running_boost_holds_back_the_next_timed_offer()
    {
        using var game = Start(new() { ["upgrade_army_class"] = 0 });
        var army = game.Profile.UpgradeBuyArmyProfile;
        army.AddVideo(2);
        // WavesAt runs no game time, so these 5 seconds are still left at each of the 46 checks.
        army.UpgradeTimeRemaining = 5;

        Assert.Empty(WavesAt(game, army.CheckStartUpgradeEvent));
        Assert.False(army.IsUpgradeTypeTwoSegment1);
    }

    [Theory]
    [InlineData(true, new[] { 25 })]
    [InlineData(false, new int[0])]
    public void The_star_up_and_buy_army_2_each_open_once(bool hasBuyArmy2, int[] opensAt)
    {
        using var game = Start(new() { ["is_summon_high_life"] = hasBuyArmy2, ["wave_unlock_upgrade_army_new"] = 9 });

        Assert.Equal([9], WavesAt(game, game.Profile.UpgradeArmyNewProfile.CheckUnlock));
        // This second pass takes the count back to 0. The check must answer yes at 25, from
        // levelShowBuyArmy2, and stay quiet from 26 to 45.
        Assert.Equal(opensAt, WavesAt(game, game.Profile.BuyArmy2Profile.CheckOpen));
    }

    static TestGame Start(JsonObject remote) => TestGame.Start(remote: remote, tune: Tuned);

    static AssetFolder Tuned(AssetFolder assets) => assets.Edit("data/config.json", config =>
    {
        config["UpgradeArmyLevelStart"] = 20;
        config["Segment1"] = 20;
        config["Segment2n"] = 30;
        config["VideoMaximum"] = 2;
        config["levelShowBuyArmy2"] = 25;
    });

    /// <summary>The counts of waves won, up to 45, at which a check says yes.</summary>
    static List<int> WavesAt(TestGame game, Func<bool> check) =>
    [
        .. Enumerable.Range(0, 46).Where(wave =>
        {
            game.Profile.WaveCount = wave;
            return check();
        }),
    ];
}
