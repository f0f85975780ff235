/*
 * Makes white artwork from the glyph paths of fonts, on demand. Get looks a shape up by font path,
 * character, size and outline; on a miss, Typeface loads the font unless it is already held, and
 * Shape wraps the glyph's path in an Artwork. Both caches only grow while the library is in use.
 */
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>The shapes of characters, plain or grown into outlines. All are white, and take their colour from a tint.</summary>
internal sealed class GlyphLibrary(AssetFolder assets) : IDisposable
{
    /// <summary>Clear room round a shape, in ems, for its soft edge.</summary>
    const float Margin = 0.06f;

    readonly Dictionary<string, SKTypeface> typefaces = [];
    /// <summary>
    /// A null value records a character without ink, so that it is not shaped again.
    /// </summary>
    readonly Dictionary<(string Font, int CodePoint, int Size, int Outline), Artwork?> glyphs = [];

    /// <summary>Null for a character that leaves no ink.</summary>
    public Artwork? Get(Font font, int codePoint, int size, int outline)
    {
        var key = (font.Path, codePoint, size, outline);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Shape(Typeface(font.Path), codePoint, size, outline);
        return glyph;
    }

    public void Dispose()
    {
        foreach (var typeface in typefaces.Values)
            typeface.Dispose();
    }

    static Artwork? Shape(SKTypeface typeface, int codePoint, int size, int outline)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        if (font.GetGlyphPath(font.GetGlyph(codePoint)) is not { IsEmpty: false } path)
            return null;

        // At size 50 and outline 3 this is 3 + 50 * 0.06 = 6 on each side.
        float room = outline + size * Margin;
        // The callback keeps the path for painting after this method returns, so the path is not
        // disposed here.
        return new Artwork(SKRect.Inflate(path.Bounds, room, room), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawPath(path, paint);
            if (outline > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                // A stroke is centred on the path, so only half its width grows the shape.
                paint.StrokeWidth = 2 * outline;
                paint.StrokeJoin = SKStrokeJoin.Round;
                canvas.DrawPath(path, paint);
            }
        });
    }

    SKTypeface Typeface(string path)
    {
        if (!typefaces.TryGetValue(path, out var typeface))
        {
            using var file = SKData.CreateCopy(assets.Bytes(path));
            typeface = SKTypeface.FromData(file);
            // The throw precedes the assignment, so a failed load is not cached.
            typefaces[path] = typeface ?? throw new AssetException(path, field: null, "is not a font");
        }
        return typeface;
    }
}
