namespace Muster.Theme;

/// <summary>
/// Backgrounds that group things. Each is a column as large as what it is given with <c>With</c>, unless sized.
/// </summary>
public static class Frames
{
    /// <summary>A dark hollow.</summary>
    public static Column Well(float gap = 16) => Backed("ui/well", gap);

    /// <summary>A raised blue slab, for the rows of a list.</summary>
    public static Column Tile(float gap = 16) => Backed("ui/tile", gap);

    /// <summary>A cream slab, for <see cref="Texts.Ink"/>.</summary>
    public static Column Paper(float gap = 16) => Backed("ui/paper", gap);

    /// <summary>A speech bubble whose tail points down.</summary>
    public static Column Bubble(float gap = 16) =>
        Backed("ui/bubble", gap).With(new Image("ui/bubble_tail").At(Anchor.Bottom, 0, 15, origin: Anchor.Top));

    /// <summary>A small coloured lozenge with a word or a figure: "NEW", "x2".</summary>
    public static Image Badge(Label text, Tone tone = Tone.Red) =>
        new Image(tone.BadgeSprite()).Padded(22, 11).With(text.At(0, 2));

    /// <summary>Darkens everything behind it and keeps touches from it.</summary>
    public static Image Dim() => new Image("ui/dim").Stretch().Blocking();

    /// <summary>The background of a whole screen, which hides everything behind it and keeps touches from it.</summary>
    public static Image Cloth(string sprite = "ui/page") => new Image(sprite).Stretch().Blocking().With(new Wallpaper());

    static Column Backed(string sprite, float gap) => new Column(gap).Padded(32).With(new Image(sprite).Stretch());
}
