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

    /// <summary>Texels inside a raster that let light through, past which it is taken to hide nothing.</summary>
    const int MostCuts = 8;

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
    /// A part of a framed raster inside which every sample that filtering can take is fully opaque, in its uv space as
    /// <see cref="Bounds"/>: the interface drawn from it there hides the scene. Empty when no such part was found.
    /// </summary>
    /// <remarks>
    /// The sides move in from the edges while any texel on them lets light through, so a rounded panel keeps all but its
    /// corners; a texel inside that does, as a window in a panel, is then cut off, so that what is left is opaque throughout.
    /// </remarks>
    public static Rect Solid(ReadOnlySpan<byte> framed, int framedWidth)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(framed);
        int height = pixels.Length / framedWidth;
        var (width, rows) = (framedWidth - 2, height - 2);

        // Glows and soft sprites, most of what is large, are let go at once; a raster opaque off its middle alone is left out.
        if (width <= 0 || rows <= 0 || pixels[(rows / 2 + 1) * framedWidth + 1 + width / 2] >> 24 != byte.MaxValue)
            return default;

        // A wide band with round corners keeps more of itself when its rows move in first, a tall one when its columns do,
        // and one with a soft shadow all round only when all sides move in together.
        var size = new Vector2(width, rows);
        var best = Shrink(pixels, framedWidth, size, rowsFirst: null);
        foreach (bool rowsFirst in (ReadOnlySpan<bool>)[true, false])
        {
            var other = Shrink(pixels, framedWidth, size, rowsFirst);
            if (other.Size.X * other.Size.Y > best.Size.X * best.Size.Y)
                best = other;
        }
        return best;
    }

    static Rect Shrink(ReadOnlySpan<uint> pixels, int framedWidth, Vector2 size, bool? rowsFirst)
    {
        int left = 0, right = (int)size.X - 1, top = 0, bottom = (int)size.Y - 1;
        if (rowsFirst == true)
            MoveRowsIn(pixels, framedWidth, ref top, ref bottom, left, right);
        if (rowsFirst != null)
            MoveColumnsIn(pixels, framedWidth, ref left, ref right, top, bottom);
        if (rowsFirst == false)
            MoveRowsIn(pixels, framedWidth, ref top, ref bottom, left, right);

        for (int cuts = 0; ; cuts++)
        {
            for (bool moved = true; moved && left <= right && top <= bottom;)
            {
                moved = false;
                if (!IsSolidRow(pixels, framedWidth, top, left, right))
                    (top, moved) = (top + 1, true);
                if (top <= bottom && !IsSolidRow(pixels, framedWidth, bottom, left, right))
                    (bottom, moved) = (bottom - 1, true);
                if (top <= bottom && !IsSolidColumn(pixels, framedWidth, left, top, bottom))
                    (left, moved) = (left + 1, true);
                if (top <= bottom && left <= right && !IsSolidColumn(pixels, framedWidth, right, top, bottom))
                    (right, moved) = (right - 1, true);
            }
            if (left > right || top > bottom || cuts == MostCuts)
                return default;

            // A texel inside that lets light through is cut off with the thinnest slab that holds it.
            var (x, y) = (-1, top);
            for (; y <= bottom && x < 0; y++)
                x = pixels.Slice((y + 1) * framedWidth + 1 + left, right - left + 1).IndexOfAnyInRange(0u, 0xFEFF_FFFFu);
            if (x < 0)
                break;
            (x, y) = (x + left, y - 1);
            var (across, down) = (right - left + 1, bottom - top + 1);
            var slabs = (Top: (y - top + 1) * across, Bottom: (bottom - y + 1) * across, Left: (x - left + 1) * down, Right: (right - x + 1) * down);
            int thinnest = Math.Min(Math.Min(slabs.Top, slabs.Bottom), Math.Min(slabs.Left, slabs.Right));
            if (thinnest == slabs.Top)
                top = y + 1;
            else if (thinnest == slabs.Bottom)
                bottom = y - 1;
            else if (thinnest == slabs.Left)
                left = x + 1;
            else
                right = x - 1;
        }

        // Filtering mixes a texel with its neighbours half a texel away, so the uv that can only meet opaque ones lies a
        // texel inside the opaque ones' outer edges; but for the raster's own edges, beyond which its frame repeats them.
        var low = new Vector2(left == 0 ? 0 : left + 1, top == 0 ? 0 : top + 1);
        var high = new Vector2(right == size.X - 1 ? size.X : right, bottom == size.Y - 1 ? size.Y : bottom);
        var solid = new Rect(low / size, high / size);
        return solid.IsEmpty ? default : solid;
    }

    static void MoveRowsIn(ReadOnlySpan<uint> pixels, int framedWidth, ref int top, ref int bottom, int left, int right)
    {
        while (top <= bottom && left <= right && !IsSolidRow(pixels, framedWidth, top, left, right))
            top++;
        while (top <= bottom && left <= right && !IsSolidRow(pixels, framedWidth, bottom, left, right))
            bottom--;
    }

    static void MoveColumnsIn(ReadOnlySpan<uint> pixels, int framedWidth, ref int left, ref int right, int top, int bottom)
    {
        while (left <= right && top <= bottom && !IsSolidColumn(pixels, framedWidth, left, top, bottom))
            left++;
        while (left <= right && top <= bottom && !IsSolidColumn(pixels, framedWidth, right, top, bottom))
            right--;
    }

    static bool IsSolidRow(ReadOnlySpan<uint> pixels, int framedWidth, int row, int left, int right) =>
        pixels.Slice((row + 1) * framedWidth + 1 + left, right - left + 1).IndexOfAnyInRange(0u, 0xFEFF_FFFFu) < 0;

    static bool IsSolidColumn(ReadOnlySpan<uint> pixels, int framedWidth, int column, int top, int bottom)
    {
        for (int row = top; row <= bottom; row++)
        {
            if (pixels[(row + 1) * framedWidth + 1 + column] >> 24 != byte.MaxValue)
                return false;
        }
        return true;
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
