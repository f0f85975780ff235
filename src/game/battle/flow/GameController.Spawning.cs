/*
 * Sends the enemies of the current wave onto the map, one timed entry after another. StartGame
 * runs IeSpawnSoliderGroup as a routine; it opens the gate, waits, and hands each entry to the
 * squad or the boss spawner, which both add to waveEnemyList. CheckFinishWave reads that list
 * together with isEnemySpawning, so the two must agree on whether enemies are still to come.
 * StopSpawning ends the routine early when a wave is lost or restarted.
 */
namespace Muster.Battle;

public sealed partial class GameController
{
    /// <summary>
    /// In wait units, not seconds.
    /// </summary>
    const int LongestGroupWait = 3;

    Routine? spawnEnemyCoroutine;
    bool isEnemySpawning;
    int totalenemyGroup;

    /// <summary>Sends a squad of enemies marching from its gate.</summary>
    public void SpawnEnemyGroup(EnemyData enemyData)
    {
        var row = EnemyRow(enemyData.enemyType, enemyData.levelEnemy, out int referenceLevel);
        var group = Game.Pooler.InstantiateSoldierGroup(Map.GetStartPos(enemyData.gateType));
        group.SetInfo(enemyData.enemyType, enemyData.levelEnemy, referenceLevel, row, TeamType.Enemy);
        // The soldiers must be listed here, or CheckFinishWave could call the wave won while they
        // march.
        waveEnemyList.AddRange(group.SoldierList);
        group.CoMoveUnit();
    }

    /// <summary>Sends one strong enemy, with a health bar, marching from its gate.</summary>
    public void SpawnBossEnemyGroup(BossEnemyData enemyData)
    {
        // The row supplies only the prefab and level; health, speed, gold and size come from the
        // wave entry.
        var row = EnemyRow(enemyData.enemyType, enemyData.levelEnemy, out int referenceLevel);
        var stats = new SoldierUnitData
        {
            unitPrefab = row.unitData.unitPrefab,
            unitHp = enemyData.hp,
            moveSpeed = enemyData.moveSpeed,
            gold = Saturating.ToInt(enemyData.gold),
            damage = 1,
            attackRange = 1,
            attackSpeed = 1,
            damageAoeRange = 1,
        };

        var boss = Game.Pooler.InstantiateSoldier(stats.unitPrefab, Map.GetStartPos(enemyData.gateType));
        boss.LocalScale = new Vector3(enemyData.size);
        boss.SetInfo(row.level, referenceLevel, stats, TeamType.Enemy, enemyData.enemyType, isShowHpBar: true);
        waveEnemyList.Add(boss);
        boss.MoveTo(Map.EndPos);
    }

    /// <summary>Whether at most two of the groups are still to come.</summary>
    public bool CheckIsTurnEnd(List<EnemyData> groups) => totalenemyGroup >= groups.Count - 2;

    /// <summary>
    /// Counts in the same units, without waitSpawn or the configured time unit. Squads of 2, 5 and
    /// 4 soldiers give 0 + 2 + 3 = 5: the first has no wait and the last one's size never counts.
    /// </summary>
    public float CalculateTotalWaveTime(List<EnemyData> groups) =>
        Enumerable.Range(0, groups.Count).Sum(index => CalculateEnemyGroupWaitSpawnTime(groups, index));

    /// <summary>Estimates the wait before a group: a unit for each soldier of the group ahead, up to three.</summary>
    public float CalculateEnemyGroupWaitSpawnTime(List<EnemyData> groups, int index) =>
        index > 0 && index < groups.Count ? Math.Min(LongestGroupWait, UnitCountOf(groups[index - 1])) : 0;

    static SoldierLevelData EnemyRow(SoldierType type, int level, out int referenceLevel) =>
        Game.SoldierDatas.GetRow(type, SoliderUnitType.Unit1, level, out referenceLevel);

    static int UnitCountOf(EnemyData group) => EnemyRow(group.enemyType, group.levelEnemy, out _).unitCount;

    IEnumerator<Wait> IeSpawnSoliderGroup()
    {
        // Read once, since Wave follows WaveIndex and the routine must stay on the wave it began.
        var wave = Wave;
        float timeUnit = Config.TimeUnit;
        // Stays true through the waits, when the list may be empty though more squads are due.
        isEnemySpawning = true;
        HomePanel.SetInfoWave(WaveIndex, wave.waveType);
        Map.OpenGate(isInstant: false);
        yield return Wait.Seconds(wave.timeWaitStartWave);

        if (wave.waveType == WaveType.Normal)
        {
            totalenemyGroup = 0;
            foreach (var group in wave.enemyList)
            {
                // A waitSpawn of 2 with a time unit of 0.5 waits one second.
                yield return Wait.Seconds(group.waitSpawn * timeUnit);
                SpawnEnemyGroup(group);
                totalenemyGroup++;
            }
        }
        else
        {
            // Every type but Normal takes this branch, the same split by which CalculateEnemyCount
            // sets the enemy counter.
            foreach (var boss in wave.bossEnemyList)
            {
                yield return Wait.Seconds(boss.waitSpawn * timeUnit);
                SpawnBossEnemyGroup(boss);
                totalenemyGroup++;
            }
        }

        isEnemySpawning = false;
    }

    /// <summary>
    /// Harmless when nothing is running. Enemies already on the map are left to the caller.
    /// </summary>
    void StopSpawning()
    {
        spawnEnemyCoroutine?.Stop();
        spawnEnemyCoroutine = null;
    }
}
