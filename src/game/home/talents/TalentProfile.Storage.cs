/*
 * Saves the talent profile to the preferences and loads it again under the same keys. Each list is
 * loaded with a factory for its default and a check of its content. The boosts are not stored,
 * since Load rebuilds them from the records.
 */
using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Home;

public sealed partial class TalentProfile
{
    const ulong FirstPrice = 100;

    public void Save()
    {
        Stored.SetJson(Keys.TALENT_UNLOCK_LIST, TalentUnlockList);
        Stored.SetJson(Keys.TALENT_INFO_LIST, TalentInfoList);
        Stored.SetJson(Keys.TALENT_UNLOCK_INFO, TalentUnlockInfo);
        Prefs.SetInt(Keys.TALENT_VIDEO_COUNTDOWN_TIME, VideoCountDownTime);
        Prefs.SetBool(Keys.IS_UNLOCK_TALENT, IsUnlockTalent);
        Prefs.SetBool(Keys.TALENT_OPEN_FIRST, IsOpenFirst);
        Prefs.SetInt(Keys.TALENT_UPGRADE_COUNT, UpgradeCount);
        Stored.SetPrice(Keys.TALENT_UPGRADE_PRICE, PriceUpgradeCurrent);
    }

    public void Load()
    {
        PriceUpgradeCurrent = Stored.Price(Keys.TALENT_UPGRADE_PRICE, FirstPrice);
        // The count is the exponent of the next price factor, so it starts at 1: the first pick
        // uses the power 1, the second 2.
        UpgradeCount = Stored.Int(Keys.TALENT_UPGRADE_COUNT, 1, min: 1);
        IsOpenFirst = Stored.Flag(Keys.TALENT_OPEN_FIRST);
        IsUnlockTalent = Stored.Flag(Keys.IS_UNLOCK_TALENT);
        VideoCountDownTime = Stored.Remaining(Keys.TALENT_VIDEO_COUNTDOWN_TIME, baseProfile.OfflineTime);
        TalentUnlockInfo = Stored.List<TalentUnlockInfo>(Keys.TALENT_UNLOCK_INFO, () => [], AreNoticesPossible);
        // Comparing the counts catches duplicates and undefined numbers alike: two equal talents
        // leave 1 against 2.
        TalentUnlockList = Stored.List<TalentType>(
            Keys.TALENT_UNLOCK_LIST, () => [], talents => talents.Distinct().Count(Enum.IsDefined) == talents.Count);
        TalentInfoList = Stored.List(Keys.TALENT_INFO_LIST, FreshRecords, ArePossible);
        // Comes last, because it reads the TalentInfoList loaded just above.
        GetTalentBoostDict();
    }

    /// <summary>
    /// Level 1 already includes one step of each percentage, and AddLevel adds one more per level:
    /// with a ShowReal of 5, level 3 holds 15.
    /// </summary>
    static List<TalenInfo> FreshRecords() => Talents.ConvertAll(talent =>
        new TalenInfo { TalentType = talent.TalentType, PercentReal = talent.ShowReal, PercentFake = talent.ShowFake });

    /// <summary>A talent is announced once, as it is unlocked.</summary>
    static bool AreNoticesPossible(List<TalentUnlockInfo> notices) =>
        notices.DistinctBy(notice => notice.TalentType).Count(notice => Enum.IsDefined(notice.TalentType)) == notices.Count;

    /// <summary>
    /// Records are looked up by talent number, so a missing, extra or swapped one fails the check.
    /// </summary>
    static bool ArePossible(List<TalenInfo> records) =>
        records.Select(info => info.TalentType).SequenceEqual(Enum.GetValues<TalentType>())
        && records.TrueForAll(info => info is { Level: >= 1, PercentReal: >= 0, PercentFake: >= 0 });
}
