/*
 * Drags squads over the map with a simulated finger and checks where they end up, both in the
 * profile and as figures on the map. Armies are written as kind:level for each slot, so "2:3,3:2"
 * is a level 3 Lancer in slot 0 and a level 2 Archer in slot 1. Drag makes the whole gesture;
 * PickUp, HoldOver and Drop split it where a test has to look or step in midway. Kill and Restart
 * show what has been saved.
 */
namespace Muster.Tests;

public class DragTests
{
    [Fact]
    public void Two_equal_squads_merge_and_stay_merged_after_a_power_cut()
    {
        using var game = TestGame.Start(Saves.Army("2:3,2:3"));
        int announced = 0;
        EventManager.Instance.AddListener<OnChangeSlot>(_ => announced++);

        game.Drag(fromSlot: 0, toSlot: 1);

        // Two level 3 squads become one of level 4, and listeners hear of it once, not once for
        // each slot.
        Assert.Equal((1, 1), (game.Profile.SoldierCount, announced));
        // The figures on the map must match the calculated count, so none may be left over from
        // the merged squads.
        Assert.Equal(game.Battle.CalculateAllyCount(), game.World.Scenes.FindAll<Soldier>().Count);
        game.Kill();
        Assert.Equal([(SoldierType.None, 0), (SoldierType.Lancer, 4)], [game.Squad(0), game.Squad(1)]);
    }

    [Fact]
    public void A_moved_squad_stays_where_it_was_put_after_a_power_cut()
    {
        using var game = TestGame.Start(Saves.Army("3:2", slots: 2));

        // The save allows two slots, yet slot 5 takes the squad: the number limits how many squads
        // there are, not where they stand.
        game.Drag(fromSlot: 0, toSlot: 5);
        game.Kill();

        Assert.Equal([(SoldierType.None, 0), (SoldierType.Archer, 2)], [game.Squad(0), game.Squad(5)]);
    }

    [Fact]
    public void A_squad_can_be_moved_to_every_slot_even_when_the_stored_list_is_short()
    {
        using var game = TestGame.Start(Saves.Of(PlayerPrefParameter.SLOTS_INFO, "3:2"));
        var restingPlace = Camera.Main.Position;
        // The stored list has one entry, so each step drops the squad on a slot beyond it. One
        // squad walks the whole map and must not be copied on the way.
        for (int slot = 1; slot < MapData.SlotCount; slot++)
            game.Drag(slot - 1, slot);

        Assert.Equal(restingPlace, Camera.Main.Position);
        game.Restart();
        Assert.Equal(((SoldierType.Archer, 2), 1), (game.Squad(MapData.SlotCount - 1), game.Profile.SoldierCount));
    }

    [Theory]
    [InlineData("2:3,3:3")]
    [InlineData("2:3,2:4")]
    public void A_squad_dropped_on_an_unlike_one_goes_back(string army)
    {
        using var game = TestGame.Start(Saves.Army(army));
        var before = (game.Squad(0), game.Squad(1));

        game.PickUp(0);
        // Passing over the free slot 2 first makes sure that the refused squad returns to slot 0,
        // where it began, and not to the last free slot it crossed.
        game.HoldOver(2);
        game.HoldOver(1);
        game.Drop();

        Assert.Equal(before, (game.Squad(0), game.Squad(1)));
        Assert.Equal(game.Map.ArmySlots[0].Position, game.Map.ArmySlots[0].soldierGroup?.Position);
    }

    [Fact]
    public void A_slot_held_for_a_soldier_about_to_appear_cannot_be_taken()
    {
        using var game = TestGame.Start(Saves.Army("2:3", slots: 2));
        // Takes a slot in the profile before any soldier stands on the map, so the drag has to
        // respect the profile and not only what is visible there.
        int held = game.Profile.SetSlotSolider(SoldierType.Archer, 1);

        game.Drag(0, held);

        Assert.Equal([new(SoldierType.Lancer, 3), new(SoldierType.Archer, 1)], game.Profile.SlotInfoArr[..2]);
    }

    [Theory]
    [InlineData("widget")]
    [InlineData("fight")]
    public void A_widget_under_the_finger_or_a_fight_drops_the_squad_on_the_last_slot_passed(string interruption)
    {
        using var game = TestGame.Start(Saves.Army("2:1"));
        game.PickUp(0);
        game.HoldOver(2);

        if (interruption == "fight")
            game.Battle.StartGame();
        else
            UIMainManager.Instance.Canvas.Overlay.Add(new Widget().Stretch().Blocking());
        // The finger goes on to slot 3, but the squad must settle in slot 2, the last it passed
        // before the interruption.
        game.FingerMove(game.SlotPoint(3));

        Assert.Equal((SoldierType.Lancer, 1), game.Squad(2));
        Assert.Equal(game.Map.ArmySlots[2].Position, game.Map.ArmySlots[2].soldierGroup?.Position);
        Assert.False(game.Shows<SoldierStarPanel>());
    }

    [Fact]
    public void A_drag_goes_on_across_the_faded_buttons_beside_the_map()
    {
        using var game = TestGame.Start(Saves.Army("2:1") + Saves.WavesWon(2));
        var shop = UIMainManager.Instance.MainUIPanel.ShopButGo;
        game.PickUp(0);
        // Unlike the blocking widget in the test above, this button must not end the drag. It has
        // to take taps again afterwards.
        game.FingerMove(shop.Center);
        game.HoldOver(2);
        game.Drop();

        Assert.Equal((SoldierType.Lancer, 1), game.Squad(2));
        Assert.True(game.CanTap(shop));
    }

    [Fact]
    public void A_finger_that_only_rests_on_a_squad_moves_nothing_while_the_camera_tilts()
    {
        // A full map of equal squads makes any slip visible: a squad that strayed onto its
        // neighbour would merge with it and lower the count.
        using var game = TestGame.Start(Saves.Army(string.Join(',', Enumerable.Repeat("2:1", MapData.SlotCount))));
        for (int slot = 0; slot < MapData.SlotCount; slot++)
        {
            game.FingerDown(game.SlotPoint(slot));
            game.Run(1);
            game.Drop();
        }

        Assert.Equal(MapData.SlotCount, game.Profile.SoldierCount);
    }

    [Fact]
    public void Squads_stay_put_during_a_fight()
    {
        using var game = TestGame.Start(Saves.Army("2:1"));
        game.Battle.StartGame();
        game.Drag(0, 1);
        Assert.Equal((SoldierType.Lancer, 1), game.Squad(0));
    }

    /// <summary>
    /// With numbers off, levels up to 5 show as plain stars and those after as red ones counted
    /// from 5, so 7 is two red stars and a merge of two 5s gives one. Level 12 shows as a number
    /// even then.
    /// </summary>
    [Theory]
    [InlineData(true, 7, "star 7", "star 7 arrow_right 8")]
    [InlineData(false, 12, "star 12", "star 12 arrow_right 13")]
    [InlineData(false, 2, "star star", "star star star arrow_up")]
    [InlineData(false, 5, "star star star star star", "star_red arrow_up")]
    [InlineData(false, 7, "star_red star_red", "star_red star_red star_red arrow_up")]
    public void A_dragged_squad_shows_its_level_and_what_a_merge_would_give(bool numbers, int level, string held, string merging)
    {
        using var game = TestGame.Start(
            Saves.Army($"2:{level},2:{level}"), new() { [RemoteConfigParameters.IS_UPGRADE_ARMY_BUTTON_VIEW_NEW] = numbers });

        game.PickUp(0);
        Assert.Equal(held, Shown());
        game.HoldOver(1);
        Assert.Equal(merging, Shown());
        game.HoldOver(0);
        Assert.Equal(held, Shown());

        // Reads the panel as text: labels by their words, images by the file name of their sprite.
        // The background and unlit stars are dropped so that only what tells the level is
        // compared.
        string Shown() => string.Join(' ', game.Shown<Graphic>(UIMainManager.Instance.SoldierStarPanel)
            .Select(graphic => graphic is Label label ? label.Text : Path.GetFileName(((Image)graphic).Sprite))
            .Where(name => name is not ("pill" or "star_unlit")));
    }
}
