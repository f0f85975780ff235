namespace Muster.App;

/// <summary>The stats table as it is authored: each variant at level 1, and how fast each side grows from there.</summary>
public sealed record SoldierCurves(SoldierCurves.Side allies, SoldierCurves.Side enemies) : IChecked
{
    const int LargestSquad = 4;

    /// <summary>A variant beyond these would have no unit type to stand for it.</summary>
    static readonly int MostVariants = Enum.GetValues<SoliderUnitType>().Length;

    public SoldierListData Expand() => new() { SoldierDatas = allies.Expand().Concat(enemies.Expand()).ToDictionary() };

    public void Check(AssetCheck check)
    {
        allies.Check(check.In(nameof(allies)));
        enemies.Check(check.In(nameof(enemies)));
        foreach (var kind in Enum.GetValues<SoldierType>().Where(kind => kind != SoldierType.None))
            check.That(allies.kinds.ContainsKey(kind) != enemies.kinds.ContainsKey(kind), $"kinds.{kind}", "must be on one side");
    }

    /// <param name="levels">The rows of every variant.</param>
    /// <param name="growth">What a level multiplies a whole squad's damage and health by. Above 2, every merge gains.</param>
    /// <param name="goldGrowth">What a level multiplies a unit's bounty by.</param>
    /// <param name="kinds">The variants of each kind, in their order.</param>
    public sealed record Side(int levels, double growth, double goldGrowth, Dictionary<SoldierType, List<Variant>> kinds)
    {
        internal Dictionary<SoldierType, List<SoldierData>> Expand() => kinds.ToDictionary(
            kind => kind.Key,
            kind => kind.Value.ConvertAll(variant => new SoldierData(kind.Key, [.. Rows(variant)])));

        internal void Check(AssetCheck check)
        {
            check.AtLeast(levels, SoldierListData.SquadCycle);
            check.AtLeast(growth, 1);
            check.AtLeast(goldGrowth, 1);
            foreach (var (kind, variants) in kinds)
            {
                check.That(variants.Count >= 1 && variants.Count <= MostVariants, $"kinds.{kind}",
                    $"must have from 1 to {MostVariants} variants");
                check.Each($"kinds.{kind}", variants);
            }
        }

        IEnumerable<SoldierLevelData> Rows(Variant variant)
        {
            for (int row = 0; row < levels; row++)
            {
                // The squad as a whole follows the curve, so each unit's share depends on how many stand in it.
                int count = variant.squad[row % variant.squad.Count];
                double strength = Math.Pow(growth, row) * variant.squad[0] / count;
                yield return new SoldierLevelData(row + 1, count, variant.Scaled(strength, Math.Pow(goldGrowth, row)));
            }
        }
    }

    /// <summary>One unit of a variant at level 1.</summary>
    public sealed class Variant : IChecked
    {
        public required string unit { get; init; }

        /// <summary>The sizes of the squad at levels 1, 2, and so on, repeating.</summary>
        public List<int> squad { get; init; } = [1];

        public required float damage { get; init; }
        public required float attackSpeed { get; init; }
        public required float range { get; init; }

        /// <summary>The radius of a hit; 0 hurts the target alone.</summary>
        public float area { get; init; }

        public AttackType attack { get; init; } = AttackType.Ranger;
        public SpecialAbilityType ability { get; init; }
        public float hp { get; init; } = 50;
        public float moveSpeed { get; init; } = 1;
        public int gold { get; init; }

        public void Check(AssetCheck check)
        {
            check.That(ObjectPooler.HasUnit(unit), nameof(unit), "must name a soldier's model");
            check.All(squad, size => size is >= 1 and <= LargestSquad, $"must be from 1 to {LargestSquad}");
            check.AtLeast(damage, 1);
            check.Positive(attackSpeed);
            check.Positive(range);
            check.AtLeast(hp, 1);
            check.Positive(moveSpeed);
            check.AtLeast(gold, 0);
        }

        internal SoldierUnitData Scaled(double strength, double bounty) => new()
        {
            unitPrefab = unit,
            specialAbility = ability,
            unitHp = (float)Math.Round(hp * strength),
            attackType = attack,
            attackRange = range,
            damageType = area > 0 ? DamageType.Aoe : DamageType.Single,
            damageAoeRange = area,
            damage = (float)Math.Round(damage * strength),
            attackSpeed = attackSpeed,
            moveSpeed = moveSpeed,
            gold = Saturating.ToInt(Math.Round(gold * bounty)),
        };
    }
}
