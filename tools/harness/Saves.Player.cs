namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>Squads as "kind:level", from the first slot on, with as many slots as hold them or are asked for.</summary>
    public static Save Army(string squads, int slots = 0)
    {
        string[] entries = squads.Split(',');
        return new Save
        {
            [PlayerPrefParameter.SLOTS_INFO] = string.Join(',', entries.Concat(Enumerable.Repeat("0:0", 100 - entries.Length))),
            [PlayerPrefParameter.SLOT_COUNT] = Math.Max(slots, entries.Length),
        };
    }

    public static Save Gold(int amount) => Of(PlayerPrefParameter.GOLD, amount);

    public static Save Gems(int amount) => Of(PlayerPrefParameter.Gem, amount);

    /// <summary>
    /// The count of waves won, which opens features; the level and its wave stay the first. The calendar, which would open after
    /// every wave and restart, is over unless <see cref="DaysClaimed"/> follows.
    /// </summary>
    public static Save WavesWon(int count) => Of(PlayerPrefParameter.WAVE_COUNT, count) + DaysClaimed(DailyRewardData.Days);

    /// <summary>The days of the calendar that were claimed, all of them before today.</summary>
    public static Save DaysClaimed(int days) => Of(PlayerPrefParameter.DAILY_DAY_REWARD, days);

    /// <summary>The kinds in the card draw, in the order they were unlocked.</summary>
    public static Save Unlocked(params SoldierType[] kinds) =>
        Of(PlayerPrefParameter.UNLOCK_ARMY_DEFENCES, $"[{string.Join(',', kinds.Select(kind => (int)kind))}]");

    /// <summary>No lesson is due, at any wave.</summary>
    public static Save TutorialFinished() => Of(PlayerPrefParameter.FINISHED_TUT_WAVE_INDEX, int.MaxValue);

    /// <summary>Keeps the first start from taking any time off the stored count-downs.</summary>
    static Save SavedAtLaunch =>
        Of(PlayerPrefParameter.LAST_TIME_ONLINE, (int)TimeUtils.ConvertToTimeInSecondLong(TestGame.FirstLaunch.DateTime));
}
