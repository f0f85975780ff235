/*
 * Names the kinds of chest and holds the daily limits and contents that the shop section,
 * ShopProfile and the reward panel read. Init fills each chest's randomizer, so it has to run
 * before any cards are drawn.
 */
namespace Muster.Shop;

public enum ChestType : byte
{
    Free,
    Rare,
    Legendary,
}

/// <summary>The terms of the shop's chest section.</summary>
public sealed class ShopChestData : IChecked
{
    public required int freeGemPerDay { get; init; }
    public required int freeGemPerVideo { get; init; }
    public required int freeChestPerDay { get; init; }
    public required OrderedDictionary<ChestType, ShopChestInfo> shopChestList { get; init; }

    public void Init()
    {
        foreach (var chest in shopChestList.Values)
            chest.Init();
    }

    public void Check(AssetCheck check)
    {
        check.AtLeast(freeGemPerDay, 0);
        check.AtLeast(freeGemPerVideo, 0);
        check.AtLeast(freeChestPerDay, 0);
        // Goes through the enum and not the dictionary, so that a kind without an entry is
        // noticed; ShopChestUI.Init looks up all three by key.
        foreach (var type in Enum.GetValues<ChestType>())
        {
            string field = $"{nameof(shopChestList)}.{type}";
            var chest = shopChestList.GetValueOrDefault(type);
            check.That(chest != null, field, "is missing");
            chest.Check(check.In(field));
        }
    }
}
