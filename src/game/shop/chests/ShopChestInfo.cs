namespace Muster.Shop;

/// <summary>What one kind of chest costs and holds.</summary>
public sealed class ShopChestInfo : IChecked
{
    /// <summary>The most different cards that a chest holds.</summary>
    public const int MaxEntries = 8;

    const int TableCapacity = 11;

    readonly WeightedRandomizer<(SoldierType, SoliderUnitType)> cardRandomizer = new(TableCapacity);

    public required int gemPrice { get; init; }

    /// <summary>The chest's gold, in waves' worth.</summary>
    public required int goldMultiplier { get; init; }

    public required int cardCount { get; init; }

    /// <summary>The weight of each variant of a kind. <see cref="SoldierType.None"/> stands for the army card.</summary>
    public required OrderedDictionary<SoldierType, int[]> soldierCardDict { get; init; }

    public void Init()
    {
        cardRandomizer.ClearElementList();
        foreach (var (kind, weights) in soldierCardDict)
        {
            for (int variant = 0; variant < weights.Length; variant++)
                cardRandomizer.AddOrUpdateValue((kind, (SoliderUnitType)variant), weights[variant]);
        }
    }

    public int GetGold() => Saturating.Multiply(Game.GetCurrentWaveTotalGold(), goldMultiplier);

    /// <summary>Draws the chest's cards, and stacks equal ones in the order in which they first came up.</summary>
    public List<ChestRewardSoldierCardInfo> GetRewardCardList()
    {
        List<ChestRewardSoldierCardInfo> entries = [];
        for (int i = 0; i < cardCount; i++)
        {
            if (entries.Count >= MaxEntries)
            {
                entries[Rng.Range(0, entries.Count)].count++;
                continue;
            }

            var (kind, variant) = cardRandomizer.GetRandom();
            if (entries.Find(entry => entry.soldierType == kind && entry.unitType == variant) is { } same)
                same.count++;
            else
                entries.Add(new ChestRewardSoldierCardInfo(kind, variant));
        }

        return entries;
    }

    public void Check(AssetCheck check)
    {
        check.AtLeast(gemPrice, 0);
        check.AtLeast(goldMultiplier, 0);
        check.AtLeast(cardCount, 0);
        int variants = Enum.GetValues<SoliderUnitType>().Length;
        foreach (var (kind, weights) in soldierCardDict)
        {
            string field = $"{nameof(soldierCardDict)}.{kind}";
            check.That(kind == SoldierType.None || PlayerProfile.SavedKinds.Contains(kind), field, "keeps no cards");
            check.That(weights?.Length <= variants, field, "must have at most one weight for each variant");
            check.All(weights, weight => weight >= 0, "must not be negative", field);
        }
    }
}
