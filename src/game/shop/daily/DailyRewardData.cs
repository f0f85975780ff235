/*
 * Describes the calendar's rewards as data and checks them. DailyRewardData.Check first compares
 * the number of days, then has each DailyItemData check the fields that its own type uses.
 */
namespace Muster.Shop;

public enum DailyRewardType : byte { Gold = 1, Solider = 2 }

/// <summary>What one day of the calendar pays: <c>Gold</c>, or a soldier of level <c>Star</c>.</summary>
public sealed class DailyItemData : IChecked
{
    public required DailyRewardType DailyItemType { get; init; }
    public int Gold { get; init; }
    public SoldierType SoliderType { get; init; }
    public int Star { get; init; }

    public void Check(AssetCheck check)
    {
        // A gold day returns here, so its soldier kind and star may stay at their defaults.
        if (DailyItemType == DailyRewardType.Gold)
        {
            check.AtLeast(Gold, 1);
            return;
        }

        check.That(SoliderType != SoldierType.None, nameof(SoliderType), "must be a soldier kind");
        check.AtLeast(Star, 1);
    }
}

/// <summary>The days of the calendar, in order.</summary>
public sealed class DailyRewardData : IChecked
{
    public const string File = "data/daily-reward.json";
    /// <summary>
    /// Also caps the saved count of claimed days and tells the layout which cell is last, so data
    /// and grid change together.
    /// </summary>
    public const int Days = 5;

    public required List<DailyItemData> dailyDataList { get; init; }

    public void Check(AssetCheck check)
    {
        check.That(dailyDataList.Count == Days, nameof(dailyDataList), $"must have {Days} days");
        check.Each(nameof(dailyDataList), dailyDataList);
    }
}
