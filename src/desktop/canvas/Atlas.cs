namespace Muster.Desktop;

/// <summary>
/// Rasterises artwork as it is first drawn, for one size of window. Nearly everything shares one page, and so one draw call;
/// when that fills up it starts again with what is on screen. A big picture has a page of its own for as long as it is in use.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>From this many pixels to a canvas unit, a display counts as dense.</summary>
    public const float DenseScale = 0.75f;

    /// <summary>Sprites lie between pixels, so on a coarse display they stay sharp only when rasterised finer.</summary>
    const float CoarseOversampling = 1.5f;
    const float DenseOversampling = 1.1f;

    /// <summary>How far a raster may be magnified, as a spring overshoots, before the next level is made.</summary>
    const float Slack = 1.2f;
    const int IdleFramesKept = 120;

    /// <summary>What can be rasterised in a few milliseconds; even the smallest picture counts as <see cref="LeastWork"/>.</summary>
    const int PixelsPerFrame = 200_000;
    const int LeastWork = 4_000;

    readonly Gpu gpu;
    readonly Action beforeOverwriting;
    readonly AtlasPage shared;
    readonly List<AtlasPage> ownPages = [];
    readonly float oversampling;
    readonly int longestSide;
    long frame;
    int pixelsThisFrame;

    /// <param name="scale">Pixels to a canvas unit.</param>
    /// <param name="beforeOverwriting">Draws whatever still refers to the shared page.</param>
    public Atlas(Gpu gpu, PixelSize picture, float scale, Action beforeOverwriting)
    {
        this.gpu = gpu;
        this.beforeOverwriting = beforeOverwriting;
        Scale = scale;
        oversampling = scale < DenseScale ? CoarseOversampling : DenseOversampling;
        longestSide = Math.Max(picture.Width, picture.Height);
        shared = new AtlasPage(gpu, scale < DenseScale ? new PixelSize(2048, 2048) : new PixelSize(4096, 2048));
    }

    public float Scale { get; }

    /// <summary>The level for artwork that is drawn at a multiple of its natural size.</summary>
    public static int LevelFor(float magnification) =>
        (int)Math.Clamp(MathF.Ceiling(MathF.Log2(magnification / Slack)), Artwork.CoarsestLevel, Artwork.FinestLevel);

    /// <summary>Whether the raster has yet to be made, and this frame has made its share already.</summary>
    public bool WouldStall(Artwork artwork, int level) =>
        pixelsThisFrame > PixelsPerFrame && !artwork.RasterAt(artwork.IsSoft ? 0 : level).IsCurrent;

    public Raster Get(Artwork artwork, int level)
    {
        level = artwork.IsSoft ? 0 : level;
        ref var raster = ref artwork.RasterAt(level);
        if (!raster.IsCurrent)
            raster = Rasterise(artwork, level);
        raster.Page.LastFrameUsed = frame;
        return raster;
    }

    public void EndFrame()
    {
        frame++;
        pixelsThisFrame = 0;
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
        shared.Dispose();
        ownPages.ForEach(page => page.Dispose());
    }

    Raster Rasterise(Artwork artwork, int level)
    {
        var wanted = new Vector2(artwork.Bounds.Width, artwork.Bounds.Height) * Scale * MathF.ScaleB(oversampling, level);
        wanted *= Math.Min(1, longestSide / Math.Max(wanted.X, wanted.Y));
        var resolution = new PixelSize((int)MathF.Ceiling(wanted.X), (int)MathF.Ceiling(wanted.Y));
        pixelsThisFrame += Math.Max(LeastWork, resolution.Width * resolution.Height);

        var page = shared;
        var room = shared.Texture.Size;
        if (resolution.Height > room.Height / 4 || resolution.Width > room.Width / 2)
            ownPages.Add(page = new AtlasPage(gpu, AtlasPage.Framed(resolution)));

        Raster raster;
        while (!page.TryAdd(artwork, resolution, out raster))
        {
            beforeOverwriting();
            page.Clear();
        }
        return raster;
    }
}
