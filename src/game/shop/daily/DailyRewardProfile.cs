using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>The player's way through the calendar. Days are counted, not dated: a missed one is simply claimed later.</summary>
public sealed class DailyRewardProfile(PlayerProfile baseProfile) : IProfile
{
    const int EarlyWaves = 3;

    readonly RewardDailyEvent rewardDailyEvent = new();

    /// <summary>The days claimed so far, and so the index of the next.</summary>
    public int DailyDayReward
    {
        get;
        set => field = Math.Clamp(value, 0, DailyRewardData.Days);
    }

    /// <summary>The midnight that began the day of the last claim.</summary>
    public int TimeDayReward { get; set; }

    /// <summary>Only carried from save to save; whether today is claimed follows from <see cref="TimeDayReward"/>.</summary>
    public bool IsClaim { get; set; }

    /// <summary>Whether the calendar may be offered.</summary>
    public bool IsFinishTut { get; set; }

    public bool IsPastEarlyWaves => baseProfile.WaveCount > EarlyWaves;

    public bool HasDaysLeft => DailyDayReward < DailyRewardData.Days;

    public void Load()
    {
        DailyDayReward = Stored.Int(Keys.DAILY_DAY_REWARD);
        IsClaim = Stored.Flag(Keys.CLAIM_DAILY_REWARD);
        TimeDayReward = Stored.Int(Keys.TIME_DAY_REWARD);
    }

    public void Save()
    {
        Prefs.SetInt(Keys.DAILY_DAY_REWARD, DailyDayReward);
        Prefs.SetBool(Keys.CLAIM_DAILY_REWARD, IsClaim);
        Prefs.SetInt(Keys.TIME_DAY_REWARD, TimeDayReward);
        Prefs.SetBool(Keys.FINISH_TUTORIAL, IsPastEarlyWaves);
    }

    /// <summary>Opens the calendar and returns true when the day of the last claim is over.</summary>
    public bool CheckDailyReward()
    {
        IsFinishTut = Stored.Flag(Keys.FINISH_TUTORIAL);
        if (!IsFinishTut)
        {
            Log.Info("<color=cyan>=>Not Finish Tut</color>");
            return false;
        }

        bool isNewDay = Saturating.Add(TimeDayReward, TimeUtils.secondsPerDay) < TimeUtils.GetCurrentTimeInSecond();
        rewardDailyEvent.IsClaim = !isNewDay;
        if (isNewDay)
        {
            Log.Info("<color=cyan>=>New day</color>");
            Hub.DailyRewardPanel.SetInfo(DailyDayReward, isNewDay: true);
        }
        else
        {
            Log.Info("<color=cyan>=>In day</color>");
            EventManager.Instance.Raise(rewardDailyEvent);
        }

        return isNewDay;
    }

    /// <summary>Records today as the day of the last claim.</summary>
    public void SaveTimeDayReward()
    {
        TimeDayReward = Saturating.ToInt(TimeUtils.GetTodayMidnightTimeInSecond());
        Prefs.SetInt(Keys.TIME_DAY_REWARD, TimeDayReward);
    }
}
