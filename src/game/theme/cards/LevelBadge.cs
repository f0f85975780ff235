namespace Muster.Theme;

/// <summary>
/// A soldier's level, as a row of stars or as a number beside one star. It shows nothing until it is told which.
/// </summary>
public sealed class LevelBadge : Widget
{
    public LevelBadge(float width = 300)
    {
        Size = new(width, 72);
        Stars = Add(new StarRow(width).Inactive());
        NumberBar = Add(new Row(gap: -30).Inactive());
        Number = new Label("", 44).SingleLine();
        NumberBar.With(
            new Widget().Sized(72),
            new Image(Tone.Purple.BadgeSprite()).Padded(32, 4).With(Number.At(6, 2)),
            new Image(Icons.Star).Sized(80).At(Engine.Anchor.Left, -4, 4));
    }

    public StarRow Stars { get; }

    public Widget NumberBar { get; }

    public Label Number { get; }

    /// <summary>The level on show, in either form; 0 for none.</summary>
    public int Value { get; private set; }

    public void ShowStars(int level) => Show(level, asNumber: false);

    public void ShowNumber(int level) => Show(level, asNumber: true);

    public void Clear() => ShowStars(0);

    public void Show(int level, bool asNumber)
    {
        Value = level;
        NumberBar.Active = asNumber;
        Stars.Active = !asNumber;
        if (asNumber)
            Number.Text = $"{level}";
        else
            Stars.Count = level;
    }
}
