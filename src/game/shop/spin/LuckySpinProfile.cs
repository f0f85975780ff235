using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

public enum LuckySpinState : byte { FreeSpin, VideoSpin, CoolDown }

/// <summary>
/// The lucky spin's round: a free spin, one more for a video, then a wait. A troop that finds no room joins the player's
/// <see cref="WaitingSoldiers"/>.
/// </summary>
public sealed partial class LuckySpinProfile : IProfile
{
    /// <summary>What <see cref="Spin"/> returns during the wait.</summary>
    public const int NoSpin = -1;

    readonly PlayerProfile baseProfile;
    readonly WeightedRandomizer<int> randomizer = new();
    bool isFirstSpin;
    int spinCount;

    /// <summary>The running wait was cut at midnight, so its end begins a new day.</summary>
    bool isNextDay;

    public LuckySpinProfile(PlayerProfile baseProfile)
    {
        this.baseProfile = baseProfile;
        NextSpinCountDown = new(left => CooldownUpdateCallback?.Invoke(left), OnCoolDownFinished, catchesUp: true);
        foreach (var (index, slot) in Game.SpinData.itemDataList.Index())
            randomizer.AddOrUpdateValue(index, slot.rate);
    }

    public delegate void OnCoolDownFinised();

    /// <summary>Reports the seconds left of the wait.</summary>
    public event Action<int>? CooldownUpdateCallback;

    public event OnCoolDownFinised? CooldownFinishedCallback;

    public LuckySpinState SpinState { get; private set; }

    public FeatureCountDown NextSpinCountDown { get; }

    /// <summary>Spends the spin that is due and returns the slot won.</summary>
    public int Spin()
    {
        if (SpinState == LuckySpinState.CoolDown)
            return NoSpin;

        if (SpinState == LuckySpinState.VideoSpin)
        {
            SpinState = LuckySpinState.CoolDown;
            return randomizer.GetRandom();
        }

        SpinState = LuckySpinState.VideoSpin;
        spinCount = Saturating.Add(spinCount, 1);
        StartCoolDown();
        int result = isFirstSpin ? Config.firstSpinResult : randomizer.GetRandom();
        isFirstSpin = false;
        return result;
    }

    public void Load()
    {
        isFirstSpin = Stored.Flag(Keys.IS_FIRST_SPIN, fallback: true);
        spinCount = Stored.Count(Keys.SPIN_COUNT);
        Init(Stored.Remaining(Keys.NEXT_FREE_SPIN_COUNT_DOWN, baseProfile.OfflineTime));
    }

    public void Save()
    {
        Prefs.SetBool(Keys.IS_FIRST_SPIN, isFirstSpin);
        Prefs.SetInt(Keys.SPIN_COUNT, spinCount);
        Prefs.SetInt(Keys.NEXT_FREE_SPIN_COUNT_DOWN, NextSpinCountDown.Remaining);
    }

    void Init(int nextFreeSpinCountDown)
    {
        if (baseProfile.LastOnlineTimeInSecs < Saturating.ToInt(TimeUtils.GetTodayMidnightTimeInSecond()))
        {
            spinCount = 0;
            SpinState = LuckySpinState.FreeSpin;
            return;
        }

        // No wait runs past midnight, so a longer one can only be damage.
        SpinState = LuckySpinState.CoolDown;
        NextSpinCountDown.Start(Math.Min(nextFreeSpinCountDown, TimeUtils.secondsPerDay));
    }

    void StartCoolDown()
    {
        int listed = Game.SpinData.GetNextFreeSpinCoolDown(spinCount);
        ulong midnight = TimeUtils.GetMidnightTimeOfDate(TimeUtils.GetCurrentDateTime().AddDays(1));
        int untilMidnight = Saturating.ToInt(midnight) - TimeUtils.GetCurrentTimeInSecond();
        isNextDay = listed > untilMidnight || listed <= 0;
        NextSpinCountDown.Start(isNextDay ? untilMidnight : listed);
    }

    void OnCoolDownFinished()
    {
        if (isNextDay)
            spinCount = 0;

        isNextDay = false;
        SpinState = LuckySpinState.FreeSpin;
        CooldownFinishedCallback?.Invoke();
    }
}
