using System.Runtime.InteropServices;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>A texture that artwork is rasterised into, with premultiplied alpha.</summary>
internal sealed class AtlasPage(Gpu gpu, PixelSize size) : IDisposable
{
    /// <summary>Each raster is framed by a copy of its edge, so that filtering never reaches a neighbour.</summary>
    const int Gutter = 1;

    readonly ShelfPacker packer = new(size);

    public Texture Texture { get; } = new(gpu, size);

    public int Generation { get; private set; }

    public long LastFrameUsed { get; set; }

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
    public bool TryAdd(SKBitmap framed, out Raster raster)
    {
        raster = default;
        if (!packer.TryPlace(new PixelSize(framed.Width, framed.Height), out int x, out int y))
            return false;

        Texture.Upload(x, y, new PixelSize(framed.Width, framed.Height), framed.GetPixelSpan());
        var page = new Vector2(size.Width, size.Height);
        var origin = new Vector2(x + Gutter, y + Gutter);
        var resolution = new Vector2(framed.Width - 2 * Gutter, framed.Height - 2 * Gutter);
        raster = new Raster(this, Generation, origin / page, resolution / page);
        return true;
    }

    public void Clear()
    {
        packer.Clear();
        Generation++;
    }

    public void Dispose()
    {
        Clear();
        Texture.Dispose();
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
