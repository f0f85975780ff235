using SkiaSharp;

namespace Muster.Desktop;

/// <summary>A sprite or a glyph before it has a resolution, and the rasters that have been made of it.</summary>
/// <param name="bounds">The area that it covers in its own units, y down.</param>
internal sealed class Artwork(SKRect bounds, Action<SKCanvas> paint)
{
    /// <summary>Rasters come in levels, each twice as fine as the one before. Level 0 suits the natural size.</summary>
    public const int CoarsestLevel = -3;
    public const int FinestLevel = 4;

    readonly Raster[] rasters = new Raster[FinestLevel - CoarsestLevel + 1];

    public SKRect Bounds { get; } = bounds;

    /// <summary>It has no edges to keep sharp, so one small raster serves however large it is drawn.</summary>
    public bool IsSoft { get; init; }

    /// <summary>The level it was last drawn at, which the stretched pieces of a sliced sprite go on using.</summary>
    public int LastLevel { get; set; }

    public ref Raster RasterAt(int level) => ref rasters[level - CoarsestLevel];

    /// <summary>Paints it so that it exactly fills an area of a canvas.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Bounds.Width, area.Height / Bounds.Height);
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        paint(canvas);
    }
}

/// <summary>Where the pixels of an artwork lie. They are gone once the page has given their room to another.</summary>
/// <param name="Stamp">What the page knows it by, which no other raster of the page ever has.</param>
/// <param name="IsOpaque">Whether every pixel of it, frame included, hides what lies under it.</param>
/// <param name="IsFlat">Whether every pixel of it, frame included, is the same.</param>
/// <param name="Ink">Where it colours anything, in its uv space: see <see cref="Desktop.Ink.Bounds"/>.</param>
/// <param name="Solid">Where it hides what lies under it, in its uv space: see <see cref="Desktop.Ink.Solid"/>.</param>
internal readonly record struct Raster(
    AtlasPage Page, int Stamp, Vector2 Origin, Vector2 Size, bool IsOpaque, bool IsFlat, Rect Ink, Rect Solid)
{
    public bool IsCurrent => Page?.Holds(Stamp) == true;

    /// <summary>Turns a place in the artwork, from (0, 0) at the top left to (1, 1), into texture coordinates.</summary>
    public Vector2 At(Vector2 uv) => Origin + uv * Size;
}
