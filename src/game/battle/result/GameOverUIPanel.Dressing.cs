/*
 * Fits the panel to the remote parameters and to a win or a loss. GetRemoteConfig stores the
 * layout and the kind of multiplier, and SetScreenConfig then switches the widgets to match.
 * HasWheel and UsingBar are worked out from those two fields on each use, so the multiplier code
 * follows a change at once. SetWinInfo and SetLoseInfo share Dress for what differs only by value.
 */
namespace Muster.Battle;

// What the result and the remote parameters change about the panel.
public sealed partial class GameOverUIPanel
{
    const int LastWaveWithSureOffer = 2;
    const float HeaderScaleOverWheel = 0.72f;

    GameOverPopupType gameoverPopupType = GameOverPopupType.Button;
    XGoldSpinType xGoldSpinType = XGoldSpinType.Bar;

    bool HasWheel => xGoldSpinType == XGoldSpinType.Wheel;

    MultiplierOffer UsingBar => gameoverPopupType == GameOverPopupType.Button ? barBtn1 : barBtn2;

    string BarPlacement => IsWin ? AdType.V_SuccDouble : AdType.V_FailDouble;

    public void GetRemoteConfig()
    {
        SetBarWeights(Remote.xGoldPercentStr);
        // The store lets through only the members.
        gameoverPopupType = (GameOverPopupType)Remote.gameoverPopupType;
        xGoldSpinType = (XGoldSpinType)Remote.xgoldSpinType;
        Init();
        SetScreenConfig();
    }

    public void Init() => SetActiveWinFx(false);

    void SetActiveWinFx(bool isActive) => winFx.Active = isActive;

    /// <summary>
    /// Text that does not parse as three weights is logged, and the bar keeps the weights it had.
    /// </summary>
    void SetBarWeights(string text)
    {
        Log.Info($" xGoldPercentStr = {text}");
        if (Weights.TryParse(text, 3, out int[] weights))
            (xgoldBar.X1GoldPercent, xgoldBar.X2GoldPercent, xgoldBar.X3GoldPercent) = (weights[0], weights[1], weights[2]);
        else
            Log.Refused($"error is not valid xGoldPercentStr = {text}");
    }

    void SetScreenConfig()
    {
        // Both offers go off first because the layout may have changed since the last call, which
        // would leave the other one showing.
        barBtn1.Active = barBtn2.Active = false;
        UsingBar.Active = true;
        nextBtn.Face.Enabled = gameoverPopupType == GameOverPopupType.Button;
        xgoldBar.Active = !HasWheel;
        xgoldWheel.Active = HasWheel;
        header.Scaled(HasWheel ? HeaderScaleOverWheel : 1);
        sheet.Gap = HasWheel ? GapAroundWheel : GapAroundBar;
    }

    void SetWinInfo()
    {
        Dress("T_Next", Tone.Blue, TrackingValue.Win);
        // Finished means that the whole level is won. Otherwise the wave is named, counted from 1:
        // index 0 of 5 waves gives 1 and 5.
        if (Battle.State == GameState.Finished)
            header.Subtitle.SetKey("T_ResultLevelWon", Profile.GameLevel);
        else
            header.Subtitle.SetKey("T_ResultWaveWon", Battle.WaveIndex + 1, Game.LevelData.WaveList.Count);

        Profile.BuyArmy2Profile.CheckOpen();
    }

    void SetLoseInfo()
    {
        Dress("T_Retry", Tone.Green, TrackingValue.Lose);
        header.Subtitle.Key = "T_ResultWaveLost";
    }

    void Dress(string nextKey, Tone nextTone, string reportedResult)
    {
        header.SetResult(IsWin);
        nextBtn.Caption.Key = nextKey;
        nextBtn.SetTone(nextTone);
        xgoldBar.SetColorGameOver(IsWin);
        // Up to a wave count of 2 the button shows even with no video ready; from 3 on it needs
        // one.
        WatchVideoGo2.Active = RewardedVideo.IsReady(BarPlacement) || Profile.WaveCount <= LastWaveWithSureOffer;
        TrackingManager.TrackEvent(
            TrackingEvent.Finish_Level, TrackingParameter.Result, reportedResult, TrackingParameter.Wave, Profile.WaveCount);
    }
}
