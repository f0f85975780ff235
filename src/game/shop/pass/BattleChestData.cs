namespace Muster.Shop;

/// <summary>The tiers of one season of the battle pass.</summary>
public sealed class BattleChestData : IChecked
{
    public required List<BattleChestInfo> battleChestInfoList { get; init; }

    public void Check(AssetCheck check)
    {
        check.Between(battleChestInfoList.Count, 1, BattleChestProfile.VideoTimes.Count);
        check.Each(nameof(battleChestInfoList), battleChestInfoList);
    }
}

/// <summary>One tier: the wins it takes, and its two rewards.</summary>
public sealed record BattleChestInfo(int WinBattle, ChestInfo ChestNormalInfo, ChestInfo ChestPremiumInfo) : IChecked
{
    public void Check(AssetCheck check)
    {
        check.Positive(WinBattle);
        ChestNormalInfo.Check(check.In(nameof(ChestNormalInfo)));
        ChestPremiumInfo.Check(check.In(nameof(ChestPremiumInfo)));
    }
}

/// <summary>What one cell pays: gold, or a soldier.</summary>
public sealed record ChestInfo(
    BattleChestRewardType chestType, int Gold = 0, SoldierType SoliderType = SoldierType.None, int SoliderLevel = 0) : IChecked
{
    public void Check(AssetCheck check)
    {
        if (chestType == BattleChestRewardType.Gold)
        {
            check.Positive(Gold);
            return;
        }

        check.That(SoliderType != SoldierType.None, nameof(SoliderType), "must name a kind");
        check.Positive(SoliderLevel);
    }
}
