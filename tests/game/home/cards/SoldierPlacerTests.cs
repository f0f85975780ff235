/*
 * Checks the one place through which soldiers reach the map: at once, after a delay, after a fight
 * or a change of map, or after a wait for room. Place returns the slot it chose or NoSlot, in
 * which case the soldier joins a waiting list that is kept in the save. Tests then make room, let
 * time pass or end the game, and check that each soldier arrives once. The last test covers Due,
 * which holds a reward until it is settled or the game saves.
 */
namespace Muster.Tests;

public class SoldierPlacerTests
{
    const string WaitingKey = PlayerPrefParameter.REWARDED_SOLDIER_LIST;

    static readonly (SoldierType, int) Nobody = (SoldierType.None, 0);

    static SoldierPlacer Placer => SoldierPlacer.Instance;

    static string FullMap => string.Join(',', Enumerable.Repeat("2:1", MapData.SlotCount));

    [Fact]
    public void A_slot_taken_for_a_delayed_soldier_refuses_a_drag()
    {
        using var game = TestGame.Start(Saves.Army("2:1", slots: 3));
        int arrivals = 0;

        // Slot 1 is reserved from this call on, although it stays empty until the delay is over.
        Assert.Equal(1, Placer.Place(SoldierType.Mage, 4, delay: 3, then: () => arrivals++));
        game.Drag(fromSlot: 0, toSlot: 1);
        Assert.Equal((Nobody, 0), (game.Squad(1), arrivals));

        game.Run(3);
        Assert.Equal(((SoldierType.Lancer, 1), (SoldierType.Mage, 4), 1), (game.Squad(0), game.Squad(1), arrivals));
        Assert.True(game.Shows("2/3"));
    }

    [Fact]
    public void A_soldier_on_its_way_joins_the_fight_and_one_given_during_it_comes_afterwards()
    {
        using var game = TestGame.Start(Saves.Army("2:1", slots: 3) + Saves.WavesWon(2));
        Placer.Place(SoldierType.Mage, 2, delay: 5);
        game.Tap("T_Fight");
        Placer.Place(SoldierType.Archer, 3);
        // One second is well short of the delay of 5, so the mage stands there only because the
        // fight brought him in early. The archer came too late for it and has to wait.
        game.Run(1);
        Assert.Equal(((SoldierType.Mage, 2), Nobody), (game.Squad(1), game.Squad(2)));

        game.Tap("T_Retry");
        game.Step();
        Assert.Equal((SoldierType.Archer, 3), game.Squad(2));
    }

    [Fact]
    public void A_soldier_given_while_the_map_changes_stands_on_the_new_one()
    {
        using var game = TestGame.Start(Saves.Army("2:1", slots: 3));
        var manager = GameManager.Instance;
        int firstMap = manager.LevelData.MapId;
        // Neighbouring levels can share a map, so the level rises until a different one is due.
        while (manager.GetDataLevelCurrent().MapId == firstMap)
            game.Profile.LevelUp(1);

        var oldMap = game.Map;
        game.Battle.StartRoutine(game.Battle.LoadLevelMap());
        // Stops in the gap where the old map is gone and the new one is not ready, so the soldier
        // has nowhere to stand when he is given.
        game.RunUntil(() => oldMap.IsDestroyed);
        Placer.Place(SoldierType.Mage, 2);
        game.RunUntil(() => game.Battle.IsMapReady);
        game.Step();

        Assert.Equal(((SoldierType.Mage, 2), 2), (game.Squad(1), game.Profile.SoldierCount));
    }

    [Fact]
    public void Without_room_soldiers_wait_in_the_save_and_each_bought_slot_lets_the_oldest_in()
    {
        using var game = TestGame.Start(Saves.Army("2:1") + Saves.Gold(1_000_000));
        Assert.Equal(SoldierPlacer.NoSlot, Placer.Place(SoldierType.Lancer, 5));
        Placer.Place(SoldierType.Mage, 2);
        game.Kill();
        // Key is the kind and Value the level, with the oldest first: the lancer of level 5 leads
        // the list.
        Assert.StartsWith("""[{"Key":2,"Value":5},""", Prefs.GetString(WaitingKey));

        game.Tap("T_BuySlot");
        game.WaitFor<BuyCardUIPanel>();
        game.Tap("T_Claim");
        game.Settle();

        Assert.Equal((SoldierType.Lancer, 5), game.Squad(1));
        // One slot lets in one soldier, so the mage is still waiting.
        Assert.Equal([new SlotInfo(SoldierType.Mage, 2)], game.Profile.WaitingSoldiers.ForRoom);
        Assert.True(game.CanTap("T_Fight"));
    }

    [Fact]
    public void A_soldier_whose_slot_lies_beyond_the_map_takes_the_one_that_a_merge_frees()
    {
        // The player owns one slot more than the map has. That slot must not be handed out, or the
        // soldier would stand nowhere.
        using var game = TestGame.Start(Saves.Army(FullMap, slots: MapData.SlotCount + 1));
        Assert.Equal(SoldierPlacer.NoSlot, Placer.Place(SoldierType.Mage, 3));

        // Merging two equal lancers empties slot 0, and the mage is expected there after the
        // restart.
        game.Drag(fromSlot: 0, toSlot: 1);
        game.Restart();

        Assert.Equal((SoldierType.Mage, 3), game.Squad(0));
        Assert.Equal("", Prefs.GetString(WaitingKey));
    }

    [Fact]
    public void Replacing_a_squad_gives_a_waiting_soldier_no_gap()
    {
        using var game = TestGame.Start(Saves.Army(FullMap));
        Placer.Place(SoldierType.Mage, 3);
        // Emptying slot 4 and filling it in two steps could let the waiting mage slip in between;
        // the archer must take it directly.
        Placer.Replace(4, SoldierType.Archer, 2);
        game.Step(2);

        Assert.Equal(((SoldierType.Archer, 2), MapData.SlotCount), (game.Squad(4), game.Profile.SoldierCount));
        Assert.Single(game.Profile.WaitingSoldiers.ForRoom);
    }

    [Theory]
    [InlineData("[{")]
    [InlineData("""[{"Key":0,"Value":1}]""")]
    [InlineData("""[{"Key":2,"Value":-4}]""")]
    public void A_damaged_waiting_list_is_dropped(string stored)
    {
        // The three cases are text that does not parse, a kind of 0 and a negative level. The game
        // must start all the same, with nobody waiting.
        using var game = TestGame.Start(Saves.Of(WaitingKey, stored));
        Assert.Empty(game.Profile.WaitingSoldiers.ForRoom);
    }

    [Fact]
    public void What_is_due_is_granted_once_ahead_of_the_first_save()
    {
        using var game = TestGame.Start();
        var prize = new Due();
        prize.Owe(() => game.Profile.AddGold(70));
        // Saving grants the debt first, so the gold is in the save that the kill falls back on,
        // and the later Settle must add nothing.
        game.Minimise();
        prize.Settle();
        Assert.Equal(70, game.Profile.Gold);
        game.Kill();

        // This debt is never settled by hand; the restart has to place the soldier before it
        // saves.
        new Due().Owe(() => Placer.Place(SoldierType.Mage, 2));
        game.Restart();
        Assert.Equal(70, game.Profile.Gold);
        Assert.Single(game.Profile.SlotInfoArr, new SlotInfo(SoldierType.Mage, 2));
    }
}
