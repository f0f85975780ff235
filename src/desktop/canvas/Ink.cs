using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Where a raster colours anything. A glow or a soft sprite is mostly transparent texels, which a software renderer still
/// pays for by the pixel, so a quad is cut to the part of its raster that has ink.
/// </summary>
internal static class Ink
{
    /// <summary>Corners that agree with an affine image of their uv this closely, in canvas units, are taken as one.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>
    /// A cut quad interpolates its uv from other corners, which can round a pixel at a sharp edge to the next level, so a
    /// quad is cut only where that leaves out at least this share of it.
    /// </summary>
    const float LeastSaving = 0.25f;

    /// <summary>
    /// The part of a framed raster, as <see cref="AtlasPage.Paint"/> makes it, outside which every sample that filtering can
    /// take is fully transparent: in its uv space, from (0, 0) at the top left to (1, 1). Empty when it has no ink at all.
    /// </summary>
    /// <remarks>A texel reaches half a texel beyond itself through filtering; a whole one is kept for the rounding of uv.</remarks>
    public static Rect Bounds(ReadOnlySpan<byte> framed, int framedWidth)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(framed);
        int height = pixels.Length / framedWidth;
        var (width, rows) = (framedWidth - 2, height - 2);
        int left = width, right = -1, top = -1, bottom = -1;
        for (int row = 0; row < rows; row++)
        {
            // Alpha is the most significant byte; the frame is a copy of the edge, so only the inside is read.
            var line = pixels.Slice((row + 1) * framedWidth + 1, width);
            int first = line.IndexOfAnyExceptInRange(0u, 0x00FF_FFFFu);
            if (first < 0)
                continue;

            (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExceptInRange(0u, 0x00FF_FFFFu)));
            top = top < 0 ? row : top;
            bottom = row;
        }
        if (right < 0)
            return default;

        var size = new Vector2(width, rows);
        var low = Vector2.Max(Vector2.Zero, new Vector2(left - 1, top - 1) / size);
        var high = Vector2.Min(Vector2.One, new Vector2(right + 2, bottom + 2) / size);
        return new Rect(low, high);
    }

    /// <summary>
    /// Cuts a quad to the ink of its raster. Only a quad whose corners are an affine image of an upright rectangle of uv is
    /// cut, turned or not: the cut one then draws the same pixels. Any other is left whole.
    /// </summary>
    /// <returns>False when the quad colours nothing at all.</returns>
    public static bool Cut(Rect ink, ref Quad corners, ref Quad uv)
    {
        if (ink.IsEmpty)
            return false;

        // Beyond its raster a quad reads its neighbours on the page, which have ink of their own.
        var piece = uv.Bounds;
        var cut = piece.Intersect(ink);
        if (cut == piece || !IsUprightRectangle(uv) || !IsWithinRaster(piece))
            return true;
        if (!cut.IsEmpty && Area(cut) > (1 - LeastSaving) * Area(piece))
            return true;

        // The map from uv to the canvas, from the corners A, B and D; C has to agree with it.
        var (along, across) = (uv.B - uv.A, uv.D - uv.A);
        float determinant = Cross(along, across);
        if (determinant == 0 || Vector2.Distance(corners.A + corners.C, corners.B + corners.D) > Tolerance)
            return true;
        if (cut.IsEmpty)
            return false;

        var (start, origin, alongOnCanvas, acrossOnCanvas) = (uv.A, corners.A, corners.B - corners.A, corners.D - corners.A);
        var (a, b, c, d) = (Clamp(uv.A), Clamp(uv.B), Clamp(uv.C), Clamp(uv.D));
        corners = new Quad(Place(uv.A, a, corners.A), Place(uv.B, b, corners.B), Place(uv.C, c, corners.C), Place(uv.D, d, corners.D));
        uv = new Quad(a, b, c, d);
        return true;

        Vector2 Clamp(Vector2 at) => Vector2.Clamp(at, cut.Min, cut.Max);

        // A corner that stays where it was keeps its position exactly.
        Vector2 Place(Vector2 before, Vector2 now, Vector2 at)
        {
            if (before == now)
                return at;
            var offset = now - start;
            return origin + alongOnCanvas * (Cross(offset, across) / determinant) + acrossOnCanvas * (Cross(along, offset) / determinant);
        }
    }

    static bool IsUprightRectangle(in Quad uv) =>
        uv.A.Y == uv.B.Y && uv.B.X == uv.C.X && uv.C.Y == uv.D.Y && uv.D.X == uv.A.X
        || uv.A.X == uv.B.X && uv.B.Y == uv.C.Y && uv.C.X == uv.D.X && uv.D.Y == uv.A.Y;

    static bool IsWithinRaster(Rect piece) =>
        piece.Min.X >= 0 && piece.Min.Y >= 0 && piece.Max.X <= 1 && piece.Max.Y <= 1;

    static float Area(Rect area) => area.Size.X * area.Size.Y;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
