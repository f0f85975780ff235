namespace Muster.Shop;

/// <summary>What one cell of the card shop may offer.</summary>
public sealed class ItemInfo
{
    /// <summary>The weight of each kind in the draw.</summary>
    public required Dictionary<SoldierType, int> dicSoldierProps { get; init; }

    /// <summary>The soldier's level once the player is past a game level.</summary>
    public required Dictionary<int, int> dicSoldierLevelByGameLevel { get; init; }

    public SoldierType GetRandomSoldier(IEnumerable<SoldierType> unlockTypes)
    {
        var randomizer = new WeightedRandomizer<SoldierType>();
        foreach (var type in unlockTypes)
            randomizer.AddOrUpdateValue(type, dicSoldierProps.GetValueOrDefault(type));

        return randomizer.GetRandom();
    }

    public int GetSoldierLevel(int gameLevel) => dicSoldierLevelByGameLevel
        .Where(step => step.Key < gameLevel)
        .OrderByDescending(step => step.Key)
        .Select(step => step.Value)
        .FirstOrDefault(1);
}

/// <summary>The card shop's cells and prices.</summary>
public sealed class ChoisenessItemInfo : IChecked
{
    /// <summary>The cells in their order, each under the game level past which it opens.</summary>
    public required Dictionary<int, ItemInfo> dicItemInfos { get; init; }

    /// <summary>The price in gold of each soldier level.</summary>
    public required Dictionary<int, int> dicSoldierCost { get; init; }

    public List<ItemInfo> GetItemInfo(int gameLevel) =>
        [.. dicItemInfos.Where(cell => cell.Key < gameLevel).Select(cell => cell.Value)];

    public int GetCost(int level) => dicSoldierCost.GetValueOrDefault(level, 1);

    public void Check(AssetCheck check)
    {
        foreach (var (gameLevel, cell) in dicItemInfos)
        {
            var place = check.In($"{nameof(dicItemInfos)}.{gameLevel}");
            place.That(cell.dicSoldierProps.Values.All(weight => weight > 0), nameof(cell.dicSoldierProps), "must be above 0");
            place.That(
                cell.dicSoldierLevelByGameLevel.Values.All(level => level is > 0 and <= ChoisenessCardUIItem.HighestLevel),
                nameof(cell.dicSoldierLevelByGameLevel),
                $"must give levels from 1 to {ChoisenessCardUIItem.HighestLevel}");
        }
    }
}
