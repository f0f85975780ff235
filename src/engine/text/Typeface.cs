namespace Muster.Engine;

/// <summary>The game's lettering: a Latin font, and a Chinese one for whatever the first lacks.</summary>
public sealed class Typeface(Font latin, Font fallback)
{
    const string LatinPath = "fonts/Fredoka-Bold.ttf";
    const string FallbackPath = "fonts/NotoSansCJK-Bold-Subset.otf";

    public static Typeface Default => Assets.Shared("fonts", static (assets, _) =>
        new Typeface(new(LatinPath, assets.Bytes(LatinPath)), new(FallbackPath, assets.Bytes(FallbackPath))));

    public bool Has(int codePoint) => latin.TryGetAdvance(codePoint, out _) || fallback.TryGetAdvance(codePoint, out _);

    /// <summary>
    /// What to draw for a character, with its advance in ems. One that neither font holds becomes a question mark.
    /// </summary>
    public (Font Font, int CodePoint, float Advance) Find(int codePoint)
    {
        if (latin.TryGetAdvance(codePoint, out float advance))
            return (latin, codePoint, advance);
        if (fallback.TryGetAdvance(codePoint, out advance))
            return (fallback, codePoint, advance);
        latin.TryGetAdvance('?', out advance);
        return (latin, '?', advance);
    }
}
