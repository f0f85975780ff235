namespace Muster.Home;

/// <summary>A kind that buy army 2 may give, with its weight at each star level.</summary>
public sealed class BuyArmy2Info
{
    public required SoldierType SoliderType { get; init; }

    /// <summary>The price of each star level. The first kind's prices hold for all.</summary>
    public List<int> Gold { get; init; } = [];

    public required List<int> Rate { get; init; }
}

/// <summary>The prices and the draw of buy army 2.</summary>
public sealed class BuyArmy2InfoData : IChecked
{
    public const string File = "data/buy-army-2.json";
    public const int Levels = 5;

    public required List<BuyArmy2Info> buyArmy2Infos { get; init; }

    public void Check(AssetCheck check)
    {
        check.AtLeast(buyArmy2Infos.Count, 1);
        check.All(buyArmy2Infos, info => IsOnePerLevel(info.Rate), $"must have {Levels} values of Rate, none negative");
        check.All(buyArmy2Infos[..1], info => IsOnePerLevel(info.Gold), $"must have {Levels} values of Gold, none negative");
    }

    static bool IsOnePerLevel(List<int> values) => values.Count == Levels && values.TrueForAll(value => value >= 0);
}

/// <summary>A star level on sale.</summary>
public sealed record CardInfo(int Level, int Gold)
{
    /// <summary>The kind that was drawn for this level last.</summary>
    public SoldierType SoliderType { get; set; }
}
