namespace Muster.App;

public sealed partial class PlayerProfile
{
    /// <summary>The level being played, counted from 1.</summary>
    public int GameLevel { get; set; }

    /// <summary>The wave within that level, counted from 0.</summary>
    public int WaveIndex { get; set; }

    /// <summary>The waves won over the whole game, which open most features.</summary>
    public int WaveCount { get; set; }

    /// <summary>The kind that <see cref="AddWaveCount"/> reached last.</summary>
    public SoldierType SoliderUnlockNew { get; set; }

    public int ShowRateCount { get; set; }

    public bool IsRate { get; set; }

    /// <summary>The level at which the first purchase was made.</summary>
    public int FirstLevelIap { get; set; }

    /// <summary>Whether the player has made a purchase. Once set it cannot be cleared.</summary>
    public bool IsInAppPurchase
    {
        get;
        set
        {
            if (field || !value)
                return;

            field = true;
            FirstLevelIap = GameLevel;
        }
    }

    public int FinishedTutWaveIndex
    {
        get;
        set => Prefs.SetInt(PlayerPrefParameter.FINISHED_TUT_WAVE_INDEX, field = value);
    }

    public int ConditionalTutIndex
    {
        get;
        set => Prefs.SetInt(PlayerPrefParameter.CONDITIONAL_TUT_WAVE_INDEX, field = value);
    }

    /// <summary>Counts won waves and unlocks at most one kind. True when it did: <see cref="SoliderUnlockNew"/>.</summary>
    public bool AddWaveCount(int value)
    {
        WaveCount = Saturating.Add(WaveCount, value);
        Log.Info($"<color=cyan>WaveCount=>{WaveCount}</color>");

        var unlocks = Game.SoliderUnlockData;
        var draw = Game.RandomSoliderData;
        foreach (var (wave, kind) in unlocks.levelUnlockList.Zip(unlocks.soliderList))
        {
            if (WaveCount < wave)
                continue;

            SoliderUnlockNew = kind;
            if (!draw.SoliderUnlockList.Contains(kind))
            {
                draw.AddSoliderUnlock(kind);
                return true;
            }
        }

        return false;
    }

    public void LevelUp(int value) => GameLevel += value;

    public bool CheckShowRatePopup() => ShowRateCount <= Config.ShowRateMaximum;

    /// <summary>Whether this is a level's last wave and the player may still be asked for a rating.</summary>
    public bool CheckEndWaveInLevel() =>
        CheckShowRatePopup() && !IsRate && WaveIndex == Game.LevelData.WaveList.Count - 1;

    /// <summary>Whether the player gets the harder levels that may follow a purchase.</summary>
    public bool IsIncreaseLevelDifficulty()
    {
        if (!Remote.isIncreaseDifficultyAfterIap)
            return false;

        bool isHarder = IsInAppPurchase && FirstLevelIap < GameLevel;
        Log.Info($"LevelUnit1 {GameLevel} : Should Increase Diffcult: {isHarder}");
        return isHarder;
    }
}
