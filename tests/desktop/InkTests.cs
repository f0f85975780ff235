/*
 * Checks Ink and CanvasBatch.Hides against pictures worked out pixel by pixel. Cutting a quad to
 * its ink must leave the picture as it was, and the rectangle that a quad is said to hide must
 * hold only opaque pixels. Framed turns a table of alpha into page pixels for Ink to measure,
 * while Draw samples the table itself, so neither side leans on the other's result. Tables are
 * indexed by x and then y; pictures and page pixels lie row by row.
 */
using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Tests;

/// <summary>
/// A quad cut to its raster's ink is drawn by a small rasteriser of our own, as the renderer draws it: pixel centres in
/// the triangles ABC and ACD, uv interpolated across each, texels filtered linearly and clamped at the raster's edge.
/// </summary>
public class InkTests
{
    /// <summary>
    /// The raster without its frame. Ink is given rows of Width + 2, since a page adds a texel on
    /// each side. The canvas is square.
    /// </summary>
    const int Width = 24, Height = 16, Canvas = 96;

    /// <summary>Ink in texels 7 to 15 across and 5 to 10 down, soft at its edges; nothing elsewhere.</summary>
    static readonly float[,] Alpha = MakeAlpha();

    static readonly Quad WholeRaster = new(new Rect(0, 0, 1, 1));

    /// <summary>
    /// The slice ends at u 0.4, which is 9.6 texels across, inside the ink that begins at texel 7.
    /// </summary>
    public static TheoryData<string, Quad, Quad> Quads => new()
    {
        { "upright and magnified", new Quad(new Rect(4, 10, 90, 80)), WholeRaster },
        { "flipped, as a glyph", new Quad(new Rect(4, 10, 90, 80)), new Quad(new Rect(0, 1, 1, 0)) },
        { "turned", Turned(new Quad(new Rect(10, 20, 86, 76)), 0.7f), WholeRaster },
        { "turned and shrunk", Turned(new Quad(new Rect(40, 40, 56, 52)), -2.1f), WholeRaster },
        { "a slice reaching into the ink", Turned(new Quad(new Rect(0, 0, 60, 90)), 0.3f), new Quad(new Rect(0, 0.1f, 0.4f, 0.9f)) },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void A_quad_cut_to_its_ink_draws_the_same_pixels_as_the_whole_one(string _, Quad corners, Quad uv)
    {
        var (cutCorners, cutUv) = (corners, uv);
        // True means that there is something to draw, cut or not. The quad is cut in place, so the
        // test works on copies and keeps the whole one to compare.
        Assert.True(Ink.Cut(Bounds(), ref cutCorners, ref cutUv));

        var whole = Draw(corners, uv);
        var cut = Draw(cutCorners, cutUv);
        Assert.True(Area(cutCorners) < 0.8f * Area(corners), "The cut saves nothing.");
        for (int i = 0; i < whole.Length; i++)
            Assert.True(Math.Abs(whole[i] - cut[i]) < 1e-4f, $"Pixel {i % Canvas}, {i / Canvas}: {whole[i]} drawn {cut[i]}.");
        // Two empty pictures would agree as well, so some ink must have been drawn.
        Assert.Contains(whole, alpha => alpha > 0.5f);
    }

    [Fact]
    public void A_quad_that_is_no_affine_image_of_its_uv_or_mostly_ink_is_left_whole()
    {
        // A parallelogram would have its third corner at (90, 80). Here it is at (80, 80), so the
        // two triangles map uv differently and no single cut suits both.
        var corners = new Quad(new(4, 10), new(90, 10), new(80, 80), new(4, 80));
        var (cutCorners, cutUv) = (corners, WholeRaster);
        Assert.True(Ink.Cut(Bounds(), ref cutCorners, ref cutUv));
        Assert.Equal((corners, WholeRaster), (cutCorners, cutUv));

        // A quad that is mostly ink is not worth cutting.
        var upright = new Quad(new Rect(4, 10, 90, 80));
        // The window is about 11.3 by 8.3 texels, and the ink with its filtered margin takes 11 by
        // 8 of them, some 94 per cent.
        var (inky, inkyUv) = (upright, new Quad(new Rect(0.24f, 0.24f, 0.71f, 0.76f)));
        Assert.True(Ink.Cut(Bounds(), ref inky, ref inkyUv));
        Assert.Equal(upright, inky);

        // A sector of a radial fill repeats its last corner.
        var sector = new Quad(new(0.5f), new(0.5f, 0), new(1, 0), new(1, 0));
        // With C equal to D the triangle ACD has no area, and the quad is really one triangle.
        var (fanCorners, fanUv) = (sector, sector);
        Assert.True(Ink.Cut(Bounds(), ref fanCorners, ref fanUv));
        Assert.Equal(sector, fanCorners);
    }

    [Fact]
    public void A_piece_with_no_ink_is_not_drawn_and_a_raster_with_none_never_is()
    {
        // A fifth of the raster is 4.8 by 3.2 texels, which ends short of the ink even with
        // filtering.
        var (corners, uv) = (new Quad(new Rect(0, 0, 20, 20)), new Quad(new Rect(0, 0, 0.2f, 0.2f)));
        Assert.False(Ink.Cut(Bounds(), ref corners, ref uv));
        Assert.All(Draw(new Quad(new Rect(0, 0, 20, 20)), new Quad(new Rect(0, 0, 0.2f, 0.2f))), alpha => Assert.Equal(0, alpha));

        var empty = new uint[(Width + 2) * (Height + 2)];
        Assert.True(Ink.Bounds(MemoryMarshal.AsBytes(empty.AsSpan()), Width + 2).IsEmpty);
    }

    [Fact]
    public void Ink_at_the_edge_of_a_raster_reaches_its_edge()
    {
        var pixels = new uint[(Width + 2) * (Height + 2)];
        // Texel (0, 0), one in from the frame on both axes. An alpha of 1 in 255 already counts as
        // ink.
        pixels[1 * (Width + 2) + 1] = 0x0100_0000;
        // Texel 2 of the last row. Its far side is at 3, and the bounds go one texel further, to
        // 4, because linear filtering spreads it. On the other sides they stop at the raster's
        // edge.
        pixels[Height * (Width + 2) + 3] = 0x0100_0000;
        var ink = Ink.Bounds(MemoryMarshal.AsBytes(pixels.AsSpan()), Width + 2);
        Assert.Equal(new Rect(0, 0, 4f / Width, 1), ink);
    }

    /// <summary>
    /// The fill samples a single opaque point, so the cut corners do not touch it and it must hide
    /// all it colours. The leak lies near the left side, so a rectangle beside it can still hide
    /// half.
    /// </summary>
    public static TheoryData<string, float[,], Quad, Quad, float> Solids => new()
    {
        { "a rounded panel", Opaque(corners: 3), new Quad(new Rect(4, 10, 90, 80)), WholeRaster, 0.5f },
        { "a rounded panel, flipped", Opaque(corners: 3), new Quad(new Rect(4, 10, 90, 80)), new Quad(new Rect(0, 1, 1, 0)), 0.5f },
        { "the middle of a sliced one", Opaque(corners: 3), new Quad(new Rect(30, 30, 60, 50)), new Quad(new Rect(0.3f, 0.3f, 0.7f, 0.7f)), 1 },
        { "a fill", Opaque(corners: 3), new Quad(new Rect(4, 10, 90, 80)), new Quad(new Vector2(0.5f), new(0.5f), new(0.5f), new(0.5f)), 1 },
        { "a texel that lets light through", Opaque(corners: 0, leak: (1, 8)), new Quad(new Rect(4, 10, 90, 80)), WholeRaster, 0.5f },
        { "a window off its middle", Opaque(corners: 0, window: true), new Quad(new Rect(4, 10, 90, 80)), WholeRaster, 0.4f },
        { "windows everywhere", Opaque(corners: 0, windows: 40), new Quad(new Rect(4, 10, 90, 80)), WholeRaster, 0 },
        { "a glow", Alpha, new Quad(new Rect(4, 10, 90, 80)), WholeRaster, -1 },
        { "turned", Opaque(corners: 3), Turned(new Quad(new Rect(10, 20, 86, 76)), 0.7f), WholeRaster, -1 },
    };

    /// <summary>The least share of what a quad colours that it is to hide; below 0, it hides nothing.</summary>
    [Theory]
    [MemberData(nameof(Solids))]
    public void What_an_opaque_quad_hides_is_drawn_opaque_throughout(string _, float[,] alpha, Quad corners, Quad uv, float least)
    {
        var solid = Ink.Solid(MemoryMarshal.AsBytes(Framed(alpha).AsSpan()), Width + 2);
        var hides = CanvasBatch.Hides(solid, corners, uv);
        var picture = Draw(corners, uv, alpha);
        int inside = 0;
        for (int i = 0; i < picture.Length; i++)
        {
            // The same pixel centre that Draw samples, so the rectangle and the picture are
            // compared at the same points.
            var centre = new Vector2(i % Canvas + 0.5f, i / Canvas + 0.5f);
            if (hides.IsEmpty || !hides.Contains(centre))
                continue;
            inside++;
            // The tolerance is for rounding only: a texel of 254 gives 0.996 and fails.
            Assert.True(picture[i] > 1 - 1e-5f, $"Pixel {centre} is hidden, but drawn at {picture[i]}.");
        }
        // Keeps Hides from passing by hiding too little. A least of -1 makes the lower bound
        // negative, so the check for an empty rectangle below decides.
        Assert.InRange(inside, least * picture.Count(alpha => alpha > 0) - 1e-3f, picture.Length);
        if (least < 0)
            Assert.True(hides.IsEmpty);
    }

    [Fact]
    public void A_band_round_at_its_top_hides_all_of_its_width_and_the_rows_below_its_corners()
    {
        var solid = Ink.Solid(MemoryMarshal.AsBytes(Framed(Opaque(corners: 3, topOnly: true)).AsSpan()), Width + 2);
        var band = new Rect(0, 0, Canvas, 30);
        var hides = CanvasBatch.Hides(solid, new Quad(band), WholeRaster);
        // The sides are opaque right to the edge, where filtering is clamped, so no margin may be
        // lost there.
        Assert.Equal((band.Min.X, band.Max.X), (hides.Min.X, hides.Max.X));
        Assert.Equal(band.Max.Y, hides.Max.Y);
        // The cut corners take three of the 16 rows. A row of texels is 30 / 16 pixels high, so
        // the hidden part must begin between 5.6 and 9.4.
        Assert.InRange(hides.Min.Y, 30 * 3f / Height, 30 * 5f / Height);
        var picture = Draw(new Quad(band), WholeRaster, Opaque(corners: 3, topOnly: true));
        for (int i = 0; i < picture.Length; i++)
        {
            var centre = new Vector2(i % Canvas + 0.5f, i / Canvas + 0.5f);
            Assert.True(!hides.Contains(centre) || picture[i] > 1 - 1e-5f, $"Pixel {centre} is hidden, but drawn at {picture[i]}.");
        }
    }

    /// <summary>Opaque, but for a triangle cut from each corner, a texel of 254, a window of none, or holes all over.</summary>
    static float[,] Opaque(int corners, (int X, int Y)? leak = null, bool window = false, int windows = 0, bool topOnly = false)
    {
        var alpha = new float[Width, Height];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Steps from the nearest corner, along x and y together. With corners at 3, six
                // texels go at each: three in the outer row, then two, then one. With topOnly, y
                // counts from the top alone, so the bottom corners stay.
                int fromCorner = Math.Min(x, Width - 1 - x) + (topOnly ? y : Math.Min(y, Height - 1 - y));
                alpha[x, y] = fromCorner < corners ? 0 : 1;
            }
        }
        // A null leak does not match the pattern, so nothing is changed.
        if (leak is var (leakX, leakY))
            alpha[leakX, leakY] = 254 / 255f;
        // The flag is part of the loop's condition, so without it the loop does not run once.
        for (int y = 6; window && y <= 9; y++)
        {
            for (int x = 3; x <= 6; x++)
                alpha[x, y] = 0;
        }
        // The columns repeat after 20 holes and the rows after 12, so a pair comes back only after
        // 60 and the 40 holes are all different. A border of two texels stays whole.
        for (int hole = 0; hole < windows; hole++)
            alpha[2 + hole * 7 % 20, 2 + hole * 5 % 12] = 0;
        return alpha;
    }

    static Rect Bounds() => Ink.Bounds(MemoryMarshal.AsBytes(Framed(Alpha).AsSpan()), Width + 2);

    /// <summary>A raster of the alpha given, framed as a page frames it: with a copy of its edge all round.</summary>
    static uint[] Framed(float[,] alpha)
    {
        var pixels = new uint[(Width + 2) * (Height + 2)];
        for (int y = 0; y < Height + 2; y++)
        {
            // Less 1 and clamped, column 0 reads texel 0 and column 25 reads texel 23. Only the
            // alpha byte is filled in.
            for (int x = 0; x < Width + 2; x++)
                pixels[y * (Width + 2) + x] = (uint)MathF.Round(alpha[Math.Clamp(x - 1, 0, Width - 1), Math.Clamp(y - 1, 0, Height - 1)] * 255) << 24;
        }
        return pixels;
    }

    static float[,] MakeAlpha()
    {
        var alpha = new float[Width, Height];
        // The rim has the least alpha above none, 1 / 255 or about 0.004. That is well over the
        // tolerance of 1e-4, so a cut that trimmed the rim would show.
        for (int y = 5; y <= 10; y++)
        {
            for (int x = 7; x <= 15; x++)
                alpha[x, y] = x is 7 or 15 || y is 5 or 10 ? 1 / 255f : 1;
        }
        return alpha;
    }

    static Quad Turned(Quad quad, float angle) => quad.Transform(Matrix3x2.CreateRotation(angle, new Vector2(Canvas / 2f)));

    /// <summary>
    /// Half the cross product for each of the triangles ABC and ACD. Each is made positive by
    /// itself, so flipped quads count too.
    /// </summary>
    static float Area(Quad quad) =>
        MathF.Abs(Cross(quad.B - quad.A, quad.C - quad.A)) / 2 + MathF.Abs(Cross(quad.C - quad.A, quad.D - quad.A)) / 2;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static float[] Draw(Quad corners, Quad uv, float[,]? alpha = null)
    {
        alpha ??= Alpha;
        var picture = new float[Canvas * Canvas];
        for (int y = 0; y < Canvas; y++)
        {
            for (int x = 0; x < Canvas; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // The second triangle is tried only if the first misses, so a centre on the shared
                // diagonal is drawn once. Pixels in neither stay 0.
                if (Inside(at, corners.A, corners.B, corners.C, uv.A, uv.B, uv.C, out var texel)
                    || Inside(at, corners.A, corners.C, corners.D, uv.A, uv.C, uv.D, out texel))
                    picture[y * Canvas + x] = Sample(alpha, texel);
            }
        }
        return picture;
    }

    static bool Inside(Vector2 at, Vector2 a, Vector2 b, Vector2 c, Vector2 uvA, Vector2 uvB, Vector2 uvC, out Vector2 uv)
    {
        float area = Cross(b - a, c - a);
        // The weight of each corner is the area of the triangle opposite it over the whole. Both
        // carry the same sign inside, so either winding works.
        var (wa, wb, wc) = (Cross(b - at, c - at) / area, Cross(c - at, a - at) / area, Cross(a - at, b - at) / area);
        uv = uvA * wa + uvB * wb + uvC * wc;
        // A triangle without area divides by zero above; this test turns it away, and its uv is
        // then not used.
        return area != 0 && wa >= 0 && wb >= 0 && wc >= 0;
    }

    static float Sample(float[,] alpha, Vector2 uv)
    {
        // Texel centres lie at halves, so u of 0.5 / Width lands exactly on texel 0.
        var texel = uv * new Vector2(Width, Height) - new Vector2(0.5f);
        // Floor and not a plain cast, which would round -0.3 to 0 instead of -1 and make the
        // fraction negative.
        var (x0, y0) = ((int)MathF.Floor(texel.X), (int)MathF.Floor(texel.Y));
        var (fx, fy) = (texel.X - x0, texel.Y - y0);
        return (1 - fy) * ((1 - fx) * At(x0, y0) + fx * At(x0 + 1, y0)) + fy * ((1 - fx) * At(x0, y0 + 1) + fx * At(x0 + 1, y0 + 1));

        float At(int x, int y) => alpha[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];
    }
}
