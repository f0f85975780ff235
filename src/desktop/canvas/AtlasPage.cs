using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>A texture that artwork is rasterised into, with premultiplied alpha.</summary>
/// <param name="columns">
/// How many columns of shelves the page is packed in. A shelf is as tall as the tallest raster on it, and rasters of many
/// heights would soon take the whole height of the page with shelves that are mostly empty; narrower ones waste less.
/// </param>
internal sealed unsafe class AtlasPage(Gpu gpu, PixelSize size, int columns = 1) : IDisposable
{
    /// <summary>Each raster is framed by a copy of its edge, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 1;

    readonly ShelfPacker[] packers =
        [.. Enumerable.Range(0, columns).Select(_ => new ShelfPacker(new PixelSize(size.Width / columns, size.Height)))];

    /// <summary>What the page is read back through, once it has been.</summary>
    uint reader;
    int lastStamp;

    public Texture Texture { get; } = new(gpu, size);

    public long LastFrameUsed { get; set; }

    /// <summary>The widest raster that the page takes, framed.</summary>
    public int ColumnWidth => size.Width / columns;

    /// <summary>The room that a raster takes on a page.</summary>
    public static PixelSize Framed(PixelSize raster) => new(raster.Width + 2 * Gutter, raster.Height + 2 * Gutter);

    /// <summary>Room for a raster and its frame, to <see cref="Paint(Artwork, SKBitmap)"/> on.</summary>
    public static SKBitmap Blank(PixelSize resolution)
    {
        var framed = Framed(resolution);
        return new SKBitmap(framed.Width, framed.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    /// <summary>Paints a raster with its frame, ready for <see cref="TryAdd"/>. It may be called on any thread.</summary>
    public static SKBitmap Paint(Artwork artwork, SKBitmap blank)
    {
        using (var canvas = new SKCanvas(blank))
        {
            canvas.Clear();
            artwork.Paint(canvas, SKRect.Create(Gutter, Gutter, blank.Width - 2 * Gutter, blank.Height - 2 * Gutter));
        }
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(blank.GetPixelSpan()), blank.Width);
        return blank;
    }

    /// <summary>Copies a painted raster onto the page; false when the page has no room left.</summary>
    /// <param name="frame">The frame it is added in, which counts as a use.</param>
    public bool TryAdd(SKBitmap framed, long frame, out Raster raster)
    {
        raster = default;
        int column = 0;
        int x = 0, y = 0;
        var room = new PixelSize(framed.Width, framed.Height);
        while (column < columns && !packers[column].TryPlace(room, lastStamp + 1, frame, out x, out y))
            column++;
        if (column == columns)
            return false;

        LastFrameUsed = frame;
        x += column * ColumnWidth;
        Texture.Upload(x, y, room, framed.GetPixelSpan());
        var page = new Vector2(size.Width, size.Height);
        var origin = new Vector2(x + Gutter, y + Gutter);
        var resolution = new Vector2(framed.Width - 2 * Gutter, framed.Height - 2 * Gutter);
        var pixels = framed.GetPixelSpan();

        // Where the frame is opaque too, so is every sample within the raster, up to its edges.
        bool isOpaque = IsOpaque(pixels);
        var solid = isOpaque ? new Rect(Vector2.Zero, Vector2.One) : Ink.Solid(pixels, framed.Width);
        raster = new Raster(
            this, ++lastStamp, origin / page, resolution / page, isOpaque, IsFlat(pixels), Ink.Bounds(pixels, framed.Width), solid);
        return true;
    }

    /// <summary>Whether the raster with this stamp is still on the page.</summary>
    public bool Holds(int stamp)
    {
        foreach (var packer in packers)
        {
            if (packer.Holds(stamp))
                return true;
        }
        return false;
    }

    /// <summary>Notes that a raster of this page is drawn in a frame, which keeps its room from being given away soon.</summary>
    public void Use(in Raster raster, long frame)
    {
        LastFrameUsed = frame;
        foreach (var packer in packers)
        {
            if (packer.Use(raster.Stamp, frame))
                return;
        }
    }

    /// <summary>
    /// Frees the room of the rasters that were used longest ago, if that was before <paramref name="frame"/>. Those rasters are
    /// gone, but nothing else moves.
    /// </summary>
    public bool TryFreeOldest(long frame)
    {
        long oldest = long.MaxValue;
        foreach (var packer in packers)
            oldest = Math.Min(oldest, packer.OldestUse());
        if (oldest >= frame)
            return false;

        foreach (var packer in packers)
            packer.FreeLastUsedIn(oldest);
        return true;
    }

    public void Clear()
    {
        foreach (var packer in packers)
            packer.Clear();
    }

    /// <summary>A raster on this page with its frame, as <see cref="Paint"/> made it, to be added again after a clear.</summary>
    public SKBitmap Copy(in Raster raster)
    {
        var origin = raster.Origin * new Vector2(size.Width, size.Height);
        var resolution = raster.Size * new Vector2(size.Width, size.Height);
        var framed = Framed(new PixelSize((int)MathF.Round(resolution.X), (int)MathF.Round(resolution.Y)));
        var copy = Blank(new PixelSize(framed.Width - 2 * Gutter, framed.Height - 2 * Gutter));

        var gl = gpu.Gl;
        gl.GetInteger(GetPName.ReadFramebufferBinding, out int previous);
        if (reader == 0)
        {
            reader = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
            gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        fixed (byte* pixels = copy.GetPixelSpan())
        {
            gl.ReadPixels((int)MathF.Round(origin.X) - Gutter, (int)MathF.Round(origin.Y) - Gutter, (uint)framed.Width,
                (uint)framed.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)previous);
        return copy;
    }

    public void Dispose()
    {
        Clear();
        if (reader != 0)
            gpu.Gl.DeleteFramebuffer(reader);
        Texture.Dispose();
    }

    /// <summary>Whether no pixel lets anything through: bytes are red, green, blue and alpha, alpha the most significant.</summary>
    internal static bool IsOpaque(ReadOnlySpan<byte> pixels) => MemoryMarshal.Cast<byte, uint>(pixels).IndexOfAnyInRange(0u, 0xFEFF_FFFFu) < 0;

    /// <summary>Whether every pixel is the same.</summary>
    internal static bool IsFlat(ReadOnlySpan<byte> pixels)
    {
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        return colors.IndexOfAnyExcept(colors[0]) < 0;
    }

    static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
