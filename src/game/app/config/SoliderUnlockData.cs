namespace Muster.App;

/// <summary>The soldier kinds in the order they unlock, each paired with the waves won that unlock it.</summary>
public record SoliderUnlockInfo(List<int> levelUnlockList, List<SoldierType> soliderList);

/// <inheritdoc/>
public sealed record SoliderUnlockData(List<int> levelUnlockList, List<SoldierType> soliderList)
    : SoliderUnlockInfo(levelUnlockList, soliderList), IChecked
{
    /// <summary>The position of a kind in the unlock order; 0 when it is absent.</summary>
    public int GetIndexUnlockArmy(SoldierType type) => Math.Max(0, soliderList.IndexOf(type));

    public void Check(AssetCheck check)
    {
        check.All(soliderList, kind => kind != SoldierType.None, "must be a soldier kind");
        check.That(levelUnlockList.Count == soliderList.Count, nameof(levelUnlockList), "must have one wave for each kind");
    }
}
