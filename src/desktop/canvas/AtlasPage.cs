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

    /// <summary>False when the page has no room left.</summary>
    public bool TryAdd(Artwork artwork, PixelSize resolution, out Raster raster)
    {
        raster = default;
        var framed = Framed(resolution);
        if (!packer.TryPlace(framed, out int x, out int y))
            return false;

        using var bitmap = new SKBitmap(framed.Width, framed.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        artwork.Paint(canvas, SKRect.Create(Gutter, Gutter, resolution.Width, resolution.Height));
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), framed.Width);
        Texture.Upload(x, y, framed, bitmap.GetPixelSpan());

        var page = new Vector2(size.Width, size.Height);
        var origin = new Vector2(x + Gutter, y + Gutter);
        raster = new Raster(this, Generation, origin / page, new Vector2(resolution.Width, resolution.Height) / page);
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
