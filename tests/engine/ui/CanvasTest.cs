/*
 * Gives interface tests a layer to fill, touches to send and a record of the painting. A test adds
 * widgets to Layer, queues input, runs frames so that the input is handled, then calls Paint and
 * inspects the lists of the RecordingPainter it returns. These lists keep the order of the painter
 * calls, which is also the order of drawing.
 */
namespace Muster.Tests;

/// <summary>A world with one canvas layer, real touches, and a look at what would be drawn.</summary>
public abstract class CanvasTest : WorldTest
{
    /// <summary>
    /// Widgets added to Layer without an anchor are centred here, so tests use it both as a touch
    /// point and as the origin of expected places.
    /// </summary>
    protected static readonly Vector2 Middle = new(540, 960);

    protected CanvasTest(AssetFolder? assets = null) : base(assets) => Layer = Root.Add(new CanvasLayer());

    protected CanvasLayer Layer { get; }

    protected static Widget Box(float width, float height) => new Solid(Color.White).Sized(width, height);

    protected static RecordingPainter Paint()
    {
        var painter = new RecordingPainter();
        Canvas.Current.Paint(painter);
        return painter;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"Expected {expected} but found {actual}.");

    protected static void AssertNear(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Max, actual.Max);
    }

    protected void Tap(Vector2 point)
    {
        // Both events are queued before the one frame runs, so controls must notice a press and
        // release within a single step.
        Input.Queue.FingerDown(point);
        Input.Queue.FingerUp(point);
        Run(Frame);
    }

    /// <summary>Drags over a sixth of a second, and rests before lifting unless it is a fling.</summary>
    protected void Drag(Vector2 from, Vector2 by, bool fling = false)
    {
        const int steps = 10;
        Input.Queue.FingerDown(from);
        for (int step = 1; step <= steps; step++)
        {
            // The last step is 10 / 10, so the finger reaches its end point before it is lifted
            // there.
            Input.Queue.FingerMove(from + by * step / steps);
            Run(Frame);
        }

        Run(fling ? 0 : 0.5f);
        Input.Queue.FingerUp(from + by);
        Run(Frame);
    }
}

public sealed class RecordingPainter : ICanvasPainter
{
    /// <summary>
    /// Until Clip is called the whole canvas is open; Fill stores whichever area is in force at
    /// that moment.
    /// </summary>
    Rect clip = Canvas.Current.Area;

    public List<(string Name, Quad Corners, Quad Uv, ShineBand Shine)> Sprites { get; } = [];

    public List<(char Letter, int Size, int Outline, Vector2 Pen, Vector4 Color)> Glyphs { get; } = [];

    public List<(Rect Area, Vector4 Color, Rect Clip)> Fills { get; } = [];

    /// <summary>The letters drawn, without spaces, one string for each baseline.</summary>
    public string[] Lines => [.. Glyphs
        .Where(glyph => glyph.Outline == 0)
        .GroupBy(glyph => glyph.Pen.Y, glyph => glyph.Letter, (_, letters) => string.Concat(letters))];

    public void Clip(Rect area) => clip = area;

    public void Sprite(string name, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine) =>
        Sprites.Add((name, corners, uv, shine));

    /// <summary>
    /// Only the pen's translation is recorded, so a turn or scale of the letter is not visible to
    /// tests.
    /// </summary>
    public void Glyph(Font font, int codePoint, int size, int outline, in Matrix3x2 pen, Vector4 color) =>
        Glyphs.Add(((char)codePoint, size, outline, pen.Translation, color));

    /// <summary>
    /// A turned or slanted quad is recorded as the upright rectangle around it.
    /// </summary>
    public void Fill(in Quad corners, Vector4 color) => Fills.Add((corners.Bounds, color, clip));
}
