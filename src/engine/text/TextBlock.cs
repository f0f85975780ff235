using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>A character in place: <see cref="X"/> counts from the start of its line.</summary>
internal readonly record struct PlacedGlyph(Font Font, int CodePoint, int Size, Color? Color, float X);

/// <summary>A line's glyphs, its width, and the depth of its baseline below the top of the block.</summary>
internal readonly record struct TextLine(Range Glyphs, float Width, float Baseline);

/// <summary>What a block has to fit: <see cref="Outline"/> is in ems, and either side of the box may be infinite.</summary>
internal readonly record struct TextRequest(string Text, int FontSize, float Outline, Vector2 Box, bool Wrap, bool Shrink);

/// <summary>Breaks rich text into lines at the largest size that fits a box. Its buffers are reused from text to text.</summary>
internal sealed class TextBlock
{
    const int SmallestSize = 8;
    const float LineGap = 0.2f;

    /// <summary>More than any rounding error in a line's width, and less than any character.</summary>
    const float Slack = 0.5f;

    /// <summary>Puts the middle of capitals, digits and Chinese characters in the middle of the line.</summary>
    const float Ascent = 0.85f;

    const string NeverStartsLine = "，。、！？：；）」』…%!?,.:;)";
    const string NeverEndsLine = "（「『(";

    readonly List<StyledChar> characters = [];
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<TextLine> lines = [];
    TextRequest request;

    public int FontSize { get; private set; }

    /// <summary>The width of the outline at the fitted size.</summary>
    public int Outline => (int)MathF.Ceiling(FontSize * request.Outline);

    /// <summary>The width includes the outline on both sides.</summary>
    public Vector2 Size { get; private set; }

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(lines);

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public void Fit(in TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        characters.Clear();
        RichText.Parse(request.Text, characters);
        var typeface = Typeface.Default;
        for (FontSize = request.FontSize; ; FontSize--)
        {
            BreakLines(typeface, request.Wrap ? request.Box.X : float.PositiveInfinity);
            if (!request.Shrink || FontSize <= SmallestSize || (Size.X <= request.Box.X && Size.Y <= request.Box.Y))
                break;
        }

        if (request.Wrap && lines.Count > 1)
            Balance(typeface);
    }

    /// <summary>Narrows the block for as long as that adds no line, so that no word is left alone on the last.</summary>
    void Balance(Typeface typeface)
    {
        int lineCount = lines.Count;
        float width;
        do
        {
            width = Size.X;
            BreakLines(typeface, width - Slack);
        }
        while (lines.Count == lineCount && Size.X < width);
        BreakLines(typeface, Math.Min(width + Slack, request.Box.X));
    }

    void BreakLines(Typeface typeface, float width)
    {
        glyphs.Clear();
        lines.Clear();
        Size = Vector2.Zero;
        for (int next = 0; next < characters.Count;)
            next = AddLine(typeface, next, width - 2 * Outline);
    }

    /// <summary>Sets as many characters as fit and returns the first of the next line. A word is never split.</summary>
    int AddLine(Typeface typeface, int first, float room)
    {
        int firstGlyph = glyphs.Count;
        float pen = 0;
        var line = (Next: first, GlyphCount: firstGlyph, Width: 0f, Height: FontSize);
        var lastBreak = line;
        while (line.Next < characters.Count)
        {
            if (line.Next > first && CanBreakBefore(line.Next))
                lastBreak = line;
            var (codePoint, color, taggedSize) = characters[line.Next++];
            if (codePoint == '\n')
                break;
            int size = Math.Max(1, (taggedSize ?? request.FontSize) * FontSize / Math.Max(1, request.FontSize));
            var (font, drawn, advance) = typeface.Find(codePoint);
            float x = pen;
            pen += advance * size;
            if (codePoint == ' ')
            {
                // The outlines on both sides would otherwise all but close the gap between two words.
                pen += Outline / 2f;
                continue;
            }
            if (pen > room && lastBreak.GlyphCount > firstGlyph)
            {
                line = lastBreak;
                CollectionsMarshal.SetCount(glyphs, line.GlyphCount);
                break;
            }
            glyphs.Add(new(font, drawn, size, color, x));
            line = (line.Next, glyphs.Count, pen, Math.Max(line.Height, size));
        }
        float top = lines.Count == 0 ? 0 : Size.Y + LineGap * FontSize;
        lines.Add(new(firstGlyph..glyphs.Count, line.Width, top + Ascent * line.Height));
        Size = new(Math.Max(Size.X, line.Width + 2 * Outline), top + line.Height);
        return line.Next;
    }

    bool CanBreakBefore(int index)
    {
        char before = (char)characters[index - 1].CodePoint;
        char after = (char)characters[index].CodePoint;
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        return before == ' ' || Chinese.IsWide(before) || Chinese.IsWide(after);
    }
}
