namespace Muster.Home;

/// <summary>The player's talents, and the bonuses that they give each soldier kind.</summary>
public sealed partial class TalentProfile(PlayerProfile baseProfile) : IProfile
{
    const int BoostedStats = 2;

    /// <summary>One record for each talent in their order, available or not.</summary>
    public List<TalenInfo> TalentInfoList { get; set; } = [];

    /// <summary>The notices that the talent panel has yet to show.</summary>
    public List<TalentUnlockInfo> TalentUnlockInfo { get; set; } = [];

    /// <summary>The available talents, in any order.</summary>
    public List<TalentType> TalentUnlockList { get; set; } = [];

    /// <summary>The seconds until a pick is offered for a video again.</summary>
    public int VideoCountDownTime { get; set; }

    /// <summary>The picks made, plus one.</summary>
    public int UpgradeCount { get; set; }

    public bool IsUnlockTalent { get; set; }

    public bool IsOpenFirst { get; set; }

    /// <summary>The gold that the next pick costs.</summary>
    public ulong PriceUpgradeCurrent { get; set; }

    /// <summary>The damage and the speed percentage of each kind.</summary>
    public Dictionary<SoldierType, int[]> TalentBoostDict { get; } = [];

    static List<TalentConfig> Talents => Game.TalentInfoData.TalentConfigs;

    /// <summary>Opens the feature when its wave is reached; true only that once.</summary>
    public bool CheckUnlockTalent()
    {
        if (IsUnlockTalent || baseProfile.WaveCount < Config.LevelUnlockTalent)
            return false;

        IsUnlockTalent = true;
        return true;
    }

    /// <summary>Makes every talent available whose wave is reached, each with a notice.</summary>
    public void CheckUnlockTalentItem()
    {
        if (!IsUnlockTalent)
            return;

        foreach (var talent in Talents)
        {
            if (baseProfile.WaveCount < talent.LevelUnlock || TalentUnlockList.Contains(talent.TalentType))
                continue;

            TalentUnlockList.Add(talent.TalentType);
            TalentUnlockInfo.Add(new TalentUnlockInfo { TalentType = talent.TalentType });
        }
    }

    public void AddLevel(TalentType talentType)
    {
        var talent = Talents[(int)talentType];
        var info = TalentInfoList[(int)talentType];
        info.Level = Saturating.Add(info.Level, 1);
        info.PercentReal = Saturating.Add(info.PercentReal, talent.ShowReal);
        info.PercentFake = Saturating.Add(info.PercentFake, talent.ShowFake);
        Log.Info($"<color=cyan>=>{talentType},LevelUnit1:{info.Level},Fake:{info.PercentFake},Real:{info.PercentReal}</color>");
        Boost(talent, talent.ShowReal);
    }

    /// <summary>Counts a pick, however it was paid, and returns the price of the next.</summary>
    public ulong UpgradeGoldPrice()
    {
        float factor = PriceUpgradeCurrent == 0 ? 1 : MathF.Pow(Config.XGoldUpgradeTalent, UpgradeCount);
        UpgradeCount = Saturating.Add(UpgradeCount, 1);
        return PriceUpgradeCurrent = Saturating.ToULong(factor * Config.talentUpgradeGoldDefault);
    }

    /// <summary>Rebuilds the bonuses. Every talent counts, whether it is available yet or not.</summary>
    public void GetTalentBoostDict()
    {
        TalentBoostDict.Clear();
        foreach (var info in TalentInfoList)
            Boost(Talents[(int)info.TalentType], info.PercentReal);
    }

    public void CheckAddToTalentBoostDict(SoldierType soldierType, TalentIndex talentIndex, int boostPercent)
    {
        if (!TalentBoostDict.TryGetValue(soldierType, out int[]? boosts))
            TalentBoostDict[soldierType] = boosts = new int[BoostedStats];

        if (talentIndex != TalentIndex.None)
            boosts[(int)talentIndex - 1] = Saturating.Add(boosts[(int)talentIndex - 1], boostPercent);
    }

    public int GetTalentBoostPercent(SoldierType soldierType, TalentIndex talentIndex) =>
        TalentBoostDict.TryGetValue(soldierType, out int[]? boosts) ? boosts.ElementAtOrDefault((int)talentIndex - 1) : 0;

    void Boost(TalentConfig talent, int percent)
    {
        foreach (var kind in talent.affectedSoldierTypes)
            CheckAddToTalentBoostDict(kind, talent.GetTalentIndex(), percent);
    }
}
