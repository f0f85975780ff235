namespace Muster.Battle;

/// <summary>
/// Closes every wave: shows the result and its gold, offers to multiply the gold, and pays it once it has been left.
/// </summary>
public sealed partial class GameOverUIPanel : BaseUI
{
    /// <summary>Until then the bar's reward needs no video, and taking it is the only way on.</summary>
    const int WavesBeforeVideos = 2;

    static readonly string[] tips = ["T_ResultTipMerge", "T_ResultTipSlots"];

    readonly ShowRewardButGameOverPanelEvent showRewardButEvent = new();

    /// <summary>True until a video has been watched on this showing.</summary>
    bool shouldAddSkipAds;

    /// <summary>True from the opening until the player has chosen a way on; later taps do nothing.</summary>
    bool isAwaitingChoice;

    /// <summary>The wave's payout, with the multipliers so far.</summary>
    public int Gold { get; set; }

    public bool IsWin { get; set; }

    static GameController Battle => GameController.Instance;

    static bool IsEarlyWave => Profile.WaveCount < WavesBeforeVideos;

    /// <summary>Opens the panel for a decided wave and the gold collected in it.</summary>
    public void SetInfo(bool isWin, int gold)
    {
        SoundController.Instance.StopMusic();
        IsWin = isWin;
        if (IsVisible)
            return;

        shouldAddSkipAds = isAwaitingChoice = true;
        HomePanel.SetGameOverInfo();
        Gold = gold;
        SetTipTxt(Profile.WaveCount);
        if (isWin)
            TakeWin();
        else
            TakeLoss();

        KeepGold(Gold);
        CommonTools.OpenNativeAd();
        ResetMultiplier();
        nextBtn.Active = false;
        StartRoutine(DelayShowNext());
        Show();
        MapController.Instance.CloseGate(isInstant: false);
    }

    /// <summary>Leaves the panel with the gold as it stands.</summary>
    public void Next()
    {
        SoundController.Click();
        SoundController.Instance.StopSound();
        if (!isAwaitingChoice || IsSpinning)
            return;

        if (shouldAddSkipAds)
        {
            Hub.UpgradeSoldierPanel.CheckSkipRewardAds();
            qoz.AdManager.Instance.OpenInterstitial(IsWin ? AdType.P_Succ : AdType.P_Fail);
        }

        AdManager.Instance.ShowInterstitialAds(OnShowInterstitialCallback);
    }

    protected override void OnInAnimationStart()
    {
        SetGoldTxt();
        WatchVideoGo.Active = true;
        EventManager.Instance.Raise(showRewardButEvent);
        UsingBar.Button.SetPulse(Remote.isVideoButEffect);
    }

    protected override void OnInAnimationFinish() => StartFreeSpin();

    protected override void OnOutAnimationFinish()
    {
        StopAllRoutines();
        xgoldBar.SpinStop();
        xgoldBar.SetXGoldPosition();
        Profile.UnclaimedResult.Gold = 0;
        Profile.AddGold(Gold);
        Profile.Save();
        HomePanel.SetBtnArmyStatus();
        HomePanel.SetGold(Profile.Gold);
        UsingBar.Button.SetPulse(false);
    }

    void TakeWin()
    {
        SoundController.Instance.PlayOneShot(SoundType.Win);
        Profile.SpecialOfferProfile.ResetLoseWaveCount();
        SetWinInfo();
    }

    void TakeLoss()
    {
        // A boss pays only when it falls, so a failed attempt is worth a share of it.
        if (Game.LevelData.WaveList[Battle.WaveIndex].waveType == WaveType.Boss)
            Gold = Saturating.ToInt(Math.Max(0L, Remote.GoldPercentBonusBossWave) * Game.GetCurrentWaveTotalGold() / 100);

        Profile.SpecialOfferProfile.AddLoseWaveCount(1);
        SetLoseInfo();
    }

    void KeepGold(int gold) => Profile.UnclaimedResult.Keep(IsWin, gold);

    void SetTipTxt(int level) => tipTxt.Key = level < WavesBeforeVideos ? tips[0] : Rng.Pick(tips);

    IEnumerator<Wait> DelayShowNext()
    {
        yield return WaitUtils.Wait3Secs;

        // The first waves are left through the multiplier, unless that takes a video and there is none.
        if (IsEarlyWave)
            yield return Wait.Until(() => HasWheel && !RewardedVideo.IsReady(AdType.Unnamed));
        nextBtn.Active = isAwaitingChoice;
    }
}
