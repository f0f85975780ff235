namespace Muster.Engine;

/// <summary>
/// Receives the interface, back to front, from <c>Canvas.Current.Paint(painter)</c>. Positions are canvas units from the bottom
/// left corner, y up. Colours are sRGB red, green, blue and straight alpha, each from 0 to 1.
/// </summary>
public interface ICanvasPainter
{
    /// <summary>Limits all that follows to an area, in place of the previous one. A frame starts with the whole canvas.</summary>
    void Clip(Rect area);

    /// <summary>
    /// Draws a piece of assets/sprites/<paramref name="name"/>.svg, or of the square picture of assets/models/REST.json for the
    /// name "portrait/REST". <paramref name="uv"/> runs from (0, 0) at the picture's top left to (1, 1) at its bottom right.
    /// </summary>
    void Sprite(string name, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine);

    /// <summary>
    /// Draws a character with an em of <paramref name="size"/>, grown all round by <paramref name="outline"/> (0 for the face
    /// itself; a label sends all its outlines before its faces). <paramref name="pen"/> takes the glyph's own space (origin on
    /// the baseline, y up, in the units of the size) to the canvas. Whole sizes and outlines keep a glyph cache small.
    /// </summary>
    void Glyph(Font font, int codePoint, int size, int outline, in Matrix3x2 pen, Vector4 color);

    /// <summary>Fills a shape with one colour.</summary>
    void Fill(in Quad corners, Vector4 color);
}
