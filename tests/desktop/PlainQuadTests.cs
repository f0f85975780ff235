/*
 * Checks when CanvasBatch.IsPlain lets a quad through. A case gives an area, a shine and a clip,
 * from which the test builds the four vertices by hand.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class PlainQuadTests
{
    static readonly Rect Clip = new(100, 200, 500, 900);

    /// <summary>
    /// Touching the clip's edge still passes, while 99.99 against 100 fails. Only cuts on the 1080
    /// by 1920 canvas count: -300 to 1300 passes under a clip as large as the canvas, but an area
    /// up to 1000 under a clip that ends at 900 does not.
    /// </summary>
    public static TheoryData<string, Rect, float, Rect, bool> Quads => new()
    {
        { "well inside", new Rect(150, 250, 300, 400), 0, Clip, true },
        { "on the clip's edges", Clip, 0, Clip, true },
        { "shining", new Rect(150, 250, 300, 400), 0.4f, Clip, false },
        { "a hair past the left", new Rect(99.99f, 250, 300, 400), 0, Clip, false },
        { "past the bottom", new Rect(150, 250, 300, 901), 0, Clip, false },
        { "cut by an area drawn again", new Rect(150, 250, 300, 400), 0, new Rect(200, 200, 500, 900), false },
        { "past the canvas, clipped to it", new Rect(-300, -200, 1300, 2100), 0, new Rect(0, 0, 1080, 1920), true },
        { "past the canvas's left and the clip's top", new Rect(-300, 250, 300, 1000), 0, new Rect(0, 200, 1080, 900), false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_a_quad_without_shine_that_its_clip_cuts_nowhere_on_the_canvas_is_drawn_plain(
        string _, Rect area, float shine, Rect clip, bool plain)
    {
        var corners = new Quad(area);
        var band = new Vector2(0, shine);
        // Vertices carry the same Clip in all cases, so a differing clip reaches IsPlain by its
        // argument alone.
        CanvasBatch.Vertex Corner(Vector2 at) => new(at, Vector2.Zero, 0xFFFF_FFFF, band, Clip);
        // The null works only while IsPlain reads nothing through it.
        var quad = new CanvasBatch.DrawnQuad(null!, 1, false, Corner(corners.A), Corner(corners.B), Corner(corners.C), Corner(corners.D));
        Assert.Equal(plain, CanvasBatch.IsPlain(quad, clip, new Vector2(1080, 1920)));
    }
}
