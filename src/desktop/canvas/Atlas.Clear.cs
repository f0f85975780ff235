using SkiaSharp;

namespace Muster.Desktop;

// What the shared page keeps when what is on screen leaves no room large enough between it.
internal sealed partial class Atlas
{
    /// <summary>The artworks drawn from the shared page in this frame and the one before, with repeats.</summary>
    List<Artwork> drawn = [], drawnBefore = [];

    readonly HashSet<Artwork> onScreen = [];
    readonly List<(Artwork Artwork, int Level, SKBitmap Pixels)> keeping = [];

    /// <summary>
    /// Starts the shared page again with only what is on screen. That is copied back from the page rather than painted anew,
    /// which for a whole screen of sprites would take many times longer than a frame can spare.
    /// </summary>
    void ClearKeepingWhatIsDrawn()
    {
        onScreen.UnionWith(drawn);
        onScreen.UnionWith(drawnBefore);
        foreach (var artwork in onScreen)
        {
            for (int level = Artwork.CoarsestLevel; level <= Artwork.FinestLevel; level++)
            {
                var raster = artwork.RasterAt(level);
                if (raster.IsCurrent && raster.Page == shared)
                    keeping.Add((artwork, level, shared.Copy(raster)));
            }
        }
        onScreen.Clear();

        // The tallest first, as shelves then waste the least.
        keeping.Sort((a, b) => b.Pixels.Height.CompareTo(a.Pixels.Height));
        shared.Clear();
        foreach (var (artwork, level, pixels) in keeping)
        {
            using (pixels)
            {
                if (shared.TryAdd(pixels, frame, out var raster))
                    artwork.RasterAt(level) = raster;
            }
        }
        keeping.Clear();
    }
}
