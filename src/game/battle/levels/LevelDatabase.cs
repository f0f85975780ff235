namespace Muster.Battle;

/// <summary>Serves the authored levels, harder copies of them, and endless further levels made from the last two.</summary>
public sealed class LevelDatabase
{
    const int GeneratorSeed = 234;
    const int KindsRaisedPerStep = 2;
    const int TopEnemyLevel = 10;
    const int LowestBossLevel = 2;
    const float BossGrowth = 0.2f;
    const int GroupsPerExtraGroup = 10;

    /// <summary>The file of the formations that the levels were built from.</summary>
    public string rawDataPath { get; init; } = "";

    /// <summary>The file that the levels were read from.</summary>
    public string levelDataPath { get; init; } = "";

    /// <summary>At least two; the first is level 1.</summary>
    public required List<LevelData> levels { get; set; }

    /// <param name="levelIndex">The player's level, counted from 1.</param>
    /// <param name="shouldIncreaseDifficulty">Whether an authored level is served as its harder copy.</param>
    public LevelData GetLevelData(int levelIndex, bool shouldIncreaseDifficulty)
    {
        if (levelIndex < 1)
            return levels[0];

        int position = levelIndex - 1;
        if (position >= levels.Count)
            return GenerateLevel(position);

        return shouldIncreaseDifficulty ? IncreaseDifficultyOfLevel(levels[position]) : levels[position];
    }

    public LevelData IncreaseDifficultyOfLevel(LevelData stored)
    {
        var minLevels = stored.GetSoldierTypeMinLevel();
        var level = new LevelData(stored, stored.Level + 1, 0);
        IncreaseByLevel(level, GetLevelupSoldierList(minLevels, [.. minLevels.Keys]));
        return level;
    }

    /// <summary>The level at a position beyond the table. It reseeds the shared generator, so it is always the same.</summary>
    public LevelData GenerateLevel(int index)
    {
        Rng.Reseed(GeneratorSeed);
        int template = levels.Count - (index % 2 == 0 ? 1 : 2);
        int steps = (index - template) / 2;
        var minLevels = levels[template].GetSoldierTypeMinLevel();
        var kinds = minLevels.Keys.ToList();
        var level = new LevelData(levels[template], index + 1, steps);
        for (int step = 0; step < steps; step++)
        {
            kinds.Shuffle();
            var chosen = GetLevelupSoldierList(minLevels, kinds);
            if (chosen.Count == 0)
                IncreaseByHp(level);
            else
                IncreaseByLevel(level, chosen);
        }

        return level;
    }

    /// <summary>The first two kinds that are still below the top level, whose entries it raises.</summary>
    public List<SoldierType> GetLevelupSoldierList(Dictionary<SoldierType, int> minLevels, List<SoldierType> kinds)
    {
        var chosen = kinds.Where(kind => minLevels[kind] < TopEnemyLevel).Take(KindsRaisedPerStep).ToList();
        foreach (var kind in chosen)
            minLevels[kind]++;

        return chosen;
    }

    public void IncreaseByLevel(LevelData level, List<SoldierType> kinds) => Increase(level, groups =>
    {
        // A squad that was authored above the top level stays there: a harder copy must never be the easier one.
        foreach (var group in groups.Where(group => kinds.Contains(group.enemyType) && group.levelEnemy < TopEnemyLevel))
            group.levelEnemy++;
    });

    public void IncreaseByHp(LevelData level) => Increase(level, groups => groups.ForEach(group => group.levelEnemy++));

    /// <summary>Doubles every tenth squad.</summary>
    public void IncreaseByQuantity(LevelData level) => Increase(level, groups =>
    {
        for (int count = groups.Count - groups.Count % GroupsPerExtraGroup; count > 0; count -= GroupsPerExtraGroup)
            groups.Insert(count, groups[count - 1] with { });
    });

    static void Increase(LevelData level, Action<List<EnemyData>> increaseGroups)
    {
        foreach (var wave in level.WaveList)
        {
            if (wave.waveType == WaveType.Normal)
                increaseGroups(wave.enemyList);
            else if (wave.waveType == WaveType.Boss)
                wave.bossEnemyList.ForEach(IncreaseBoss);
        }
    }

    static void IncreaseBoss(BossEnemyData boss)
    {
        boss.levelEnemy = Rng.Range(LowestBossLevel, TopEnemyLevel + 1);
        boss.gold += boss.gold * BossGrowth;
        boss.hp += boss.hp * BossGrowth;
    }
}
