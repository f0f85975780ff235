namespace Muster.Shop;

/// <summary>What a shop sells, and the terms of its free gold.</summary>
public sealed record ShopConfigData : IChecked
{
    /// <summary>The seconds between two gifts of free gold.</summary>
    public required int goldCooldownTime { get; init; }

    /// <summary>How many times the current wave's gold a shop gives for a video.</summary>
    public required int goldCalculateMultiplier { get; init; }

    public required IapPackageInfo specialOfferPackInfo { get; init; }
    public required IapPackageInfo specialOffer2PackInfo { get; init; }
    public required List<IapPackageInfo> packageList { get; init; }
    public required List<GoldIapPackageInfo> goldPackList { get; init; }

    /// <summary>First purchases are saved by position in this list, so new packs go at its end.</summary>
    public required List<ResourcePackageInfo> resourcePackList { get; init; }

    /// <summary>The gold that a shop gives for a video at the player's wave.</summary>
    public int GetVideoGold() => Saturating.Multiply(Game.GetCurrentWaveTotalGold(), goldCalculateMultiplier);

    public IapPackageInfo? GetPackageInfoById(string productId) => packageList.Find(pack => pack.packageId == productId);

    public GoldIapPackageInfo? GetGoldPackageInfoById(string productId) => goldPackList.Find(pack => pack.packageId == productId);

    public ResourcePackageInfo? GetResourcePackageInfoById(string productId) =>
        resourcePackList.Find(pack => pack.iapPackageId == productId);

    public int GetResourcePackIndex(string resourcePackName) => resourcePackList.FindIndex(pack => pack.name == resourcePackName);

    /// <summary>A copy that keeps the present amounts when those of this one follow the price of soldiers.</summary>
    public ShopConfigData Copy() => this with
    {
        specialOfferPackInfo = specialOfferPackInfo with { },
        specialOffer2PackInfo = specialOffer2PackInfo with { },
        packageList = packageList.ConvertAll(pack => pack with { }),
        goldPackList = goldPackList.ConvertAll(pack => pack with { }),
        resourcePackList = resourcePackList.ConvertAll(pack => pack with { }),
    };

    public void Check(AssetCheck check)
    {
        check.Positive(goldCooldownTime);
        check.Positive(goldCalculateMultiplier);
        specialOfferPackInfo.Check(check.In(nameof(specialOfferPackInfo)));
        specialOffer2PackInfo.Check(check.In(nameof(specialOffer2PackInfo)));
        check.Each(nameof(packageList), packageList);
        check.Each(nameof(goldPackList), goldPackList);
        check.Each(nameof(resourcePackList), resourcePackList);
    }
}
