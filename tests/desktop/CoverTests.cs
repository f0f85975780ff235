using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Tests;

public class CoverTests
{
    static readonly Vector2 Canvas = new(1080, 1920);
    static readonly Rect Whole = new(Vector2.Zero, Canvas);
    static readonly Quad AllOfRaster = new(new Rect(0, 1, 1, 0));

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

    [Theory]
    [InlineData(255, true)]
    [InlineData(254, false)]
    [InlineData(0, false)]
    public void A_raster_is_opaque_only_if_every_pixel_is(byte oneAlpha, bool opaque)
    {
        var pixels = Enumerable.Repeat(0xFF20_4080u, 37).ToArray();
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
        pixels[at] = other;
        Assert.Equal(flat, AtlasPage.IsFlat(MemoryMarshal.AsBytes(pixels.AsSpan())));
    }
}
