/*
 * Draws one wave of a WaveLine as a bead. The line builds it from Template, has SetInit number it
 * and show or hide the skull, then recolours and resizes it through SetInfo on each Mark.
 */
namespace Muster.Home;

public enum WaveStatus : byte
{
    Pass,
    Current,
    NotPass,
}

/// <summary>One wave's bead on the wave line. A boss wave's bears a skull.</summary>
public sealed class WaveItem : Widget
{
    public static readonly Template<WaveItem> Template = new(() => new WaveItem());
    public static readonly Color Red = new(1, 0, 0);

    const float CurrentGrowth = 1.15f;

    static readonly Vector3 RestingSize = new(0.3f, 0.3f, 1);

    readonly Image waveStatus;
    readonly Image skullGo;

    WaveItem()
    {
        LocalScale = RestingSize;
        this.Sized(180).With(
            waveStatus = new Image("home/bead").Stretch(),
            new Image("ui/disc").Sized(70, 38).Faded(0.55f).At(-10, 36),
            skullGo = new Image("icons/skull").Sized(190).At(0, 140));
    }

    public int WaveIndex { get; set; }
    public Color Color => waveStatus.Color;

    /// <summary>
    /// The caller picks the base of the index: WaveLine.Build counts from 0, SpreadPlainMarkers
    /// from 1.
    /// </summary>
    public void SetInit(int waveIndex, WaveType waveType)
    {
        this.At(AnchoredPosition.X, 0);
        WaveIndex = waveIndex;
        skullGo.Active = waveType == WaveType.Boss;
    }

    public void SetInfo(Color color, WaveStatus status)
    {
        waveStatus.Color = color;
        // Worked out from the resting size, so repeated calls don't add up: 0.3 becomes 0.345 at
        // most.
        LocalScale = status == WaveStatus.Current ? RestingSize * CurrentGrowth : RestingSize;
    }

    /// <summary>
    /// Must follow SetInfo, which would overwrite the red.
    /// </summary>
    public void SetWaveBossInfo() => waveStatus.Color = Red;
}
