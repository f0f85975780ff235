namespace Muster.Engine;

public partial class Label
{
    /// <summary>
    /// An unsized label is this much taller than its letters, in ems, which leaves room for tails and the outline.
    /// </summary>
    const float Leading = 0.2f;

    readonly TextBlock block = new();

    public int FontSize { get; set => Relayout(ref field, value); }

    public Color OutlineColor { get; set; } = Color.Hex(0x1E2440);

    /// <summary>In ems; 0 for none.</summary>
    public float OutlineWidth { get; set => Relayout(ref field, value); } = 0.11f;

    public bool Wrap { get; set => Relayout(ref field, value); } = true;

    public bool ShrinkToFit { get; set => Relayout(ref field, value); } = true;

    /// <summary>The most that a label without a width grows to; by default the width of a phone less a margin.</summary>
    public float MaxWidth { get; set => Relayout(ref field, value); } = 1000;

    /// <summary>The font size after shrinking to fit.</summary>
    public int DrawnFontSize => Fitted().FontSize;

    /// <summary>The box around the letters, in the label's own space.</summary>
    public Rect TextRect
    {
        get
        {
            var (area, fitted) = (Rect, Fitted());
            if (HeightRule.FitsContent)
                area = Rect.Around(area.Center, area.Size with { Y = fitted.Size.Y });
            var corner = area.Min + (area.Size - fitted.Size) * Align.Share;
            return new(corner, corner + fitted.Size);
        }
    }

    /// <summary>
    /// Keeps to one line as wide as its text, shrinking rather than passing a width. For labels in rows and buttons.
    /// </summary>
    public Label Within(float maxWidth)
    {
        MaxWidth = maxWidth;
        return SingleLine();
    }

    public Label SingleLine()
    {
        Wrap = false;
        return this;
    }

    public Label WithoutOutline()
    {
        OutlineWidth = 0;
        return this;
    }

    protected override float Measure(Axis axis)
    {
        // A stretched height is left out, since the parent's height may in turn depend on this width.
        var fitted = Fitted(HeightRule.IsFixed ? Height : float.PositiveInfinity);
        return axis == Axis.Horizontal ? fitted.Size.X : Math.Max(fitted.Size.Y, fitted.FontSize) + Leading * fitted.FontSize;
    }

    protected internal override void Draw(in Brush brush)
    {
        var area = TextRect;
        if (Color.A <= 0 || !brush.Shows(area.Grow(block.FontSize)))
            return;

        if (block.Outline > 0)
            DrawGlyphs(brush, area, block.Outline);
        DrawGlyphs(brush, area, outline: 0);
    }

    void DrawGlyphs(in Brush brush, Rect area, int outline)
    {
        foreach (var line in block.Lines)
        {
            float left = area.Min.X + block.Outline + (area.Size.X - 2 * block.Outline - line.Width) * Align.X;
            foreach (ref readonly var glyph in block.Glyphs[line.Glyphs])
            {
                var color = outline > 0 ? OutlineColor : glyph.Color ?? Color.WithAlpha(1);
                brush.Glyph(glyph, new(left + glyph.X, area.Max.Y - line.Baseline), outline, color.WithAlpha(color.A * Color.A));
            }
        }
    }

    TextBlock Fitted() => Fitted(HeightRule.FitsContent ? float.PositiveInfinity : Height);

    TextBlock Fitted(float height)
    {
        var box = new Vector2(WidthRule.FitsContent ? MaxWidth : Width, height);
        block.Fit(new(DisplayText, FontSize, OutlineWidth, box, Wrap, ShrinkToFit));
        return block;
    }
}
