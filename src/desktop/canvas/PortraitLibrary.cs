using System.IO.Compression;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>Draws a model as a square picture: rows of premultiplied RGBA bytes, top row first.</summary>
public delegate byte[] PortraitPainter(string model, int side);

/// <summary>The sprites that are pictures of models. Each is taken once, and scaled like any other artwork.</summary>
internal sealed class PortraitLibrary(PortraitPainter painter)
{
    public const string Prefix = "portrait/";
    const int NaturalSize = 256;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    readonly Dictionary<string, (int Side, Artwork Artwork)> portraits = [];

    /// <param name="scale">Pixels to a canvas unit.</param>
    public Artwork Get(string name, float scale)
    {
        int side = scale < Atlas.DenseScale ? 320 : 512;
        if (!portraits.TryGetValue(name, out var portrait) || portrait.Side < side)
            portraits[name] = portrait = (side, Take(name[Prefix.Length..], side));
        return portrait.Artwork;
    }

    Artwork Take(string model, int side)
    {
        var format = new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] packed = Pack(painter(model, side));
        var bounds = SKRect.Create(NaturalSize, NaturalSize);
        return new Artwork(bounds, canvas =>
        {
            using var bitmap = new SKBitmap(format);
            using var pixels = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
            pixels.ReadExactly(bitmap.GetPixelSpan());
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, bounds, Smooth);
        });
    }

    /// <summary>Flat-shaded pictures pack well, and are seldom needed again once they are in the atlas.</summary>
    static byte[] Pack(byte[] pixels)
    {
        var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(pixels);
        return packed.ToArray();
    }
}
