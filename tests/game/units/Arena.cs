namespace Muster.Tests;

/// <summary>A running fight on an empty map, into which a test puts units with stats of its own.</summary>
sealed class Arena : IDisposable
{
    public Arena(int framesPerSecond = 60, System.Text.Json.Nodes.JsonObject? remote = null)
    {
        Game = TestGame.Start(Saves.Army("0:0"), remote, tune: assets => assets.Edit("data/config.json", config =>
        {
            (config["mageSlowChancePercent"], config["mageSlowTime"], config["speedSlowPercent"]) = (100, 2, 30);
            (config["freezeChancePercent"], config["freezeTime"], config["meleeDetectEnemyRange"]) = (100, 1, 3);
            config["AddedStrengthPerCrownLevel"] = 10;
        }));
        Game.FrameSeconds = 1f / framesPerSecond;
        Game.Profile.TalentProfile.TalentBoostDict.Clear();
        Game.Battle.State = GameState.InBattle;

        // One enemy waits behind the wall, so that no test's last kill ends the wave.
        Enemy(new Vector3(0, 0, 100));
    }

    public TestGame Game { get; }

    /// <summary>A place in the middle of the field, below the castle line.</summary>
    public Vector3 Middle => Game.Map.ArmySlots[0].Position with { Y = 0 };

    /// <summary>An enemy that stands still, facing along x, at an offset from the middle.</summary>
    public Soldier Enemy(Vector3 offset, float hp = 1000, float moveSpeed = 0, float damage = 1)
    {
        var stats = Stats("walkman", damage) with { unitHp = hp, moveSpeed = moveSpeed, attackType = AttackType.Melee, gold = 7 };
        var enemy = Spawn(stats, offset, TeamType.Enemy, SoldierType.Walkman, level: 1);
        enemy.Finder.CanMove = moveSpeed > 0;
        enemy.Forward = Vector3.UnitX;
        Game.Battle.waveEnemyList.Add(enemy);
        return enemy;
    }

    public Soldier Ally(SoldierUnitData stats, SoldierType kind = SoldierType.Lancer, int level = 1) =>
        Spawn(stats, Vector3.Zero, TeamType.Player, kind, level);

    public static SoldierUnitData Stats(string unit, float damage = 10) => new()
    {
        unitPrefab = unit,
        unitHp = 100,
        damage = damage,
        damageType = DamageType.Single,
        attackType = AttackType.Ranger,
        attackRange = 3,
        attackSpeed = 1,
        moveSpeed = 2,
    };

    public void Dispose() => Game.Dispose();

    Soldier Spawn(SoldierUnitData stats, Vector3 offset, TeamType team, SoldierType kind, int level)
    {
        var unit = GameManager.Instance.Pooler.InstantiateSoldier(stats.unitPrefab, Middle + offset);
        unit.SetInfo(level, level, stats, team, kind, isShowHpBar: false);
        return unit;
    }
}
