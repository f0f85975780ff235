namespace Muster.Shop;

public enum LuckySpinItemType : byte { None, Troop, Gold }

/// <summary>One slot of a prize wheel, as authored.</summary>
public sealed class LuckySpinItemData : IChecked
{
    public required LuckySpinItemType Type { get; init; }

    /// <summary>On the lucky spin: how many waves' worth of gold, or which of the troop prizes.</summary>
    public int value { get; init; }

    /// <summary>A troop's stars, or the gold wheel's factor.</summary>
    public float count { get; init; }

    /// <summary>The picture of a gold slot.</summary>
    public string? icon { get; init; }

    /// <summary>The slot's weight in the draw.</summary>
    public required int rate { get; init; }

    public void Check(AssetCheck check)
    {
        check.AtLeast(value, 0);
        check.AtLeast(count, 0);
        check.AtLeast(rate, 0);
    }
}

/// <summary>One slot of a prize wheel, as shown and paid.</summary>
/// <param name="itemType">What it pays.</param>
/// <param name="value">The amount of gold, or the number of a troop's <see cref="SoldierType"/>.</param>
/// <param name="count">The gold's multiplier, or the troop's stars.</param>
/// <param name="icon">The picture of a gold slot.</param>
public sealed record LuckySpinItemInfo(LuckySpinItemType itemType, ulong value, float count, string? icon = null);
