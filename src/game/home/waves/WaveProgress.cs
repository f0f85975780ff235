namespace Muster.Home;

/// <summary>A bar with a flag riding on its end, for how much of a wave is left.</summary>
public sealed class WaveProgress : Slider
{
    readonly Image flagImg = new Image("icons/flag").Sized(72).At(0, 30);

    public WaveProgress() : base("ui/bar", Tone.Grey.FillSprite())
    {
        Size = new(480, 44);
        Handle.Add(flagImg);
    }

    public void SetColor(Color color) => flagImg.Color = FillImage.Color = color;
}
