namespace Muster.Shop;

/// <summary>The terms of the shop's chest section.</summary>
public sealed class ShopChestData
{
    public required int freeGemPerDay { get; init; }
    public required int freeChestPerDay { get; init; }
}
