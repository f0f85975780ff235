namespace Muster.Theme;

/// <summary>The colours that buttons, badges and bar fills come in.</summary>
public enum Tone
{
    Yellow,
    Blue,
    Green,
    Red,
    Purple,
    Grey,
}

/// <summary>The sprites of each tone.</summary>
public static class Tones
{
    public static string ButtonSprite(this Tone tone) => SpriteOf("button", tone);

    public static string RoundSprite(this Tone tone) => SpriteOf("round", tone);

    public static string BadgeSprite(this Tone tone) => SpriteOf("badge", tone);

    public static string FillSprite(this Tone tone) => SpriteOf("fill", tone);

    public static string RibbonSprite(this Tone tone) => SpriteOf("ribbon", tone);

    static string SpriteOf(string shape, Tone tone) => $"ui/{shape}_{tone.ToString().ToLowerInvariant()}";
}
