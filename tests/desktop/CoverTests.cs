/*
 * Checks the geometry and pixel tests by which the desktop renderer can tell what lies hidden.
 * Covers, Joined and the cell grid answer for shapes on the canvas, IsOpaque and IsFlat for the
 * pixels of a raster. Each test stands alone, on small literal inputs close to the limit where the
 * answer turns.
 */
using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Tests;

public class CoverTests
{
    static readonly Vector2 Canvas = new(1080, 1920);
    static readonly Rect Whole = new(Vector2.Zero, Canvas);
    /// <summary>
    /// V runs from 1 down to 0, so the raster is flipped but used exactly once. The tiling case
    /// runs to 2 instead.
    /// </summary>
    static readonly Quad AllOfRaster = new(new Rect(0, 1, 1, 0));

    /// <summary>
    /// The turned quad is grown by 400 first, so it still reaches past each corner of the canvas
    /// and is refused for its angle alone.
    /// </summary>
    public static TheoryData<string, Quad, Quad, Rect, bool> Quads => new()
    {
        { "the whole canvas", new Quad(Whole), AllOfRaster, Whole, true },
        { "beyond it on every side", new Quad(Whole.Grow(40)), AllOfRaster, Whole.Grow(10), true },
        { "a solid fill", new Quad(Whole), default, Whole, true },
        { "a pixel short", new Quad(new Rect(0, 0, 1079, 1920)), AllOfRaster, Whole, false },
        { "clipped", new Quad(Whole), AllOfRaster, new Rect(0, 0, 1080, 1500), false },
        { "turned a little", new Quad(Whole.Grow(400)).Transform(Matrix3x2.CreateRotation(0.05f, Canvas / 2)), AllOfRaster, Whole, false },
        { "tiling its raster", new Quad(Whole), new Quad(new Rect(0, 2, 2, 0)), Whole, false },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void Only_an_upright_unclipped_quad_over_the_whole_canvas_within_its_raster_covers_it(
        string _, Quad corners, Quad uv, Rect clip, bool covers) =>
        Assert.Equal(covers, CanvasBatch.Covers(corners, uv, clip, Canvas));

    public static TheoryData<string, Rect, Rect, Rect> Pieces => new()
    {
        { "side by side", new Rect(0, 0, 8, 30), new Rect(8, 0, 100, 30), new Rect(0, 0, 100, 30) },
        { "one above the other", new Rect(0, 30, 100, 40), new Rect(0, 0, 100, 30), new Rect(0, 0, 100, 40) },
        { "side by side, one shorter", new Rect(0, 0, 8, 30), new Rect(8, 0, 100, 29), default },
        { "overlapping", new Rect(0, 0, 10, 30), new Rect(8, 0, 100, 30), default },
        { "apart", new Rect(0, 0, 8, 30), new Rect(9, 0, 100, 30), default },
    };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Pieces_that_abut_along_a_whole_side_hide_as_one(string _, Rect a, Rect b, Rect joined)
    {
        // Asked both ways round, as the order of the pieces must not matter. A default rectangle
        // means that they do not join.
        Assert.Equal(joined, CanvasBatch.Joined(a, b));
        Assert.Equal(joined, CanvasBatch.Joined(b, a));
    }

    [Fact]
    public void The_rows_open_lie_between_the_rows_of_cells_marked_wholly()
    {
        var grid = new CellGrid(16);
        grid.Begin(new PixelSize(540, 960));
        Assert.Equal((0, 960), grid.OpenRows());
        // Cells are 16 pixels a side and only those wholly inside are marked: 40 rows mark two
        // rows of cells, to 32, and a start at 900 rounds up to 912. The last mark fills row 896
        // to 912 only as far as column 288, so that row stays open.
        grid.MarkWithin(0, 0, 540, 40);
        grid.MarkWithin(0, 900, 304, 960);
        grid.MarkWithin(304, 912, 540, 960);
        grid.MarkWithin(0, 890, 300, 912);
        Assert.Equal((32, 912), grid.OpenRows());
        Assert.True(grid.Holds(new PixelRect(100, 10, 20, 20)));
        // Reaches down to 40, into the unmarked row of cells that begins at 32.
        Assert.False(grid.Holds(new PixelRect(100, 10, 20, 30)));
        // Wholly to the right of the 540 columns, where there is nothing left to mark.
        Assert.True(grid.Holds(new PixelRect(600, 10, 20, 20)));
    }

    [Theory]
    [InlineData(255, true)]
    [InlineData(254, false)]
    [InlineData(0, false)]
    public void A_raster_is_opaque_only_if_every_pixel_is(byte oneAlpha, bool opaque)
    {
        var pixels = Enumerable.Repeat(0xFF20_4080u, 37).ToArray();
        // The colour differs from the other pixels in each case, so the alpha in the top byte
        // alone decides.
        pixels[29] = (uint)oneAlpha << 24 | 0x10_2030;
        Assert.Equal(opaque, AtlasPage.IsOpaque(MemoryMarshal.AsBytes(pixels.AsSpan())));
    }

    [Theory]
    [InlineData(0, 0xCC29_0D0Au, true)]
    [InlineData(36, 0xCC29_0D0Bu, false)]
    [InlineData(0, 0xCD29_0D0Au, false)]
    public void A_raster_is_flat_only_if_every_pixel_is_the_same_to_the_last_bit(int at, uint other, bool flat)
    {
        var pixels = Enumerable.Repeat(0xCC29_0D0Au, 37).ToArray();
        // The first case writes the same value back. Index 36 is the last pixel, and 37 is prime,
        // so a comparison in smaller blocks meets it only in the remainder.
        pixels[at] = other;
        Assert.Equal(flat, AtlasPage.IsFlat(MemoryMarshal.AsBytes(pixels.AsSpan())));
    }
}
