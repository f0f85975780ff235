namespace Muster.Tests.Battle;

public class MapTests
{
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
            GameManager.Instance.LevelData = new LevelData(GameManager.Instance.LevelData, 2, 0) { MapId = mapId };
            game.Battle.StartRoutine(game.Battle.LoadLevelMap());
            game.Run(0.34f);
        }

        game.Run(1);
        Assert.Equal(scene, Assert.Single(game.All<MapController>()).Parent?.Name);
        Assert.Equal([(SoldierType.Lancer, 3), (SoldierType.None, 0), (SoldierType.Dragon, 1)], [game.Squad(0), game.Squad(1), game.Squad(2)]);
        Assert.Equal((soldiers, true), (game.World.Scenes.FindAll<Soldier>().Count, game.Battle.IsMapReady));
    }

    [Fact]
    public void A_star_up_raises_the_weaker_squads_and_a_new_variant_changes_only_its_kind()
    {
        using var game = TestGame.Start(Saves.Army("2:1,3:7"));

        EventManager.Instance.Raise(new ArmyStarUpEvent { Level = 5 });
        EventManager.Instance.Raise(new ActiveSoliderUnitEvent { SoldierType = SoldierType.Archer, SoliderUnitType = SoliderUnitType.Unit2 });

        Assert.Equal([(SoldierType.Lancer, 5), (SoldierType.Archer, 7)], [game.Squad(0), game.Squad(1)]);
        Assert.Equal([SoliderUnitType.Unit1, SoliderUnitType.Unit2], game.Map.ArmySlots[..2].Select(slot => slot.UnitType));
        Assert.Equal(game.Battle.CalculateAllyCount(), game.World.Scenes.FindAll<Soldier>().Count);
    }
}
