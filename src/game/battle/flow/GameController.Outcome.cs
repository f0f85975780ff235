namespace Muster.Battle;

public sealed partial class GameController
{
    const int CheatDamage = 1000;

    readonly SoldierDeadEvent soldierDeadEvent = new();

    static string ReportedLevel => $"L_{Profile.WaveCount}";

    public void RaiseSoldierDeadEvent(Soldier deadSoldier)
    {
        if (deadSoldier.Team == TeamType.Enemy)
            HomePanel.SetEnemyNumber(--RemainEnemyCount);

        soldierDeadEvent.deadSoldier = deadSoldier;
        EventManager.Instance.Raise(soldierDeadEvent);
    }

    /// <summary>Wins the wave if all its enemies have come and none is left.</summary>
    public void CheckFinishWave()
    {
        if (isEnemySpawning || waveEnemyList.Count > 0 || State != GameState.InBattle)
            return;

        Map.FinishWave(isWin: true);
        camera.ZoomForHome();
        Pux.TjManager.Instance.FinishLevel(ReportedLevel);
        if (WaveIndex < Game.LevelData.WaveList.Count - 1)
        {
            State = GameState.PreBattle;
            StartRoutine(IeShowGameOverPanel());
        }
        else
        {
            State = GameState.Finished;
            Log.Info("Win Game");
            Hub.GameOverUiPanel.SetInfo(isWin: true, CollectedGold);
        }
    }

    /// <summary>Loses the running wave: an enemy has reached the base. The others stay until the result has been seen.</summary>
    public void CheckLose()
    {
        if (State != GameState.InBattle)
            return;

        camera.ZoomForHome();
        StopSpawning();
        Map.FinishWave(isWin: false);
        State = GameState.Finished;
        Log.Info("Lose Game");
        Pux.TjManager.Instance.FailLevel(ReportedLevel);
        Hub.GameOverUiPanel.SetInfo(isWin: false, CollectedGold);
    }

    /// <summary>Gives up the running fight, so that the same wave can be fought again.</summary>
    public void RestartWave()
    {
        if (State != GameState.InBattle)
            return;

        StopSpawning();
        RemoveRemainEnemies();
        Map.FinishWave(isWin: true);
        Map.ReviveSlots();
        State = GameState.PreBattle;
        AdManager.Instance.ShowInterstitialAds(camera.ZoomForHome);
    }

    public void NextWave()
    {
        WaveIndex++;
        if (Profile.AddWaveCount(1))
            Hub.UnlockNewSoliderPanel.SetInfo(Profile.SoliderUnlockNew);
    }

    public void NextLevel()
    {
        Profile.LevelUp(1);
        StartGame();
    }

    public void RemoveRemainEnemies()
    {
        foreach (var enemy in waveEnemyList)
            enemy.SelfDestroy();
        waveEnemyList.Clear();
    }

    /// <summary>A developer's cheat: the first soldier of the first slot strikes every enemy.</summary>
    public void KillAllEnemey()
    {
        if (Map.ArmySlots[0].soldierGroup?.SoldierList is not [var striker, ..])
            return;

        // A copy, since each death takes an enemy out of the list.
        foreach (var enemy in waveEnemyList.ToArray())
            enemy.TakeDamage(CheatDamage, striker);
    }

    IEnumerator<Wait> IeShowGameOverPanel()
    {
        // The wave is the player's already, should the game end while the squads cheer.
        Profile.UnclaimedResult.Keep(isWin: true, CollectedGold);
        yield return WaitUtils.Wait1Sec;
        Hub.GameOverUiPanel.SetInfo(isWin: true, CollectedGold);
    }
}
