namespace Muster.Units;

/// <summary>The stats of one unit in play: its level row, grown where the level lies above the table.</summary>
public sealed class SoldierUnitInfo
{
    const float GrowthAboveTable = 1.1f;

    public SoldierUnitInfo(SoldierUnitData otherUnit, int referenceLevel, int level, TeamType team, SoldierType soldierType)
    {
        specialAbility = otherUnit.specialAbility;
        attackType = otherUnit.attackType;
        attackRange = otherUnit.attackRange;
        damageType = otherUnit.damageType;
        damageAoeRange = otherUnit.damageAoeRange;
        attackSpeed = otherUnit.attackSpeed;
        moveSpeed = otherUnit.moveSpeed;
        gold = otherUnit.gold;
        unitHp = Whole(otherUnit.unitHp);
        damage = Whole(otherUnit.damage);

        int levelsAbove = level - referenceLevel;
        if (levelsAbove <= 0)
            return;

        gold = GrownGold(gold, levelsAbove);
        if (team == TeamType.Enemy)
        {
            unitHp = Whole(otherUnit.unitHp * MathF.Pow(GrowthAboveTable, levelsAbove));
        }
        else if (soldierType is SoldierType.Bomber or (>= SoldierType.Dragon and <= SoldierType.Phoenix))
        {
            damage = Whole(float.ScaleB(otherUnit.damage, levelsAbove));
            unitHp = Whole(float.ScaleB(otherUnit.unitHp, levelsAbove));
        }
        else if (soldierType <= SoldierType.Giant)
        {
            GrowInSteps(referenceLevel, level);
        }
    }

    public SpecialAbilityType specialAbility { get; set; }

    /// <summary>The health that is left.</summary>
    public BigInteger unitHp { get; set; }

    public AttackType attackType { get; set; }
    public float attackRange { get; set; }
    public DamageType damageType { get; set; }
    public float damageAoeRange { get; set; }
    public BigInteger damage { get; set; }

    /// <summary>Strikes a second.</summary>
    public float attackSpeed { get; set; }

    /// <summary>World units a second.</summary>
    public float moveSpeed { get; set; }

    /// <summary>What the unit's death adds to the wave's take.</summary>
    public int gold { get; set; }

    /// <summary>Drops the fraction. A stat that has outgrown a float stays at the largest one.</summary>
    public static BigInteger Whole(float value) => new(Math.Min(value, float.MaxValue));

    /// <summary>A bounty raised by a tenth for each of so many levels, rounded up.</summary>
    public static int GrownGold(int gold, int levels) =>
        Saturating.ToInt(MathF.Ceiling(MathF.Pow(GrowthAboveTable, levels) * gold));

    void GrowInSteps(int fromLevel, int toLevel)
    {
        for (int level = fromLevel; level < toLevel; level++)
        {
            bool endsCycle = level % SoldierListData.SquadCycle == 0;
            damage += damage * (endsCycle ? 15 : 11) / 10;
            unitHp += endsCycle ? unitHp : unitHp * 11 / 10;
        }
    }
}
