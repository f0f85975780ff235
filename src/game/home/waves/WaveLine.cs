namespace Muster.Home;

/// <summary>A line from this level's number to the next one's, with a marker for each wave between them.</summary>
public sealed class WaveLine : Widget
{
    /// <summary>The number of waves for which the line has its base length.</summary>
    public const int defaultWave = 5;

    // The line is measured in units of its own, each this many canvas units long.
    const float Unit = 2.2f;
    const float LevelMarkerOffset = 120;
    const float GrowthPerWave = 10;

    /// <summary>A line whose markers would lie further out is drawn smaller, to stay clear of a channel's button.</summary>
    const float FurthestEnd = 308;

    static readonly Vector2 lineSizeWaveInit = new(250, 42);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    readonly List<WaveItem> waveItemList = [];
    readonly Widget lineWave;
    readonly Widget currentLevelRect;
    readonly Widget nextaLevelRect;
    readonly Label currentLevelTxt = new Label("", 46).Within(76);
    readonly Label nextLevelTxt = new Label("", 46).Within(76);

    public WaveLine() => this.With(
        lineWave = new Widget
        {
            new Image("ui/pill").Stretch(6),
            new Image("ui/plate").Tinted(Palette.Royal).StretchX(20).Tall(14),
        },
        currentLevelRect = LevelMarker(Tone.Blue, currentLevelTxt),
        nextaLevelRect = LevelMarker(Tone.Grey, nextLevelTxt));

    public IReadOnlyList<WaveItem> Items => waveItemList;

    public void SetLevel(int level) => (currentLevelTxt.Text, nextLevelTxt.Text) = ($"{level}", $"{level + 1L}");

    public void Build(IReadOnlyList<WaveType> waves)
    {
        FitTo(waves.Count);
        Spread(waves.Count);
        for (int i = 0; i < waves.Count; i++)
            waveItemList[i].SetInit(i, waves[i]);
    }

    public void FitTo(int totalWave)
    {
        float growth = (totalWave - defaultWave) * GrowthPerWave;
        float end = (LevelMarkerOffset + growth) * Unit;
        currentLevelRect.At(-end, 0);
        nextaLevelRect.At(end, 0);
        this.Scaled(Math.Min(1, FurthestEnd / end));
        lineWave.Size = (lineSizeWaveInit + new Vector2(2 * growth, 0)) * Unit;
    }

    /// <summary>Returns the distance between the two level markers.</summary>
    public float SpreadPlainMarkers(int count)
    {
        float distance = Spread(count);
        for (int i = 0; i < count; i++)
            waveItemList[i].SetInit(i + 1, WaveType.Normal);
        return distance;
    }

    public void Mark(int currentWave, WaveType waveType)
    {
        foreach (var item in waveItemList)
        {
            if (item.WaveIndex < currentWave)
                item.SetInfo(ColorUtils.Orange, WaveStatus.Pass);
            else if (item.WaveIndex > currentWave)
                item.SetInfo(Grey, WaveStatus.NotPass);
            else
                item.SetInfo(Green, WaveStatus.Current);

            if (item.WaveIndex == currentWave && waveType == WaveType.Boss)
                item.SetWaveBossInfo();
        }
    }

    static Image LevelMarker(Tone tone, Label number) => new Image(tone.RoundSprite()).Sized(100).With(number.At(0, 5));

    float Spread(int count)
    {
        waveItemList.ForEach(static item => item.SetParent(null));
        waveItemList.Clear();

        float start = currentLevelRect.AnchoredPosition.X;
        float distance = nextaLevelRect.AnchoredPosition.X - start;
        for (int i = 0; i < count; i++)
            waveItemList.Add(Add(WaveItem.Template.Build().At(start + distance / (count + 1) * (i + 1), 0)));
        return distance;
    }
}
