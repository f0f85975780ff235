/*
 * Pictures the battlefield in four scenes, each from a fresh Start with the same army: a drag that
 * ends in a merge, the merge preview under another remote setting, one fight for each wave type,
 * and the change of map.
 */
namespace Muster.Playtest;

/// <summary>A drag, a merge, a fight of each kind and the flight into a new map.</summary>
sealed class BattleStop : TourStop
{
    /// <summary>
    /// Entries 0 and 2 are equal, which lets slot 0 merge into slot 2; slot 9 lies beyond the seven
    /// entries.
    /// </summary>
    const string Army = "2:3,3:2,2:3,4:2,6:1,3:3,9:1";

    protected override void Visit()
    {
        var game = Start(Saves.Army(Army));
        game.Run(1);
        game.PickUp(0);
        game.HoldOver(9);
        Shot("battle-drag");
        game.HoldOver(2);
        Shot("battle-merge-preview");
        game.FingerUp(game.SlotPoint(2));
        game.Run(0.25f);
        Shot("battle-merge");

        game = Start(Saves.Army(Army), new() { [RemoteConfigParameters.IS_UPGRADE_ARMY_BUTTON_VIEW_NEW] = false });
        game.PickUp(0);
        game.HoldOver(2);
        Shot("battle-merge-stars");

        foreach (var type in Enum.GetValues<WaveType>())
            Fight(type);

        game = Start(Saves.Army(Army) + Saves.WavesWon(5));
        game.Result.IsLevelUp = true;
        game.Battle.ChangeScene();
        game.Run(3);
        Shot("battle-fly-in");
    }

    void Fight(WaveType type)
    {
        var levels = GameManager.Instance.LevelDatabase.levels;
        // The search skips the first two levels and gives a zero-based index, while the save
        // counts from one: index 4 is saved as level 5. Each wave type must occur from index 2 on,
        // as -1 would make the lookup below throw.
        int level = levels.FindIndex(2, data => data.WaveList.Exists(wave => wave.waveType == type));
        var game = Start(Saves.Army(Army) + Saves.Of(PlayerPrefParameter.GAMELEVEL, level + 1));
        game.Battle.WaveIndex = levels[level].WaveList.FindLastIndex(wave => wave.waveType == type);
        game.Tap("T_Fight");
        game.RunUntil(() => game.Battle.waveEnemyList.Exists(enemy => enemy.CauseDamageEnemy is not null));
        game.Run(3);
        Shot($"battle-{type}".ToLowerInvariant());
    }
}
