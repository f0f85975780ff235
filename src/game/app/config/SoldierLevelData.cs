namespace Muster.App;

/// <summary>A squad of one level: how many units it has, and their stats.</summary>
public sealed record SoldierLevelData(int level, int unitCount, SoldierUnitData unitData)
{
    const int LastLevelOfPlainGold = 10;

    /// <summary>A row above the table, with a copy of the top row's stats.</summary>
    public SoldierLevelData(int level, int count, SoldierLevelData lastRow)
        : this(level, count, lastRow.unitData with { })
    {
    }

    /// <summary>What one unit of this row is worth in a wave's total.</summary>
    public int GetGold() =>
        level <= LastLevelOfPlainGold ? unitData.gold : SoldierUnitInfo.GrownGold(unitData.gold, level - LastLevelOfPlainGold);
}

/// <summary>The stats of one unit as the table gives them.</summary>
public sealed record SoldierUnitData
{
    /// <summary>The name of the unit's template, such as "archer2".</summary>
    public string unitPrefab { get; set; } = "";

    public SpecialAbilityType specialAbility { get; set; }
    public float unitHp { get; set; }
    public AttackType attackType { get; set; }
    public float attackRange { get; set; }
    public DamageType damageType { get; set; }
    public float damageAoeRange { get; set; }
    public float damage { get; set; }

    /// <summary>Strikes a second.</summary>
    public float attackSpeed { get; set; }

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; set; }

    /// <summary>What killing the unit pays.</summary>
    public int gold { get; set; }
}
