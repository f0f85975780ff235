/*
 * Runs the free multiplier and then the video one, on the bar or the wheel. StartFreeSpin rolls
 * the bar at once, while the wheel waits for WatchVideo. On the bar, the reward triples the gold
 * and leaves the panel; on the wheel, it starts a second spin, whose stop leaves. The handlers of
 * the bar and wheel events move the panel between these steps.
 */
namespace Muster.Battle;

// The free spin, and the video that multiplies the gold once more.
public sealed partial class GameOverUIPanel
{
    const int VideoMultiplier = 3;

    /// <summary>Long enough for the last wheel's gold to be counted in.</summary>
    static readonly Wait LastPrizeShown = Wait.Seconds(2.4f);

    bool IsSpinning => xgoldBar.IsSpinStart || xgoldWheel.IsSpinning;

    /// <summary>Rolls the bar, or offers the free turn of the wheel.</summary>
    public void StartFreeSpin()
    {
        if (HasWheel)
            UsingBar.OfferSpin(isFree: true);
        else
            xgoldBar.SpinStart();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        if (!isAwaitingChoice || IsSpinning)
            return;

        if (!HasWheel)
            AskForTripleGold();
        else if (xgoldWheel.IsFreeSpin)
            xgoldWheel.SpinFree();
        else if (RewardedVideo.Request(AdType.Unnamed, OnRewardComplete))
            TrackingManager.TrackEvent(TrackingEvent.REWARD_XGOLD_WHEEL_GAMEOVER);
    }

    void AskForTripleGold()
    {
        const string Shown = TrackingEvent.REWARD_SHOW_XGOLD_IN_GAMEOVER;
        if (IsEarlyWave)
            OnRewardComplete();
        else if (RewardedVideo.Request(BarPlacement, OnRewardComplete))
            TrackingManager.TrackEvent(Shown, TrackingParameter.XGoldType, $"{xgoldBar.XGoldType}");

        // Reports the click whether or not a video could be requested.
        TrackingManager.TrackEvent(Shown, TrackingParameter.Click, TrackingParameter.Click);
    }

    void OnRewardComplete()
    {
        // The reward can arrive after the panel was left, which clears this flag. Clearing it
        // below also lets a choice pay only once.
        if (!isAwaitingChoice)
            return;

        shouldAddSkipAds = isAwaitingChoice = false;
        AdManager.Instance.LastTimeShowInter = TimeUtils.Now;
        XGoldReward();
        WatchVideoGo.Active = WatchVideoGo2.Active = nextBtn.Active = false;
        string place = IsWin ? RewardAdsPlace.XGoldWin : RewardAdsPlace.XGolLose;
        TrackingManager.TrackEvent(TrackingEvent.Event_Ads_Completed, TrackingParameter.Ads_Place, place);

        // The wheel's gold is still to come; its stop leaves the panel.
        if (!HasWheel)
            Leave();
    }

    void XGoldReward()
    {
        if (HasWheel)
        {
            // Gold itself stays as it is until the wheel stops, when AddWheelGold adds the prize.
            // Raising it here as well would count the prize twice.
            KeepGold(Saturating.Add(Gold, xgoldWheel.SpinVideo()));
            return;
        }

        SetGold(Saturating.Multiply(Gold, VideoMultiplier));
        SetGoldTxt();
        Hub.PlayGoldEffect(XGoldBonus, BurstCoins, BurstRange);
    }

    void Leave() => AdManager.Instance.ShowInterstitialAds(OnShowInterstitialCallback);

    void ResetMultiplier()
    {
        HideOffer();
        if (HasWheel)
            xgoldWheel.InitOnShown(Gold);
    }

    void HideOffer() => UsingBar.Active = false;

    void OnBarStartSpin() => HideOffer();

    void OnBarStopSpin(int xGold)
    {
        // With 100 gold and a roll of 2, Gold becomes 200 and the offer shows 600.
        SetGold(Saturating.Multiply(Gold, xGold));
        UsingBar.OfferTriple(Saturating.Multiply(Gold, VideoMultiplier), isFree: IsEarlyWave);
        // A roll of 1 leaves the amount unchanged, so there is nothing to count up.
        if (xGold > 1)
            StartRoutine(CoGoldEffect());
        StartRoutine(IeActiveFx());
    }

    void OnWheelFreeStart()
    {
        HideOffer();
        // Next stays blocked until OnWheelFreeStop, so the panel cannot be left through it before
        // the prize is added.
        nextBtn.Interactable = false;
    }

    void OnWheelFreeStop(int addedGold)
    {
        AddWheelGold(addedGold);
        StartRoutine(CoShowVideoWheel());
        // Must follow AddWheelGold, so that the video wheel is set up from a total that includes
        // the free prize.
        xgoldWheel.SetVideoWheelInfo(Gold);
        nextBtn.Interactable = true;
    }

    void OnWheelVideoStart()
    {
        HideOffer();
        SetActiveWinFx(false);
    }

    void OnWheelVideoStop(int addedGold)
    {
        AddWheelGold(addedGold);
        // The coins fly for 1.1 seconds and the count takes 1 more, which fits in the 2.4 seconds.
        After(LastPrizeShown, Leave);
    }

    IEnumerator<Wait> CoShowVideoWheel()
    {
        yield return WaitUtils.Wait3Secs;
        xgoldWheel.ShowVideoWheel();
        UsingBar.OfferSpin(isFree: false);
    }
}
