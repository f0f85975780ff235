namespace Muster.Home;

public sealed partial class MainUIPanel
{
    /// <summary>Rebuilds the wave line for the current level, with its first wave up next.</summary>
    public void SpawnWave()
    {
        var waves = Game.LevelData.WaveList;
        waveLine.Build([.. waves.Select(wave => wave.waveType)]);
        if (waves.Count > 0)
            SetInfoWave(0, waves[0].waveType);
    }

    /// <param name="currentWave">Counted from 0.</param>
    public void SetInfoWave(int currentWave, WaveType waveType)
    {
        waveLine.Mark(currentWave, waveType);
        waveCaption.SetKey(CaptionKey(waveType), currentWave + 1, waveLine.Items.Count);
    }

    /// <summary>The text key of the line above the waves while a wave of this type is next.</summary>
    public static string CaptionKey(WaveType waveType) => $"T_WaveCaption{waveType}";

    public void SetWaveInfoInit() => waveLine.Mark(currentWave: -1, WaveType.Normal);

    public void SetLevelTxt() => waveLine.SetLevel(Profile.GameLevel);

    public void SetTimeWaveProgressInit()
    {
        waveProgress.Value = 1;
        waveProgress.SetColor(ColorUtils.Orange);
    }

    public void SetTimeWaveProgress(float curr, float total, bool isWaveEnd)
    {
        var slide = waveProgress.ValueTo(curr / total, seconds: 1);
        if (isWaveEnd)
            slide.OnComplete(() => waveProgress.SetColor(WaveItem.Red));
    }

    public void ShowGameOver() => LevelInfoBarGo.Active = true;

    /// <summary>Spreads plain markers, numbered from 1, along the line as it stands.</summary>
    public void SpawnWaveItem() => Log.Info($"{waveLine.SpreadPlainMarkers(Game.LevelData.WaveList.Count)}");

    /// <summary>Spreads plain markers, numbered from 1, along a line of the base length.</summary>
    public void TestDistance()
    {
        waveLine.FitTo(WaveLine.defaultWave);
        waveLine.SpreadPlainMarkers(Game.LevelData.WaveList.Count);
    }
}
