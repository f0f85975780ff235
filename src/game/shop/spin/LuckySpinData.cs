namespace Muster.Shop;

/// <summary>The lucky spin's prizes and the waits between its free spins.</summary>
public sealed class LuckySpinData : IChecked
{
    public const string File = "data/lucky-spin.json";

    /// <summary>The seconds to wait after the first, second, ... free spin of a day.</summary>
    public required List<int> nextFreeSpinTimeList { get; init; }

    /// <summary>The wheel's slots, clockwise.</summary>
    public required List<LuckySpinItemData> itemDataList { get; init; }

    /// <summary>The wait after a day's <paramref name="spinCount"/>th free spin; 0 when the list has run out.</summary>
    public int GetNextFreeSpinCoolDown(int spinCount) => nextFreeSpinTimeList.ElementAtOrDefault(Math.Max(0, spinCount - 1));

    public void Check(AssetCheck check)
    {
        check.Each(nameof(itemDataList), itemDataList);
        check.That(itemDataList.Exists(slot => slot.rate > 0), nameof(itemDataList), "must have a slot with a rate above 0");
        check.All(itemDataList, slot => slot.Type != LuckySpinItemType.Troop || slot.count >= 1, "must give a troop a star");
    }
}
