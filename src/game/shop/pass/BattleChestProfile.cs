using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>What has been claimed of one tier in this season.</summary>
public sealed record BattleChestClaimInfo
{
    public int IndexReward { get; set; }

    public bool IsFreeClaim { get; set; }

    public bool IsVipClaim { get; set; }

    /// <summary>The videos that open the premium cell.</summary>
    public int VideoTimes { get; set; }

    /// <summary>The videos watched since the free cell was claimed.</summary>
    public int WatchVideoTimes { get; set; }
}

/// <summary>The battle pass: its season, the time and the wins of that season, and what has been claimed.</summary>
public sealed class BattleChestProfile(PlayerProfile baseProfile) : IProfile
{
    /// <summary>The videos that each tier's premium cell takes.</summary>
    public static readonly IReadOnlyList<int> VideoTimes = [3, 6, 15, 30, 50];

    readonly WinBattleEvent winBattleEvent = new();

    public List<BattleChestClaimInfo> BattleChestClaimInfoList { get; private set; } = FreshRecords();

    /// <summary>Once started, the pass never stops: one season follows another.</summary>
    public bool BattleChestRunning { get; private set; }

    /// <summary>0 in the first season.</summary>
    public int Seasison { get; set; }

    public int WinBattle { get; private set; }

    /// <summary>The seconds left in this season.</summary>
    public int SeasisonDurationInSecs { get; set; }

    /// <summary>The player has opened the pass at least once.</summary>
    public bool IsFirstShow { get; set; }

    public void InitBattleChestClaimInfo() => BattleChestClaimInfoList = FreshRecords();

    /// <summary>Starts the pass if it is due; true when it did.</summary>
    public bool CheckStartBattleChest()
    {
        bool isDue = baseProfile.WaveCount >= Config.WaveOpenBattleChest && Remote.IsBattleChestView;
        if (!isDue || BattleChestRunning)
            return false;

        BattleChestRunning = true;
        InitBattleChestClaimInfo();
        return true;
    }

    public void SetSeasionDuration() => SeasisonDurationInSecs = Config.BattleChestDurationInSecs;

    public void AddWinBattle(int value)
    {
        if (SeasisonDurationInSecs <= 0)
            return;

        WinBattle = Saturating.Add(WinBattle, value);
        EventManager.Instance.Raise(winBattleEvent);
    }

    public void ResetData()
    {
        WinBattle = 0;
        EventManager.Instance.Raise(winBattleEvent);
        SetSeasionDuration();
        InitBattleChestClaimInfo();
        Save();
    }

    public void Save()
    {
        Stored.SetJson(Keys.BATTLE_CHEST_CLAIM_INFO, BattleChestClaimInfoList);
        Prefs.SetBool(Keys.BATTLE_CHEST_RUNNING, BattleChestRunning);
        Prefs.SetBool(Keys.BATTLE_CHEST_SHOW_FIRST, IsFirstShow);
        Prefs.SetInt(Keys.SEASISON_DURATION, SeasisonDurationInSecs);
        Prefs.SetInt(Keys.BATTLE_CHEST_SEASISON, Seasison);
        Prefs.SetInt(Keys.WIN_BATTLE_CHEST, WinBattle);
    }

    public void Load()
    {
        BattleChestRunning = Stored.Flag(Keys.BATTLE_CHEST_RUNNING);
        IsFirstShow = Stored.Flag(Keys.BATTLE_CHEST_SHOW_FIRST);
        WinBattle = Stored.Count(Keys.WIN_BATTLE_CHEST);
        Seasison = Stored.Count(Keys.BATTLE_CHEST_SEASISON);
        SeasisonDurationInSecs = Stored.Remaining(Keys.SEASISON_DURATION, baseProfile.OfflineTime);
        BattleChestClaimInfoList = Stored.List(Keys.BATTLE_CHEST_CLAIM_INFO, FreshRecords, records =>
            records.Count == VideoTimes.Count
            && records.TrueForAll(record => record is { VideoTimes: >= 0, WatchVideoTimes: >= 0 }));
    }

    static List<BattleChestClaimInfo> FreshRecords() =>
        [.. VideoTimes.Select((videos, tier) => new BattleChestClaimInfo { IndexReward = tier, VideoTimes = videos })];
}
