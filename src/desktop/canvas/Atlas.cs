using System.Diagnostics;
using SkiaSharp;

namespace Muster.Desktop;

/// <summary>
/// Rasterises artwork as it is first drawn, for one size of window; <see cref="TryGet"/> tells what need not wait for that.
/// Nearly everything shares one page, and so one draw call; when that fills up, what has gone longest undrawn makes room. A
/// big picture has a page of its own, as has a tall one that finds no room, and the next that fits takes over a page that is
/// no longer drawn.
/// </summary>
internal sealed partial class Atlas : IDisposable
{
    /// <summary>From this many pixels to a canvas unit, a display counts as dense.</summary>
    public const float DenseScale = 0.75f;

    /// <summary>Sprites lie between pixels, so on a coarse display they stay sharp only when rasterised finer.</summary>
    const float CoarseOversampling = 1.5f;
    const float DenseOversampling = 1.1f;

    /// <summary>How far a raster may be magnified, as a spring overshoots, before the next level is made.</summary>
    const float Slack = 1.2f;
    const int IdleFramesKept = 120;
    const int SharedColumns = 2;

    /// <summary>From this share of the shared page's height, a raster that finds no room there takes a page of its own.</summary>
    const int TallShare = 8;

    /// <summary>
    /// How long a frame may spend putting painted rasters in place, which a panel's first opening brings by the hundred, once
    /// it has readied a page for a big one. What is left waits for the next frame.
    /// </summary>
    const double PlacingMs = 1.5;

    readonly Gpu gpu;
    readonly Action beforeOverwriting;
    readonly AtlasPage shared;
    readonly List<AtlasPage> ownPages = [];
    readonly RasterQueue queue = new();
    readonly float oversampling;
    readonly int longestSide;
    readonly bool mayLag;
    long frame;

    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <param name="beforeOverwriting">Draws whatever still refers to the shared page.</param>
    /// <param name="mayLag">Whether a raster may come a few frames late; a screenshot needs every one at once.</param>
    public Atlas(Gpu gpu, PixelSize picture, float scale, Action beforeOverwriting, bool mayLag)
    {
        this.gpu = gpu;
        this.beforeOverwriting = beforeOverwriting;
        this.mayLag = mayLag;
        Scale = scale;
        oversampling = scale < DenseScale ? CoarseOversampling : DenseOversampling;
        longestSide = Math.Max(picture.Width, picture.Height);
        var page = scale < DenseScale ? new PixelSize(2048, 2048) : new PixelSize(4096, 2048);
        shared = new AtlasPage(gpu, page, SharedColumns);
    }

    public float Scale { get; }

    /// <summary>The level for artwork that is drawn at a multiple of its natural size.</summary>
    public static int LevelFor(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification / Slack)), Artwork.CoarsestLevel, Artwork.FinestLevel);

    /// <summary>
    /// The raster of an artwork at a level. One that has yet to be made is painted on another thread while the frames go on:
    /// meanwhile what is fading in is left out, and what is not is drawn from a raster at another level.
    /// </summary>
    /// <returns>False when there is nothing to draw yet.</returns>
    public bool TryGet(Artwork artwork, int level, bool isFadingIn, out Raster raster)
    {
        level = artwork.IsSoft ? 0 : level;
        raster = artwork.RasterAt(level);
        if (!raster.IsCurrent && !TryMake(artwork, level, isFadingIn, out raster))
            return false;

        raster.Page.Use(raster, frame);
        if (raster.Page == shared)
            drawn.Add(artwork);
        return true;
    }

    /// <summary>
    /// Readies a page for a big raster being painted, and puts what has been painted meanwhile in its place, as much as a
    /// frame can spare. That is done before anything is drawn, as the driver would have to finish drawing with a page before
    /// it could change it.
    /// </summary>
    public void BeginFrame()
    {
        long start = Stopwatch.GetTimestamp();
        if (mayLag)
            ReadyAPage();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < PlacingMs &&
            queue.TryTakeDone(out var artwork, out int level, out var painted))
        {
            using (painted)
                artwork.RasterAt(level) = Place(painted, TakeReadied(artwork, level));
        }
    }

    public void EndFrame()
    {
        queue.Forget(frame);
        LetGoOfUnwanted();
        frame++;
        KeepReadied();
        (drawnBefore, drawn) = (drawn, drawnBefore);
        drawn.Clear();
        for (int i = ownPages.Count - 1; i >= 0; i--)
        {
            if (frame - ownPages[i].LastFrameUsed > IdleFramesKept)
            {
                ownPages[i].Dispose();
                ownPages.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        queue.Dispose();
        shared.Dispose();
        ownPages.ForEach(page => page.Dispose());
    }

    /// <param name="readied">A page readied for it, if it is big.</param>
    Raster Place(SKBitmap painted, AtlasPage? readied = null)
    {
        int height = shared.Texture.Size.Height;
        var framed = new PixelSize(painted.Width, painted.Height);
        bool isBig = IsBig(framed);
        if (!isBig && TryAddToShared(painted, out var raster))
            return raster;

        // Packing the shared page again takes several milliseconds, more than a texture for a tall picture finding no room.
        if (isBig || painted.Height > height / TallShare)
        {
            var page = readied is { Texture.Size: var size } && size.Width >= framed.Width && size.Height >= framed.Height
                ? readied
                : OwnPageFor(framed);
            page.Clear();
            page.TryAdd(painted, frame, out raster);
            return raster;
        }

        beforeOverwriting();
        ClearKeepingWhatIsDrawn();
        if (!shared.TryAdd(painted, frame, out raster))
        {
            shared.Clear();
            shared.TryAdd(painted, frame, out raster);
        }
        return raster;
    }

    /// <summary>
    /// An empty page for a big picture. Making a texture takes the driver a millisecond or more for each megabyte, so a page
    /// that is large enough and was drawn in neither this frame nor the last is taken over rather than let go.
    /// </summary>
    AtlasPage OwnPageFor(PixelSize painted)
    {
        AtlasPage? idle = null;
        foreach (var page in ownPages)
        {
            var size = page.Texture.Size;
            bool fits = size.Width >= painted.Width && size.Height >= painted.Height;
            bool smaller = idle == null || size.Width * size.Height < idle.Texture.Size.Width * idle.Texture.Size.Height;
            if (fits && page.LastFrameUsed < frame - 1 && smaller)
                idle = page;
        }
        if (idle != null)
        {
            idle.Clear();
            return idle;
        }

        ownPages.Add(idle = new AtlasPage(gpu, new PixelSize(painted.Width, painted.Height)));
        return idle;
    }

    /// <summary>
    /// Adds a raster to the shared page, making room from what was drawn in neither this frame nor the last: that is on no
    /// quad still to be drawn and on no part of the screen, and so nothing has to be drawn early.
    /// </summary>
    bool TryAddToShared(SKBitmap painted, out Raster raster)
    {
        while (!shared.TryAdd(painted, frame, out raster))
        {
            if (!shared.TryFreeOldest(frame - 1))
                return false;
        }
        return true;
    }

    PixelSize Resolution(Artwork artwork, int level)
    {
        var wanted = new Vector2(artwork.Bounds.Width, artwork.Bounds.Height) * Scale * MathF.ScaleB(oversampling, level);
        wanted *= Math.Min(1, longestSide / Math.Max(wanted.X, wanted.Y));
        return new PixelSize((int)MathF.Ceiling(wanted.X), (int)MathF.Ceiling(wanted.Y));
    }
}
