/*
 * Paces and fills the offer that raises a squad by one level in return for a video.
 * CheckSkipRewardAds adds to two counters kept in Battle, and CheckShowUpgradePanel spends the
 * first of them once it reaches the remote limit. It then picks a random squad and passes its slot
 * index to SetInfo, which queues the offer and fills the before and after cards. The button raises
 * the level and saves from within WatchVideoFor.
 */
namespace Muster.Shop;

/// <summary>Offers to raise a squad by one level. It also counts the passed-up videos that pace it and the trade offer.</summary>
public sealed class UpgradeSoldierUIPanel : SquadOfferPanel
{
    const int MostStars = 8;

    readonly SoldierCard beforeCard = new(described: false);
    readonly SoldierCard afterCard = new(described: false, Rarity.Legendary);

    public UpgradeSoldierUIPanel() =>
        Compose("T_DrillTitle", Tone.Red, "T_DrillHint", beforeCard, afterCard, "T_LevelUp", OnUpgradeClicked);

    /// <summary>
    /// The configured wave is lowered by one: a start wave of 10 opens the offer at a WaveCount of
    /// 9.
    /// </summary>
    static bool HasStarted => Profile.WaveCount >= Remote.upgradeTroopStartWave - 1;

    /// <summary>Counts one video that the player has passed up.</summary>
    public void CheckSkipRewardAds()
    {
        if (HasStarted)
            Battle.RewardSkipCount++;

        // The trade counter has a start wave of its own, chosen by OpenFirst, so one counter can
        // rise while the other stands still.
        int firstTradeWave = Profile.TradeSoliderProfile.OpenFirst ? Remote.tradeSoliderOpenWave : Remote.tradeSoliderStartWave;
        if (Profile.WaveCount >= firstTradeWave)
            Battle.TradeRewardSkipCount++;

        Log.Info($"<color=cyan>TradeRewardSkipCount=>{Battle.TradeRewardSkipCount}</color>");
    }

    /// <summary>Queues an offer for one of the squads at the level that new soldiers come with.</summary>
    public void CheckShowUpgradePanel()
    {
        bool isDue = !Profile.UpgradeArmyNewProfile.IsUnlock
            && HasStarted
            && Battle.RewardSkipCount >= Remote.skipRewardMaxCount
            && IsVideoReady;
        if (!isDue)
            return;

        // The count is spent before a squad is looked for, so a check that finds no candidate uses
        // it up too.
        Battle.RewardSkipCount = 0;
        int level = Profile.ArmyStarUpProfile.RewardLevel(StarsOfNewSoldiers());
        var candidates = Profile.GetAllSoldierSlotIndex(slot => !slot.IsEmpty && slot.Level == level)
            .FindAll(index => index < MapData.SlotCount);
        if (candidates.Count > 0)
            SetInfo(Rng.Pick(candidates));
    }

    public void SetInfo(int slot)
    {
        Enqueue(slot);
        Emphasize(true);

        beforeCard.SetSoldier(slotInfo.Type);
        afterCard.SetSoldier(slotInfo.Type);
        // Level 8 still shows 8 and 9 stars, while level 9 shows the numbers 9 and 10.
        if (CheckUpgradeArmyNewIsShow() || slotInfo.Level > MostStars)
        {
            beforeCard.Level.ShowNumber(slotInfo.Level);
            afterCard.Level.ShowNumber(slotInfo.Level + 1);
        }
        else
        {
            ActiveStar(beforeCard.Level, slotInfo.Level);
            ActiveStar(afterCard.Level, slotInfo.Level + 1);
        }
    }

    public void OnUpgradeClicked() => WatchVideoFor(() =>
    {
        Slot.Levelup();
        Profile.Save();
    });

    static void ActiveStar(LevelBadge starList, int level) => starList.ShowStars(level);

    /// <summary>
    /// The arms are tried from the top, so class Two with both segments set gives 3, not 2. Class
    /// One with no time remaining falls through to 1.
    /// </summary>
    static int StarsOfNewSoldiers() => Profile.UpgradeBuyArmyProfile switch
    {
        { UpgradeArmyClass: UpgradeArmyClass.Two, IsUpgradeTypeTwoSegment2: true } => 3,
        { UpgradeArmyClass: UpgradeArmyClass.Two, IsUpgradeTypeTwoSegment1: true } => 2,
        { UpgradeArmyClass: UpgradeArmyClass.One, UpgradeTimeRemaining: > 0 } => 2,
        _ => 1,
    };
}
