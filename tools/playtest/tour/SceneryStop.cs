/*
 * Pictures each map three times: at rest, while a squad is held up, and in a fight. The first
 * Start is there only so that the level database can be read; Show then starts a new game for each
 * map.
 */
namespace Muster.Playtest;

/// <summary>Every map at rest, from above and in a fight that shows every kind's shots and effects.</summary>
sealed class SceneryStop : TourStop
{
    const string Army = "2:4,3:4,4:4,6:4,9:2,10:2,11:2,12:2";
    const int ChineseMap = 4;

    protected override void Visit()
    {
        Start();
        var levels = GameManager.Instance.LevelDatabase.levels;
        foreach (int map in levels.Select(level => level.MapId).Distinct().ToList())
        {
            // The last level on the map, counted from one: a last match at index 7 gives level 8.
            int level = levels.FindLastIndex(level => level.MapId == map) + 1;
            Show($"map-{map}", level, china: false);
            if (map == ChineseMap)
                Show($"map-{map}-china", level, china: true);
        }
    }

    void Show(string name, int level, bool china)
    {
        var save = Saves.Army(Army) + Saves.Of(PlayerPrefParameter.GAMELEVEL, level);
        var game = Start(save, new() { [RemoteConfigParameters.IS_CHINA] = china });
        game.Run(1);
        Shot(name);
        game.PickUp(1);
        game.Run(0.5f);
        Shot($"{name}-above");
        game.Drop();
        game.Run(1);
        game.Tap("T_Fight");
        // Waits until some enemy has taken damage from a squad, as the time to first contact can
        // differ between maps.
        game.RunUntil(() => game.Battle.waveEnemyList.Exists(enemy => enemy.CauseDamageEnemy is not null));
        game.Run(4);
        Shot($"{name}-fight");
    }
}
