namespace Muster.Battle;

/// <summary>The shape of a wave, apart from its strength: who comes through which gate, and when.</summary>
internal sealed record Formation(WaveType type, List<Formation.Step> steps) : IChecked
{
    /// <summary>Long enough for the gates to be mostly open.</summary>
    const float StartDelay = 1.2f;

    public void Check(AssetCheck check)
    {
        check.Positive(steps.Count);
        check.Each(nameof(steps), steps);
    }

    public WaveData ToWave(int enemyLevel, SoldierListData soldiers)
    {
        var wave = new WaveData { timeWaitStartWave = StartDelay, waveType = type };
        var entries = steps.SelectMany(step => Enumerable.Range(0, step.count).Select(n => (step, n))).Index();
        foreach (var (index, (step, n)) in entries)
        {
            var group = new EnemyData
            {
                gateType = step.gates[n % step.gates.Count],
                enemyType = step.enemy,
                levelEnemy = enemyLevel,
                waitSpawn = index == 0 ? 0 : step.wait,
            };
            if (type == WaveType.Normal)
                wave.enemyList.Add(group);
            else
                wave.bossEnemyList.Add(step.ToBoss(group, soldiers));
        }

        return wave;
    }

    /// <summary>
    /// So many squads (in a boss or bonus wave, single enemies) of one kind, taking the gates in turn, with a wait before
    /// each. A single enemy has its own size and speed, and so many times the health and gold of an ordinary unit.
    /// </summary>
    internal sealed record Step(
        SoldierType enemy, List<GateType> gates, int count, float wait,
        float size = 1, float moveSpeed = 1, float hpTimes = 1, float goldTimes = 1) : IChecked
    {
        public void Check(AssetCheck check)
        {
            check.That(enemy != SoldierType.None, nameof(enemy), "must be a soldier kind");
            check.Positive(gates.Count);
            check.Positive(count);
            check.AtLeast(wait, 0);
            check.Positive(size);
            check.Positive(moveSpeed);
            check.AtLeast(hpTimes, 1);
            check.AtLeast(goldTimes, 0);
        }

        public BossEnemyData ToBoss(EnemyData group, SoldierListData soldiers)
        {
            var row = soldiers.GetRow(enemy, SoliderUnitType.Unit1, group.levelEnemy, out int referenceLevel);
            var ordinary = new SoldierUnitInfo(row.unitData, referenceLevel, group.levelEnemy, TeamType.Enemy, enemy);
            return new BossEnemyData
            {
                gateType = group.gateType,
                enemyType = enemy,
                // Above the table, spawning would grow the health and gold below a second time.
                levelEnemy = referenceLevel,
                waitSpawn = group.waitSpawn,
                size = size,
                moveSpeed = moveSpeed,
                hp = (float)ordinary.unitHp * hpTimes,
                gold = ordinary.gold * goldTimes,
            };
        }
    }
}
