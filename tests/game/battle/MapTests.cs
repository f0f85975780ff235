/*
 * Checks what happens when the game moves to another map: the old map goes, the army comes along,
 * the slots can be reached and the camera ends at rest. Most loads go through StartLoading, which
 * only starts the routine, so a test has to run the game on before it looks at the result. The
 * level-up flight goes through ChangeScene instead, and the last test changes the army on the map
 * where it stands.
 */
namespace Muster.Tests;

public class MapTests
{
    static readonly int[] MapIds = [1, 2, 3, 4, 5];

    [Theory]
    [InlineData(false, "Map_4")]
    [InlineData(true, "Map_4_China")]
    public void A_level_on_another_map_replaces_the_map_and_brings_the_army_along(bool isChina, string scene)
    {
        using var game = TestGame.Start(Saves.Army("2:3,0:0,9:1"), new() { [RemoteConfigParameters.IS_CHINA] = isChina });
        int soldiers = game.World.Scenes.FindAll<Soldier>().Count;

        // The second request comes while the first map is still on its way.
        foreach (int mapId in (int[])[2, 4])
        {
            StartLoading(game, mapId);
            game.Run(0.34f);
        }

        game.Run(1);
        // Single fails if the overtaken load of map 2 leaves a controller beside that of map 4.
        Assert.Equal(scene, Assert.Single(game.All<MapController>()).Parent?.Name);
        Assert.Equal(
            [(SoldierType.Lancer, 3), (SoldierType.None, 0), (SoldierType.Dragon, 1)],
            [game.Squad(0), game.Squad(1), game.Squad(2)]);
        // The same number of soldiers as before the loads means that none was lost and none was
        // left behind twice.
        Assert.Equal((soldiers, true), (game.World.Scenes.FindAll<Soldier>().Count, game.Battle.IsMapReady));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_every_map_each_slot_can_be_reached_and_an_unopposed_enemy_takes_the_base(bool onTablet)
    {
        var device = new WorldSetup { Screen = onTablet ? ScreenInfo.Tablet : ScreenInfo.Phone };
        foreach (int mapId in MapIds)
        {
            using var game = TestGame.Start(Saves.Army("2:1"), options: new() { World = device });
            game.FrameSeconds = 1 / 20f;
            StartLoading(game, mapId);
            game.Run(2);
            // The lancer moves on by one slot in each round: from slot 0 to 1, from 1 to 2 and so
            // on. In the last round the remainder is zero, which brings it back to slot 0.
            for (int slot = 1; slot <= MapData.SlotCount; slot++)
            {
                // A player aims at where the slot was before the camera began to tilt.
                var aim = game.SlotPoint(slot % MapData.SlotCount);
                game.PickUp(slot - 1);
                game.Run(0.25f);
                game.FingerMove(aim);
                game.Drop();
                Assert.Equal((SoldierType.Lancer, 1), game.Squad(slot % MapData.SlotCount));
            }

            // The lancer is back in slot 0 by now, so removing it leaves the base without
            // defenders.
            game.Map.ArmySlots[0].RemoveSoldier();
            game.Battle.StartGame();
            game.FinishFight();
            Assert.Equal(GameState.Finished, game.Battle.State);
        }
    }

    [Fact]
    public void The_flight_into_a_map_holds_back_the_home_screen_and_ends_where_the_camera_rests()
    {
        using var game = TestGame.Start(Saves.WavesWon(5));
        var (place, forward) = (Camera.Main.Position, Camera.Main.Forward);

        game.Result.IsLevelUp = true;
        game.Battle.ChangeScene();
        game.Run(4);
        // Neither may be true yet: after four seconds the flight must still hold back both the
        // home screen and the map's readiness.
        Assert.False(game.Shows<MainUIPanel>() || game.Battle.IsMapReady);

        game.Run(1);
        Assert.True(game.Shows<MainUIPanel>() && game.Battle.IsMapReady);
        // Two distances cannot cancel out, so a sum near zero means that both the place and the
        // direction are those from before the flight.
        Assert.Equal(0, Vector3.Distance(place, Camera.Main.Position) + Vector3.Distance(forward, Camera.Main.Forward), 1e-3);
    }

    [Fact]
    public void A_star_up_raises_the_weaker_squads_and_a_new_variant_changes_only_its_kind()
    {
        using var game = TestGame.Start(Saves.Army("2:1,3:7"));

        // The event lifts squads below its level and leaves the others: the lancers go from 1 to
        // 5, the archers stay at 7.
        EventManager.Instance.Raise(new ArmyStarUpEvent { Level = 5 });
        EventManager.Instance.Raise(
            new ActiveSoliderUnitEvent { SoldierType = SoldierType.Archer, SoliderUnitType = SoliderUnitType.Unit2 });

        Assert.Equal([(SoldierType.Lancer, 5), (SoldierType.Archer, 7)], [game.Squad(0), game.Squad(1)]);
        Assert.Equal([SoliderUnitType.Unit1, SoliderUnitType.Unit2], game.Map.ArmySlots[..2].Select(slot => slot.UnitType));
        // Squads rebuilt for a new level or variant must not leave their former soldiers in the
        // scene.
        Assert.Equal(game.Battle.CalculateAllyCount(), game.World.Scenes.FindAll<Soldier>().Count);
    }

    /// <summary>
    /// Puts a copy of the current level with another map id in place before the routine starts, and
    /// returns without waiting for the map. Calling it again during a load is how the first test
    /// overlaps two requests.
    /// </summary>
    static void StartLoading(TestGame game, int mapId)
    {
        GameManager.Instance.LevelData = new LevelData(GameManager.Instance.LevelData, 2, 0) { MapId = mapId };
        game.Battle.StartRoutine(game.Battle.LoadLevelMap());
    }
}
