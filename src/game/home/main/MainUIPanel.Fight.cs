/*
 * Switches between the home screen and a running wave. Fight starts the battle and swaps the home
 * widgets for the battle counters; Retry restarts the wave, works through the panels that may be
 * due and returns to the home layout through StartInfo.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    const int WavesBeforeRetry = 2;

    readonly FightClickEvent fightEvent = new();

    /// <summary>Starts the wave and applies the battle layout.</summary>
    public void Fight()
    {
        // An open offer also blocks the start, because its soldier has not been placed yet.
        if (!IsPreBattleLayout || Battle.State != GameState.PreBattle || !Battle.IsMapReady || Profile.WaitingSoldiers.HasOffer)
            return;

        SoundController.Click();
        SoundController.Instance.ChangeBackgroundMusic(SoundType.GamePlay);
        Hub.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        Battle.StartGame();

        // Set by hand here, and only StartInfo sets it back, so Fight and BuySlot refuse taps
        // until then.
        IsPreBattleLayout = false;
        DailyPackBut.Active = SpecialOffer.BarContains.Active = false;
        Setting.DoIn();
        SettingButGo.Active = false;
        BtnGroupBar.Hide();
        UpgradeBuyArmy.ShowBar(false);
        allyBar.Active = enemyBar.Active = true;
        waveProgress.Active = goldInBattleBar.Active = CoinBarGo.Active = LevelInfoBarGo.Active = false;
        // Hidden while WaveCount is 0 or 1, shown from 2 on.
        RetryButGo.Active = Profile.WaveCount >= WavesBeforeRetry;
        HideSecretShopBars();

        EventManager.Instance.Raise(fightEvent);
        Pux.TjManager.Instance.StartLevel($"L_{Profile.WaveCount}");
    }

    /// <summary>Gives the running wave up. A wave that is already decided belongs to the result panel.</summary>
    public void Retry()
    {
        // Also stops a second tap once the wave has left the battle state.
        if (Battle.State != GameState.InBattle)
            return;

        qoz.AdManager.Instance.OpenInterstitial(AdType.P_Retry);
        CoinBarGo.Active = true;
        CountRetryAsLoss();
        SoundController.Click();
        Battle.RestartWave();

        Hub.UpgradeSoldierPanel.CheckSkipRewardAds();
        Hub.CheckShowUpgradeSolierAndTradeSolider();
        Hub.SellSoliderPanel.CheckShowSellSoliderPanel();
        Hub.GetQueue();
        SetTimeWaveProgressInit();
        StartInfo();
        SetBtnArmyStatus();
    }
}
