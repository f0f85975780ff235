namespace Muster.Battle;

/// <summary>The waves that are fought on one map. Levels are equal and ordered by their number.</summary>
public sealed class LevelData : IEquatable<LevelData>, IComparable<LevelData>
{
    public LevelData()
    {
    }

    /// <summary>A deep copy under another number, with room for so many more waves.</summary>
    public LevelData(LevelData other, int level, int increaseStepCount)
    {
        Level = level;
        MapId = other.MapId;
        WaveList.Capacity = other.WaveList.Count + increaseStepCount;
        WaveList.AddRange(other.WaveList.Select(wave => new WaveData(wave)));
    }

    public int Level { get; set; }

    public int MapId { get; set; }

    public List<WaveData> WaveList { get; set; } = [];

    /// <summary>The lowest level at which each kind marches in a squad, in order of first appearance.</summary>
    public Dictionary<SoldierType, int> GetSoldierTypeMinLevel() => WaveList
        .SelectMany(wave => wave.enemyList)
        .GroupBy(group => group.enemyType, group => group.levelEnemy)
        .ToDictionary(kind => kind.Key, kind => kind.Min());

    public bool Equals(LevelData? other) => other?.Level == Level;

    public override bool Equals(object? obj) => Equals(obj as LevelData);

    public override int GetHashCode() => Level;

    public int CompareTo(LevelData? other) => other is null ? 1 : Level.CompareTo(other.Level);
}
