namespace Muster.Battle;

/// <summary>
/// What a decided wave has earned and the result panel has not handed over yet. It is saved with the profile, so that however
/// the game ends in between, the next start hands it over.
/// </summary>
public sealed class UnclaimedResult(PlayerProfile baseProfile) : IProfile
{
    public int Gold { get; set; }

    /// <summary>The current wave is won, but progress has not moved past it.</summary>
    public bool IsWaveWon { get; set; }

    public void Save()
    {
        Prefs.SetInt(PlayerPrefParameter.UNCLAIMED_GOLD, Gold);
        Prefs.SetBool(PlayerPrefParameter.UNCLAIMED_WIN, IsWaveWon);
    }

    public void Load()
    {
        Gold = Stored.Int(PlayerPrefParameter.UNCLAIMED_GOLD);
        IsWaveWon = Stored.Flag(PlayerPrefParameter.UNCLAIMED_WIN);
    }

    /// <summary>Records what the wave has earned so far, on disk too. A win counts for the battle pass as it is first kept.</summary>
    public void Keep(bool isWin, int gold)
    {
        if (isWin && !IsWaveWon)
            baseProfile.BattleChestProfile.AddWinBattle(1);

        (IsWaveWon, Gold) = (isWin, gold);
        baseProfile.Save();
    }

    /// <summary>Hands over what the last run left behind. The level data must be loaded, and the map not yet.</summary>
    public void ClaimAtStart()
    {
        if (Gold == 0 && !IsWaveWon)
            return;

        baseProfile.AddGoldNoEvent(Gold);
        if (IsWaveWon)
            PassWave();
        Keep(isWin: false, gold: 0);
    }

    /// <summary>Moves on as leaving the result panel does, announcing a kind that the wave unlocks within a level.</summary>
    void PassWave()
    {
        bool isUnlocked = baseProfile.AddWaveCount(1);
        if (++baseProfile.WaveIndex < Game.LevelData.WaveList.Count)
        {
            if (isUnlocked)
                Hub.UnlockNewSoliderPanel.SetInfo(baseProfile.SoliderUnlockNew);
            return;
        }

        baseProfile.WaveIndex = 0;
        baseProfile.LevelUp(1);
        Game.GetDataLevelCurrent();
    }
}
