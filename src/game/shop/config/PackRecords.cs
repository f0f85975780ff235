namespace Muster.Shop;

/// <summary>What a resource pack is paid with.</summary>
public enum PriceType : byte
{
    Gem,
    Iap,
}

/// <summary>What a resource pack holds.</summary>
public enum ResourceType : byte
{
    Gold,
    Gem,
}

/// <summary>A soldier in a pack; <paramref name="star"/> is its level.</summary>
public sealed record ShopCardInfo(SoldierType soldierType, int star);

/// <summary>Gold, gems and soldiers, sold together for money. Its cards never change, so a copy may share them.</summary>
public sealed record IapPackageInfo : IChecked
{
    public required string packageId { get; init; }

    /// <summary>The key of the name.</summary>
    public required string name { get; init; }

    public string nameEnglish { get; init; } = "";

    /// <summary>The key of a special label; empty for none.</summary>
    public string tag { get; init; } = "";

    public required string defaultPrice { get; init; }
    public required int gold { get; set; }

    /// <summary>How many soldier cards the gold pays for when it follows their price.</summary>
    public required int summonCardNumber { get; init; }

    public required string goldImage { get; init; }
    public int gem { get; init; }
    public string gemImage { get; init; } = Icons.Gem;
    public required IReadOnlyList<ShopCardInfo> cardStarList { get; init; }

    /// <summary>A copy whose soldiers are some levels higher.</summary>
    public IapPackageInfo RaisedBy(int levels) =>
        this with { cardStarList = [.. cardStarList.Select(card => card with { star = card.star + levels })] };

    public void Check(AssetCheck check)
    {
        check.AtLeast(gold, 0);
        check.That(
            cardStarList.All(card => card is { soldierType: not SoldierType.None, star: > 0 }),
            nameof(cardStarList),
            "must give each card a kind and a level");
    }
}

/// <summary>Gold sold for money.</summary>
public sealed record GoldIapPackageInfo : IChecked
{
    public required string packageId { get; init; }
    public required string name { get; init; }
    public required string defaultPrice { get; init; }
    public required int gold { get; set; }
    public required string goldImage { get; init; }

    /// <inheritdoc cref="IapPackageInfo.summonCardNumber"/>
    public required int summonCardNumber { get; init; }

    public void Check(AssetCheck check) => check.Positive(gold);
}

/// <summary>Gold or gems, sold for gems or for money.</summary>
public sealed record ResourcePackageInfo : IChecked
{
    public required string name { get; init; }
    public required PriceType priceType { get; init; }
    public string iapPackageId { get; init; } = "";
    public string defaultIapPrice { get; init; } = "";
    public int gemPrice { get; init; }
    public required ResourceType resourceType { get; init; }
    public required int resourceCount { get; set; }
    public required string resourceImage { get; init; }

    /// <inheritdoc cref="IapPackageInfo.summonCardNumber"/>
    public int summonCardNumber { get; init; }

    public bool doubleFirstTimePurchase { get; init; }

    public int GetAmount(bool isDouble) => Saturating.Multiply(resourceCount, isDouble ? 2 : 1);

    public void Check(AssetCheck check)
    {
        check.Positive(resourceCount);
        if (priceType == PriceType.Gem)
            check.Positive(gemPrice);
        else
            check.That(iapPackageId != "" && defaultIapPrice != "", nameof(iapPackageId), "needs a product and a price");
    }
}
