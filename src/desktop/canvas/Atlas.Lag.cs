namespace Muster.Desktop;

// What a frame draws while a raster that it needs is being made.
internal sealed partial class Atlas
{
    /// <summary>From this many pixels a raster takes longer than a frame can spare; its stand-in has a sixteenth of them.</summary>
    const int StandInPixels = 160_000;
    const int StandInCoarseness = 2;

    bool TryMake(Artwork artwork, int level, bool isFadingIn, out Raster raster)
    {
        raster = default;
        var resolution = Resolution(artwork, level);
        if (mayLag && (isFadingIn || TryFindAnotherLevel(artwork, level, out raster) || TryStandIn(artwork, level, out raster)))
        {
            queue.Request(artwork, level, resolution, frame);
            ExpectBig(artwork, level, resolution);
            return !isFadingIn;
        }

        // Nothing can stand in for it, so it is painted here unless that has begun elsewhere.
        using var here = queue.TryFinish(artwork, level) ?? AtlasPage.Paint(artwork, AtlasPage.Blank(resolution));
        raster = artwork.RasterAt(level) = Place(here, TakeReadied(artwork, level));
        return true;
    }

    /// <summary>A big picture that appears at once is drawn from a coarse raster, made now, until its own is ready.</summary>
    bool TryStandIn(Artwork artwork, int level, out Raster raster)
    {
        raster = default;
        var resolution = Resolution(artwork, level);
        int coarse = Math.Max(Artwork.CoarsestLevel, level - StandInCoarseness);
        if (resolution.Width * resolution.Height < StandInPixels || coarse == level)
            return false;

        using var painted = AtlasPage.Paint(artwork, AtlasPage.Blank(Resolution(artwork, coarse)));
        raster = artwork.RasterAt(coarse) = Place(painted);
        return true;
    }

    /// <summary>The current raster nearest to a level, finer ones first as they stay sharp.</summary>
    static bool TryFindAnotherLevel(Artwork artwork, int level, out Raster raster)
    {
        for (int distance = 1; distance <= Artwork.FinestLevel - Artwork.CoarsestLevel; distance++)
        {
            foreach (int other in (ReadOnlySpan<int>)[level + distance, level - distance])
            {
                if (other is >= Artwork.CoarsestLevel and <= Artwork.FinestLevel && artwork.RasterAt(other).IsCurrent)
                {
                    raster = artwork.RasterAt(other);
                    return true;
                }
            }
        }
        raster = default;
        return false;
    }
}
