namespace Muster.Battle;

/// <summary>A normal wave sends squads; the other two send single strong enemies.</summary>
public enum WaveType : byte { Normal, Bonus, Boss }

/// <summary>The two gates of a map.</summary>
public enum GateType : byte { A, B }

/// <summary>One fight. Of its two lists, the one that its type does not use is empty.</summary>
public sealed class WaveData
{
    public WaveData()
    {
    }

    public WaveData(WaveData other)
    {
        timeWaitStartWave = other.timeWaitStartWave;
        waveType = other.waveType;
        if (waveType == WaveType.Normal)
            enemyList = other.enemyList.ConvertAll(group => group with { });
        else
            bossEnemyList = other.bossEnemyList.ConvertAll(boss => boss with { });
    }

    /// <summary>The seconds between the start of the fight and the wave's first wait.</summary>
    public float timeWaitStartWave { get; set; }

    public WaveType waveType { get; set; }

    public List<EnemyData> enemyList { get; set; } = [];

    public List<BossEnemyData> bossEnemyList { get; set; } = [];
}

/// <summary>One enemy squad of a normal wave.</summary>
public sealed record EnemyData
{
    public GateType gateType { get; set; }
    public SoldierType enemyType { get; set; }
    public int levelEnemy { get; set; }

    /// <summary>The wait before this squad, in the configuration's time units.</summary>
    public float waitSpawn { get; set; }
}

/// <summary>One enemy of a boss or bonus wave. It has its own health, speed and gold.</summary>
public sealed record BossEnemyData
{
    public GateType gateType { get; set; }
    public SoldierType enemyType { get; set; }
    public int levelEnemy { get; set; }
    public float size { get; set; }
    public float moveSpeed { get; set; }
    public float hp { get; set; }
    public float gold { get; set; }

    /// <summary>The wait before this enemy, in the configuration's time units.</summary>
    public float waitSpawn { get; set; }
}
