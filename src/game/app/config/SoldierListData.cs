namespace Muster.App;

/// <summary>The stats table: for each kind its variants, and for each variant a row a level.</summary>
public sealed class SoldierListData
{
    /// <summary>The levels after which the size of a squad repeats.</summary>
    public const int SquadCycle = 3;

    public Dictionary<SoldierType, List<SoldierData>> SoldierDatas { get; init; } = [];

    /// <summary>
    /// The row of a level, or null for a kind that the table lacks. Above the table it is a copy of the top row, whose level
    /// is then the <paramref name="referenceLevel"/> from which a unit grows its stats. A variant that the kind lacks is
    /// served by its last one, still at the level asked, so that the squad on the map keeps the level that the save holds.
    /// </summary>
    public SoldierLevelData? GetSoldierData(SoldierType type, SoliderUnitType unitType, int level, out int referenceLevel)
    {
        referenceLevel = level;
        if (!SoldierDatas.TryGetValue(type, out var variants))
            return null;

        var rows = variants[Math.Min((int)unitType, variants.Count - 1)].levelDatas;
        if (level <= rows.Count)
            return rows[level - 1];

        referenceLevel = rows.Count;
        return new SoldierLevelData(level, rows[(level - 1) % SquadCycle].unitCount, rows[^1]);
    }

    /// <summary>As <see cref="GetSoldierData"/>, for callers whose kind is known to be in the table.</summary>
    public SoldierLevelData GetRow(SoldierType type, SoliderUnitType unitType, int level, out int referenceLevel) =>
        GetSoldierData(type, unitType, level, out referenceLevel)
        ?? throw new ArgumentException($"The soldier table has no {type}.", nameof(type));

    /// <summary>How many variants a kind has: 0 for a kind that the table lacks.</summary>
    public int VariantCount(SoldierType type) => SoldierDatas.TryGetValue(type, out var variants) ? variants.Count : 0;

    /// <summary>Whether squads of this level merge no further. In the new army mode only the save sets a limit.</summary>
    public bool IsMaxLevel(SoldierType type, SoliderUnitType unitType, int level)
    {
        if (level >= SlotInfo.HighestLevel || !SoldierDatas.TryGetValue(type, out var variants))
            return true;

        var variant = variants[Math.Min((int)unitType, variants.Count - 1)];
        return !Remote.IsUpgradeArmyButtonView_New && level >= variant.levelDatas.Count;
    }
}

/// <summary>The rows of one variant; the first is level 1.</summary>
public sealed record SoldierData(SoldierType soldierType, List<SoldierLevelData> levelDatas);
