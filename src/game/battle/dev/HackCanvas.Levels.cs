/*
 * Moves the game to another level or wave from the cheat panel. Commands that leave the current
 * wave check their input first, then call TryLeaveWave, and change progress only if it agrees.
 * JumpTo rewrites the level, the count of waves won and the level data, then ShowWave brings the
 * home panel and the map into line; NextWave shares that last step.
 */
namespace Muster.Battle;

public sealed partial class HackCanvas
{
    /// <summary>A jump generates every level on the way, which has to stay quick.</summary>
    const int FurthestLevel = 999;

    /// <summary>Takes the level's number and starts a fight at once, without changing the waves or the map.</summary>
    public void AddLevel()
    {
        // TryLeaveWave comes last because it restarts the wave: a wrong number must leave a
        // running fight alone. An empty field ends the command without a message.
        if (NumberIn(levelTxt) is not { } level || !RequireLevel(level) || !TryLeaveWave())
            return;

        (Profile.GameLevel, Battle.WaveIndex) = (level, 0);
        HomePanel.StartInfo();
        HomePanel.Fight();
    }

    public void AddWave()
    {
        if (NumberIn(waveCountTxt) is { } waves && Require(waves >= 0, "wave is out of range"))
            Profile.WaveCount = waves;
    }

    public void GotoLevel()
    {
        // The wave is typed counting from 1 and passed on counting from 0, so wave 2 becomes index
        // 1. The level is checked before WavesOf asks for its data.
        if (NumberIn(levelTxt) is not { } level)
            SetErrorTxt("level is empty");
        else if (NumberIn(waveCountTxt) is not { } wave)
            SetErrorTxt("wave is empty");
        else if (RequireLevel(level) && Require(wave >= 1 && wave <= WavesOf(level), "wave is out of range") && TryLeaveWave())
            JumpTo(level, wave - 1);
    }

    public void NextLevel()
    {
        if (TryLeaveWave())
            JumpTo(Profile.GameLevel + 1, waveIndex: 0);
    }

    public void NextWave()
    {
        // With five waves the last index is 4, and from there the step leads to the next level.
        // NextLevel leaves the wave itself, so it is not done here.
        if (Battle.WaveIndex == Game.LevelData.WaveList.Count - 1)
        {
            NextLevel();
        }
        else if (TryLeaveWave())
        {
            Battle.NextWave();
            ShowWave();
        }
    }

    static int WavesOf(int level) => Game.LevelDatabase.GetLevelData(level, Profile.IsIncreaseLevelDifficulty()).WaveList.Count;

    bool RequireLevel(int level) => Require(level is >= 1 and <= FurthestLevel, "level is out of range");

    /// <summary>Abandons a running wave. One that is decided is refused: its result would move progress on once more.</summary>
    bool TryLeaveWave()
    {
        if (!Require(Battle.State == GameState.InBattle || HomePanel.IsPreBattleLayout, "close the open result first"))
            return false;

        Battle.RestartWave();
        return true;
    }

    void JumpTo(int level, int waveIndex)
    {
        Profile.GameLevel = level;
        // Waves won are those of all earlier levels plus those before this one. If levels 1 and 2
        // had 5 waves each, level 3 at index 1 would give 5 + 5 + 1 = 11. For level 1 the range is
        // empty and the sum 0.
        Profile.WaveCount = Enumerable.Range(1, level - 1).Sum(WavesOf) + waveIndex;
        Log.Info($"Wave count = {Profile.WaveCount}");
        // Needs the level set above, and must run before ShowWave, which reads the wave list from
        // Game.LevelData.
        Game.GetDataLevelCurrent();
        HomePanel.SetWaveInfoInit();
        Battle.WaveIndex = waveIndex;
        ShowWave();
    }

    void ShowWave()
    {
        HomePanel.SpawnWave();
        HomePanel.SetInfoWave(Battle.WaveIndex, Game.LevelData.WaveList[Battle.WaveIndex].waveType);
        HomePanel.SetLevelTxt();
        HomePanel.SetSlotCount();
        HomePanel.SetTimeWaveProgressInit();
        HomePanel.StartInfo();
        // The map loads in a routine that may outlast this call; until Battle.IsMapReady holds,
        // the panel refuses to buy soldiers.
        StartRoutine(Battle.LoadLevelMap());
    }
}
