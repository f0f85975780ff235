namespace Muster.Theme;

/// <summary>A clock and the time left on a dark pill. It only shows the time: the feature's count-down feeds it.</summary>
public sealed class CountDownLabel : Row
{
    /// <param name="lead">Words before the time, if any: "Ends in".</param>
    /// <param name="fontSize">The pill and the clock follow it.</param>
    public CountDownLabel(string lead = "", int fontSize = 38) : base(gap: fontSize / 4f)
    {
        this.Padded(fontSize * 0.6f, fontSize * 0.2f).With(
            new Image("ui/pill").Stretch(),
            new Image(Icons.Clock).Sized(fontSize * 1.25f),
            new Label(lead, fontSize) { Active = lead != "" }.SingleLine().Tinted(Palette.Muted),
            Label = new Label("", fontSize).SingleLine());
    }

    public Label Label { get; }

    public void SetSeconds(long seconds) => Label.Text = TimeUtils.FormatTime(seconds);
}
