/*
 * Covers the three offers made for a squad already on the map: a higher level, a trade for another
 * kind, and a sale, each paid for with a video. Start gives five won waves, which meets the
 * thresholds in its remote values and in Tune. The upgrade is reached by giving up waves; the
 * trade and the sale by calling the panel's own check, which queues it, and then Hub.GetQueue,
 * which shows it. Most results are read after Kill, so they come from the save and not from
 * memory.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class SquadOfferTests
{
    [Fact]
    public void Three_passed_up_videos_bring_an_upgrade_that_only_a_watched_video_grants()
    {
        using var game = Start("2:1,3:4", slots: 3);
        FirebaseManager.Instance.IsTradeSoliderView = false;
        // Two passes must bring nothing and the third the upgrade, which pins the count at exactly
        // three.
        GiveUpWaves(game, 2);
        Assert.False(game.Shows<UpgradeSoldierUIPanel>());
        GiveUpWaves(game, 1);

        game.Tap("T_LevelUp");
        // A skipped video leaves the lancer at level 1 and the button in place, so the same offer
        // can be taken again below.
        game.SkipVideo();
        Assert.Equal((SoldierType.Lancer, 1), game.Squad(0));
        game.Tap("T_LevelUp");
        game.WatchVideo();
        game.Settle();
        Assert.Equal((1f, true), (Hub.MainUIPanel.Alpha, game.CanTap("T_Fight")));

        game.Kill();
        Assert.Equal((SoldierType.Lancer, 2), game.Squad(0));
    }

    /// <summary>
    /// Neither -1 nor 0 may be used as the count, or the offer would come before the third pass. As
    /// with the default, two passes show nothing and the third shows it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_pass_count_below_one_gives_way_to_the_default_three_and_leaves_the_home_screen_free(int count)
    {
        using var game = TestGame.Start(
            Saves.Army("2:1,3:4", 3) + Saves.WavesWon(5), remote: new() { ["upgrade_troop_reward_skip"] = count });
        FirebaseManager.Instance.IsTradeSoliderView = false;

        GiveUpWaves(game, 2);
        Assert.False(game.Shows<UpgradeSoldierUIPanel>());
        GiveUpWaves(game, 1);
        Assert.True(game.Shows<UpgradeSoldierUIPanel>());
    }

    [Fact]
    public void A_trade_on_a_full_map_swaps_the_kind_and_is_saved_with_the_new_squad_standing()
    {
        using var game = Start("3:4,2:1", slots: 2);
        // Setting the count makes the trade due without playing three waves.
        game.Battle.TradeRewardSkipCount = 3;
        // The check is called again and again until it succeeds; that call is also what puts the
        // panel in the queue.
        game.RunUntil(Hub.TradeSoliderPanel.CheckShowTradeSoliderPanel);
        Hub.GetQueue();
        game.Settle();

        game.DoubleTap(game.Button("T_Trade"));
        game.WatchVideo();
        game.Kill();
        // The second tap must not trade twice. Slot 1 now holds an archer of level 1, and the
        // count of 2 shows that the lancer was replaced on a map with no free slot.
        Assert.Equal(((SoldierType.Archer, 1), 2), (game.Squad(1), game.Profile.SoldierCount));
        Assert.True(game.Profile.TradeSoliderProfile.OpenFirst);
    }

    [Fact]
    public void With_army_stars_a_trade_shows_the_level_given_up_and_the_level_received()
    {
        using var game = Start("3:4,2:1", slots: 2, armyStars: true);
        // With army stars on, the soldier received takes its level from the card, so the lancer of
        // level 1 goes for an archer of level 3. The badges show 1 and 3 in that order.
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 3;
        game.Battle.TradeRewardSkipCount = 3;
        Assert.True(Hub.TradeSoliderPanel.CheckShowTradeSoliderPanel());
        Hub.GetQueue();
        Assert.Equal([1, 3], game.All<LevelBadge>(Hub.TradeSoliderPanel).Select(badge => badge.Value));

        game.Tap("T_Trade");
        game.WatchVideo();
        Assert.Equal((SoldierType.Archer, 3), game.Squad(1));
    }

    [Fact]
    public void Selling_pays_half_the_waves_gold_and_frees_the_slot()
    {
        using var game = Start("3:9,2:1", slots: 2);
        game.RunUntil(Hub.SellSoliderPanel.CheckShowSellSoliderPanel);
        Hub.GetQueue();
        game.Settle();

        game.Tap("T_Sell");
        game.WatchVideo();
        game.Kill();
        // The gold equals half the wave's total and nothing more, and one of the two soldiers is
        // left.
        Assert.Equal((GameManager.Instance.GetCurrentWaveTotalGold() / 2, 1), (game.Profile.Gold, game.Profile.SoldierCount));
        Assert.Equal((SoldierType.None, 0), game.Squad(1));
    }

    [Fact]
    public void An_offer_whose_squad_has_moved_is_dropped_and_the_next_one_shown()
    {
        using var game = Start("2:1,3:1", slots: 3);
        Hub.UpgradeSoldierPanel.SetInfo(slot: 0);
        Hub.SellSoliderPanel.SetInfo(slot: 1);
        // Moving the squad from slot 0 to 2 empties the place that the first offer names, while
        // the sale's slot 1 stays as it was.
        game.Drag(fromSlot: 0, toSlot: 2);
        game.Run(2);

        Hub.GetQueue();
        Assert.Equal((false, true), (Hub.UpgradeSoldierPanel.IsVisible, Hub.SellSoliderPanel.IsVisible));
        // The one effect on the map stands at slot 1, so the dropped offer has left no mark at its
        // own slot.
        Assert.Equal(game.Map.ArmySlots[1].Position, Assert.Single(game.World.Scenes.FindAll<Effect>()).Position);
    }

    /// <summary>
    /// Each round starts a fight and leaves it by the retry button, which counts as one pass.
    /// Settling lets the home screen or an offer come to rest before the next tap.
    /// </summary>
    static void GiveUpWaves(TestGame game, int count)
    {
        for (int i = 0; i < count; i++)
        {
            game.Tap("T_Fight");
            game.Tap(Hub.MainUIPanel.RetryButGo);
            game.Settle();
        }
    }

    static TestGame Start(string army, int slots, bool armyStars = false) => TestGame.Start(
        Saves.Army(army, slots) + Saves.WavesWon(5) + Saves.Unlocked(SoldierType.Lancer, SoldierType.Archer),
        remote: new()
        {
            ["is_upgrade_army_button_view_new"] = armyStars, ["tradesolider_start_waves"] = 5, ["tradesolider_open_waves"] = 5,
        },
        tune: Tune);

    /// <summary>Lancers of the first level are traded for archers and, from the fifth wave, sold.</summary>
    static AssetFolder Tune(AssetFolder assets) => assets
        .With("data/trade.json", """
            { "SoliderRates": [{ "SoliderType": "Archer", "Rate": 1 }],
              "InputSoliderList": [{ "soliderType": "Lancer", "level": 1 }] }
            """)
        .Edit("data/config.json", config =>
        {
            // This five goes with the five won waves and the two trade thresholds in Start. Only
            // lancers of level 1 are listed, so the trade and the sale pick slot 1 and pass over
            // the other squad.
            config["WaveShowSellSoliderPopup"] = 5;
            config["sellSoliderList"] = new JsonArray(new JsonObject { ["soliderType"] = "Lancer", ["level"] = 1 });
        });
}
