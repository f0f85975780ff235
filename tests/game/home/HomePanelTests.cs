/*
 * Drives the main home panel through taps and reads back the button states, the profile and the
 * battle. Start fixes the first army price at 100 and the first slot price at 50, and the gold
 * amounts in the tests are chosen around those two numbers. The later tests cover the switch
 * between the home and battle layouts, where a tap can arrive at a bad moment, and the gold
 * counter and wave line, which are driven directly.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class HomePanelTests
{
    static MainUIPanel Home => UIMainManager.Instance.MainUIPanel;

    /// <summary>
    /// With two soldiers and three slots, 100 gold just meets the price and 99 misses it, which
    /// leaves a video if adverts exist. With two slots the army is full, and that outranks 9999
    /// gold.
    /// </summary>
    [Theory]
    [InlineData(100, 3, true, BuyArmyButtonType.BuyArmyCoin)]
    [InlineData(99, 3, true, BuyArmyButtonType.BuyVideo)]
    [InlineData(99, 3, false, BuyArmyButtonType.NotEnoughtCoin)]
    [InlineData(9999, 2, true, BuyArmyButtonType.NotEnoughSpace)]
    public void The_soldier_button_follows_gold_room_and_adverts(int gold, int slots, bool adverts, BuyArmyButtonType expected)
    {
        using var game = Start(Saves.Army("2:1,2:1", slots) + Saves.Gold(gold), adverts ? AdvertMode.Rewarded : AdvertMode.None);
        Assert.Equal(expected, Home.buyArmyBtnType);
    }

    [Fact]
    public void A_soldier_is_refused_when_the_gold_has_gone_since_the_button_was_drawn()
    {
        using var game = Start(Saves.Army("2:1", slots: 3) + Saves.Gold(100), AdvertMode.None);
        // This leaves 99, one below the price, while the button still stands as it was drawn for
        // 100. The tap therefore has to check the gold again.
        game.Profile.AddGoldNoEvent(-1);

        game.Tap(Home.BuyArmyButGo);
        Assert.True(game.Shows("T_NotEnoughGold"));
        Assert.Equal((99, 1), (game.Profile.Gold, game.Profile.SoldierCount));
    }

    [Fact]
    public void A_bought_slot_and_its_price_are_saved_together()
    {
        using var game = Start(Saves.Army("2:1", slots: 3) + Saves.Gold(70));
        game.Tap(Home.BuySlotButGo);

        // Killing the game straight after the tap leaves no later moment to save in. Both halves
        // must already be stored: 70 - 50 = 20 gold and 3 + 1 = 4 slots.
        game.Kill();
        Assert.Equal((20, 4), (game.Profile.Gold, game.Profile.SoldierSlotCount));
        Assert.Contains("1/4", game.Texts(Home));
    }

    /// <summary>
    /// 49 is one short of the slot price; in the second row gold is plentiful but each slot on the
    /// map is already owned.
    /// </summary>
    [Theory]
    [InlineData(49, 3, "T_NotEnoughGold")]
    [InlineData(9999, MapData.SlotCount, "T_MaxSlot")]
    public void A_slot_is_refused_without_gold_or_ground(int gold, int slots, string warning)
    {
        using var game = Start(Saves.Army("2:1", slots) + Saves.Gold(gold));
        game.Tap(Home.BuySlotButGo);

        Assert.True(game.Shows(warning));
        Assert.Equal((gold, slots), (game.Profile.Gold, game.Profile.SoldierSlotCount));
    }

    [Fact]
    public void Retry_takes_a_running_wave_back_to_the_home_screen()
    {
        using var game = Start(Saves.Army("2:1") + Saves.WavesWon(2));
        game.Tap(Home.FightButton);
        // Waits for enemies to be on the field, so that the empty list after Retry proves they
        // were removed.
        game.RunUntil(() => game.Battle.waveEnemyList.Count > 0);
        Assert.False(game.CanTap(Home.BuyArmyButGo));

        game.Tap(Home.RetryButGo);
        game.Settle();
        Assert.Equal((GameState.PreBattle, 0), (game.Battle.State, game.Battle.waveEnemyList.Count));
        Assert.True(game.CanTap(Home.FightButton));
    }

    [Fact]
    public void A_double_tap_on_Fight_leaves_the_wave_running()
    {
        using var game = Start(Saves.Army("2:1") + Saves.WavesWon(2));
        // The position is read before the first tap, because the second one must land on the same
        // spot whatever is there 0.3 seconds later.
        var spot = Home.FightButton.Center;

        game.TapAt(spot);
        game.Run(0.3f);
        game.TapAt(spot);

        Assert.Equal(GameState.InBattle, game.Battle.State);
    }

    [Fact]
    public void Neither_Retry_nor_Fight_acts_between_a_won_wave_and_its_result()
    {
        using var game = Start(Saves.Army("2:30,3:30,3:30") + Saves.WavesWon(2));
        game.Tap(Home.FightButton);
        game.FinishFight();

        game.Tap(Home.RetryButGo);
        // Fight is called directly, so the refusal must come from the method itself and not from a
        // hidden button. The state is already PreBattle here while the layout is not, so the state
        // alone cannot tell whether a fight may start.
        Home.Fight();
        Assert.Equal((false, GameState.PreBattle), (Home.IsPreBattleLayout, game.Battle.State));
    }

    [Fact]
    public void Fight_does_nothing_until_the_map_has_loaded()
    {
        using var game = TestGame.Start(waitForLoading: false);
        // Stops in the short span where the home screen exists but the map does not.
        game.RunUntil(() => UIMainManager.HasInstance && Home.IsPreBattleLayout);
        Assert.False(game.Battle.IsMapReady);

        Home.Fight();

        Assert.Equal((true, GameState.PreBattle), (Home.IsPreBattleLayout, game.Battle.State));
    }

    [Fact]
    public void Every_feature_button_can_show_at_once_within_reach_and_clear_of_the_slots()
    {
        using var game = Start(Saves.WavesWon(2));
        // Buttons under ChannelButtons are left out of the set that is forced visible.
        var buttons = game.All<FeatureButton>(Home).FindAll(button => button.FindInParents<ChannelButtons>() == null);
        Home.UpgradeBuyArmy.ShowBar(true);
        foreach (var button in buttons)
        {
            // A node shows only if its ancestors are active too, so the walk switches on the whole
            // chain up to the root.
            for (Node? node = button; node != null; node = node.Parent)
                node.Active = true;
        }

        Assert.All(buttons, button => Assert.True(game.CanTap(button)));
        Assert.All(Enumerable.Range(0, MapData.SlotCount), slot => Assert.Null(Canvas.Current.WidgetAt(game.SlotPoint(slot))));
    }

    [Fact]
    public void The_gold_counter_counts_up_and_ends_on_the_true_amount()
    {
        using var game = Start(Saves.Gold(0));
        var counter = game.All<CurrencyCounter>(Home)[0];
        game.Profile.AddGold(400);
        Home.SetGold(400);
        game.Run(0.3f);
        // Neither 0 nor 400 is accepted, which proves that the label is caught midway.
        Assert.InRange(int.Parse(counter.Label.Text), 1, 399);

        // SetGold is not called again here, yet the label must end on 400 + 400 = 800.
        game.Profile.AddGold(400);
        game.Run(1.1f);
        Assert.Equal("800", counter.Label.Text);
    }

    [Fact]
    public void The_wave_line_colours_passed_current_and_coming_waves()
    {
        using var game = Start([]);
        var line = game.Find<WaveLine>();
        line.Build([WaveType.Normal, WaveType.Boss, WaveType.Boss]);
        // The index counts from 0: item 0 is passed and orange, item 1 current and red, item 2
        // still to come and grey. The skull depends on the wave type alone, so both boss items
        // have it.
        line.Mark(1, WaveType.Boss);

        Assert.Equal([ColorUtils.Orange, new(1, 0, 0), new(0.5f, 0.5f, 0.5f)], line.Items.Select(item => item.Color));
        Assert.Equal([false, true, true], line.Items.Select(item => game.Shows("icons/skull", item)));
    }

    static TestGame Start(Save save, AdvertMode adverts = AdvertMode.Rewarded) => TestGame.Start(
        save,
        options: new LaunchOptions { Adverts = adverts },
        tune: assets => assets.Edit("data/config.json", config =>
            (config["ArmyPriceList"], config["SlotPriceList"]) = (new JsonArray(100, 200), new JsonArray(50, 80))));
}
