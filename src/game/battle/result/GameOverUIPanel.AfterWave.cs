namespace Muster.Battle;

// Where a finished wave turns into progress. Features add their checks in files of this partial class.
public sealed partial class GameOverUIPanel
{
    /// <summary>True from the start of a new level until the panel is next left.</summary>
    public bool IsLevelUp { get; set; }

    /// <summary>Leaves the panel, moves progress on and brings the home screen back.</summary>
    public void OnShowInterstitialCallback()
    {
        if (!IsVisible)
            return;

        IsLevelUp = isAwaitingChoice = false;
        SetActiveWinFx(false);
        Hide();
        Pux.ADManager.Instance.CloseAd(AdType.Native);
        Battle.RemoveRemainEnemies();
        MapController.Instance.ReviveSlots();
        if (IsWin)
            CheckShowRate();

        Profile.UnclaimedResult.IsWaveWon = false;
        bool opensOffer = OpensSpecialOfferAfterWave();
        if (IsWin && Battle.State == GameState.Finished)
            StartNextLevel();
        else
            StayInLevel();

        Battle.State = GameState.PreBattle;
        HomePanel.SetTimeWaveProgressInit();
        RunFeatureChecks();
        if (opensOffer)
            Profile.SpecialOfferProfile.RaiseStart();
        HomePanel.StartInfo();

        // A new level's popups wait for its map, and for the camera to fly into it.
        if (!IsLevelUp)
            Hub.GetQueue();
        HomePanel.Show();
    }

    void StayInLevel()
    {
        if (IsWin)
            Battle.NextWave();
        Hub.CheckShowUpgradeSolierAndTradeSolider();

        HomePanel.SetInfoWave(Battle.WaveIndex, Game.LevelData.WaveList[Battle.WaveIndex].waveType);
    }

    void StartNextLevel()
    {
        IsLevelUp = true;
        Profile.AddWaveCount(1);
        Profile.LevelUp(1);
        Battle.WaveIndex = 0;
        Game.GetDataLevelCurrent();
        Battle.StartRoutine(Battle.LoadLevelMap());
        HomePanel.SetWaveInfoInit();
        HomePanel.SpawnWave();
        HomePanel.SetLevelTxt();
        HomePanel.SetSlotCount();
    }

    /// <summary>Opens the features that are due. Their popups queue up in this order.</summary>
    void RunFeatureChecks()
    {
        CheckSecretShop();
        CheckShowDaily();
        CheckStartUpgradeEvent();
        CheckBattleChest();
        CheckUnlockTalent();
        CheckUnlockUpgradeArmyNew();
        Profile.TalentProfile.CheckUnlockTalentItem();
        Hub.SellSoliderPanel.CheckShowSellSoliderPanel();
        Hub.TalentPanel.SetInfo();
    }

    /// <summary>Whether this would be the moment to ask for a rating. The game does not interrupt a win to ask.</summary>
    static bool CheckShowRate() => Profile.CheckEndWaveInLevel();

    static void CheckStartUpgradeEvent() => Profile.UpgradeBuyArmyProfile.CheckStartUpgradeEvent();

    static void CheckUnlockTalent()
    {
        if (Remote.IsTalentView && Profile.TalentProfile.CheckUnlockTalent())
            Hub.TalentPanel.SetVideoButAvaiable();
    }

    static void CheckUnlockUpgradeArmyNew()
    {
        if (Remote.IsUpgradeArmyButtonView_New && Profile.UpgradeArmyNewProfile.CheckUnlock())
            HomePanel.ArmyStarUpHome.Active = true;
    }
}
