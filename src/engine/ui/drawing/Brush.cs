namespace Muster.Engine;

/// <summary>Draws in one widget's own space, with the fades, poses and clipping of everything above it.</summary>
public struct Brush
{
    static readonly Rect WholePicture = new(0, 0, 1, 1);

    readonly ICanvasPainter painter;
    Matrix3x2 toCanvas = Matrix3x2.Identity;
    Matrix3x2 poses = Matrix3x2.Identity;

    internal Brush(ICanvasPainter painter, Rect clip)
    {
        this.painter = painter;
        Clip = clip;
    }

    internal Color Tint { get; set; } = Color.White;

    internal ShineBand Shine { get; set; }

    /// <summary>How far in the nearest panel above is, from 0 to 1.</summary>
    internal float PanelProgress { get; set; } = 1;

    internal Rect Clip { get; private set; }

    /// <summary>Draws a whole sprite over an area, turned anticlockwise about its middle.</summary>
    public readonly void Sprite(string name, Rect area, Color color, float degrees = 0)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), area.Center);
        Sprite(name, new Quad(area).Transform(turn), new Quad(WholePicture), color);
    }

    /// <summary>Draws a piece of a sprite, given in shares of the picture from its bottom left corner.</summary>
    public readonly void Sprite(string name, in Quad corners, in Quad piece, Color color)
    {
        var fromTop = new Matrix3x2(1, 0, 0, -1, 0, 1);
        var placed = corners.Transform(toCanvas);
        if (Shows(placed, color))
            painter.Sprite(name, placed, piece.Transform(fromTop), (color * Tint).ToVector4(), Shine);
    }

    public readonly void Fill(Rect area, Color color) => Fill(new Quad(area), color);

    public readonly void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Fill(new Quad(a, b, c, c), color);

    public readonly void Fill(in Quad corners, Color color)
    {
        var placed = corners.Transform(toCanvas);
        if (Shows(placed, color))
            painter.Fill(placed, (color * Tint).ToVector4());
    }

    internal readonly void Glyph(in PlacedGlyph glyph, Vector2 pen, int outline, Color color) => painter.Glyph(
        glyph.Font, glyph.CodePoint, glyph.Size, outline,
        Matrix3x2.CreateTranslation(pen) * toCanvas, (color * Tint).ToVector4());

    internal readonly Rect OnCanvas(Rect area) => new Quad(area).Transform(toCanvas).Bounds;

    internal readonly bool Shows(Rect area) => Tint.A > 0 && Clip.Overlaps(OnCanvas(area));

    internal void MoveTo(Widget widget) => toCanvas = widget.LocalToCanvas * poses;

    internal void Apply(WidgetPose pose, Widget widget)
    {
        Tint = Tint.WithAlpha(Tint.A * pose.Alpha);
        var pivot = widget.LocalToCanvas.Translation;
        poses = Matrix3x2.CreateScale(pose.Scale, pivot) * Matrix3x2.CreateTranslation(pose.Offset) * poses;
    }

    internal void ClipTo(Rect area)
    {
        Clip = area;
        if (!area.IsEmpty)
            painter.Clip(area);
    }

    readonly bool Shows(in Quad placed, Color color) => color.A * Tint.A > 0 && Clip.Overlaps(placed.Bounds);
}
