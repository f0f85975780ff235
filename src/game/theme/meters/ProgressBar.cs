namespace Muster.Theme;

/// <summary>A glossy bar with room for a figure in its middle.</summary>
public sealed class ProgressBar : Slider
{
    public ProgressBar(float width, Tone tone = Tone.Green, float height = 56) : base("ui/bar", tone.FillSprite())
    {
        Size = new(width, height);
        Label = Add(new Label("", Math.Max(Texts.SmallSize, (int)(height * 0.6f))).Within(width));
    }

    public Label Label { get; }

    /// <summary>Fills the bar by that share and writes "3/10".</summary>
    public void SetCount(int count, int needed)
    {
        Value = (float)count / needed;
        Label.Text = $"{count}/{needed}";
    }
}
