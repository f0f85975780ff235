namespace Muster.Shop;

// The season's clock, which runs while the panel is hidden.
public sealed partial class BattleChestPanel
{
    static readonly Wait BeforeNewSeason = Wait.Seconds(0.15f);

    readonly FeatureCountDown battleChestCountDownProgress;

    public void StartCountDown(int duration) => battleChestCountDownProgress.Start(duration);

    public void SetCountDowntTxt(string time) => countDownTxt.Text = $"{Localization.Get("T_BattlePass_Name_Text_2")}: {time}";

    /// <summary>Takes the season up where the last game left it. However long ago, at most one season has ended.</summary>
    public void CheckBattleChest()
    {
        HomeButton.Bar.Active = false;
        if (!Remote.IsBattleChestView || !Pass.BattleChestRunning)
            return;

        if (Pass.SeasisonDurationInSecs <= 0)
        {
            Log.Info("<color=cyan>=>Next seasison</color>");
            After(WaitUtils.WaitForFrame, BattleChestTimeDurationFinish);
        }
        else
        {
            Log.Info("<color=cyan>=>Seasison Current</color>");
            StartCountDown(Pass.SeasisonDurationInSecs);
        }

        HomeButton.SetInfo();
    }

    void BattleChestTimeDurationUpdate(int current)
    {
        Pass.SeasisonDurationInSecs = current;
        SetCountDowntTxt(TimeUtils.FormatTime(current));
    }

    void BattleChestTimeDurationFinish()
    {
        Log.Info("<color=cyan>=>BattleChestTimeDurationFinish</color>");
        Pass.Seasison = Saturating.Add(Pass.Seasison, 1);

        // The rows refresh on the reset's event, and must find the new season's records.
        Pass.InitBattleChestClaimInfo();
        Pass.ResetData();
        StartRoutine(IeStartSeason());
    }

    IEnumerator<Wait> IeStartSeason()
    {
        yield return BeforeNewSeason;
        SetInfo();
        yield return WaitUtils.WaitForFrame;
        Pass.SetSeasionDuration();
        StartCountDown(Pass.SeasisonDurationInSecs);
    }
}
