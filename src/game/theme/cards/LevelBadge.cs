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
            new Image(Icons.Star).Sized(80).At(Anchor.Left, -4, 4));
    }

    public StarRow Stars { get; }

    public Widget NumberBar { get; }

    public Label Number { get; }

    /// <summary>The level on show, in either form; 0 for none.</summary>
    public int Value { get; private set; }

    public void ShowStars(int level) => Show(level, asNumber: false);

    /// <summary>Shows stars of another colour.</summary>
    public void ShowStars(int count, string sprite)
    {
        ShowStars(count);
        foreach (var star in Stars.Stars)
            star.Sprite = sprite;
    }

    /// <summary>Keeps to one line of stars: a level beyond it starts the line again in red.</summary>
    public void ShowStarsOnOneLine(int level)
    {
        var sprites = Game.SpriteCollection;
        if (level <= StarRow.PerLine)
            ShowStars(level, sprites.yellowStar);
        else
            ShowStars(Math.Min(level - StarRow.PerLine, StarRow.PerLine), sprites.redStar);
    }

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
