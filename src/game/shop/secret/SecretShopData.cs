namespace Muster.Shop;

/// <summary>Which soldiers the secret shops offer, and at what level.</summary>
public sealed class SecretShopData : IChecked
{
    public const string File = "data/secret-shop.json";

    readonly WeightedRandomizer<SoldierType> cardRandomizer = new();

    /// <summary>The weight of each position of the unlock list.</summary>
    public required List<int> SoliderRate { get; init; }

    /// <summary>The level of each kind before any boost.</summary>
    public required Dictionary<SoldierType, int> soliderLevelDict { get; init; }

    /// <summary>Draws one of the unlocked kinds.</summary>
    public SoldierType GetRandomSolider()
    {
        cardRandomizer.ClearElementList();
        foreach (var (kind, weight) in Game.RandomSoliderData.SoliderUnlockList.Zip(SoliderRate))
            cardRandomizer.AddOrUpdateValue(kind, weight);

        return cardRandomizer.GetRandom();
    }

    public void Check(AssetCheck check)
    {
        check.All(SoliderRate, rate => rate >= 0, "must not be negative");
        check.That(SoliderRate is [> 0, ..], nameof(SoliderRate), "must give the first kind a chance");
        check.That(soliderLevelDict.Values.All(level => level >= 1), nameof(soliderLevelDict), "must hold levels of 1 or more");
    }

    /// <summary>Fails unless every kind that can be unlocked has a level.</summary>
    public void CheckCovers(IEnumerable<SoldierType> kinds)
    {
        foreach (var kind in kinds)
            new AssetCheck(File).That(soliderLevelDict.ContainsKey(kind), nameof(soliderLevelDict), $"has no level for {kind}");
    }
}
