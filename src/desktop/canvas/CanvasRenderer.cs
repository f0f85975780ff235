using SkiaSharp;

namespace Muster.Desktop;

/// <summary>Draws the interface with OpenGL, from artwork rasterised at the size it has on screen.</summary>
public sealed class CanvasRenderer(Gpu gpu, AssetFolder assets, PortraitPainter portraitPainter) : ICanvasPainter, IDisposable
{
    /// <summary>Resizing a window by less than this share keeps the rasters, so that dragging its edge stays smooth.</summary>
    const float ScaleTolerance = 0.08f;
    const float UvTolerance = 1e-4f;

    readonly SpriteLibrary sprites = new(assets);
    readonly GlyphLibrary glyphs = new(assets);
    readonly PortraitLibrary portraits = new(portraitPainter);
    readonly CanvasBatch batch = new(gpu);
    readonly Artwork white = new(SKRect.Create(4, 4), canvas => canvas.Clear(SKColors.White));
    Atlas? atlas;

    /// <summary>
    /// Lets rasters be painted on other threads, which what is fading in waits for, so that a panel's first opening is spread
    /// over its animation. Off, every frame is complete, as a screenshot has to be.
    /// </summary>
    public bool SpreadsWork { get; init; }

    Atlas Atlas => atlas ?? throw new InvalidOperationException("No frame has begun.");

    public void Begin(Surface target, Vector2 canvasSize)
    {
        float scale = target.Size.Height / canvasSize.Y;
        if (atlas is null || Math.Abs(scale / atlas.Scale - 1) > ScaleTolerance)
        {
            atlas?.Dispose();
            atlas = new Atlas(gpu, target.Size, scale, batch.Flush, mayLag: SpreadsWork);
        }
        atlas.BeginFrame();
        batch.Begin(target, canvasSize);
    }

    /// <summary>Called before the first quad of a frame that has to be drawn before the frame ends.</summary>
    public Action? BeforeDrawingEarly { set => batch.BeforeDrawingEarly = value; }

    /// <summary>Whether the frame's quads are being drawn already, as the atlas had to change under them.</summary>
    public bool HasDrawnEarly => batch.HasDrawnEarly;

    /// <inheritdoc cref="CanvasBatch.LeaveOutHidden"/>
    public bool LeaveOutHidden() => batch.LeaveOutHidden();

    /// <inheritdoc cref="CanvasBatch.Solids"/>
    public IReadOnlyList<Rect> Solids => batch.Solids;

    /// <inheritdoc cref="CanvasBatch.Compare"/>
    public bool Compare(Action<Rect> differ) => batch.Compare(differ);

    /// <summary>Draws the frame's quads, only within <paramref name="areas"/> in canvas units when they are given.</summary>
    public void End(IReadOnlyList<Rect>? areas = null)
    {
        batch.End(areas);
        Atlas.EndFrame();
    }

    /// <inheritdoc cref="CanvasBatch.PrepareNextState"/>
    public bool PrepareNextState() => batch.PrepareNextState();

    /// <summary>Takes a model's portrait ahead of its first use.</summary>
    public void PreparePortrait(string model) => Find(PortraitLibrary.Prefix + model);

    public void Clip(Rect area) => batch.Clip = area;

    public void Sprite(string name, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine)
    {
        if (!Shows(corners, tint))
            return;

        var artwork = Find(name);
        // The stretched pieces of a sliced sprite say nothing of the resolution it needs; its corners do.
        var piece = uv.Bounds;
        if (ReachesAnEdge(piece.Min.X, piece.Max.X) && ReachesAnEdge(piece.Min.Y, piece.Max.Y) && !piece.IsEmpty)
            artwork.LastLevel = Atlas.LevelFor(Magnification(artwork, corners, uv));
        Draw(artwork, artwork.LastLevel, corners, uv, tint, shine);
    }

    public void Glyph(Font font, int codePoint, int size, int outline, in Matrix3x2 pen, Vector4 color)
    {
        if (glyphs.Get(font, codePoint, size, outline) is not { Bounds: var ink } glyph)
            return;

        var corners = new Quad(new Rect(ink.Left, -ink.Bottom, ink.Right, -ink.Top)).Transform(pen);
        if (!Shows(corners, color))
            return;

        var uv = new Quad(new Rect(0, 1, 1, 0));
        Draw(glyph, Atlas.LevelFor(Magnification(glyph, corners, uv)), corners, uv, color, default);
    }

    public void Fill(in Quad corners, Vector4 color)
    {
        if (Shows(corners, color) && Atlas.TryGet(white, 0, isFadingIn: false, out var raster))
            batch.Add(raster, corners, default, color, default);
    }

    public void Dispose()
    {
        atlas?.Dispose();
        batch.Dispose();
        glyphs.Dispose();
        sprites.Dispose();
    }

    static bool ReachesAnEdge(float from, float to) => from < UvTolerance || to > 1 - UvTolerance;

    /// <summary>How many times its natural size the artwork is drawn, along the side that is stretched most.</summary>
    static float Magnification(Artwork artwork, in Quad corners, in Quad uv)
    {
        var natural = new Vector2(artwork.Bounds.Width, artwork.Bounds.Height);
        return Math.Max(Ratio(corners.B - corners.A, uv.B - uv.A), Ratio(corners.D - corners.A, uv.D - uv.A));

        float Ratio(Vector2 drawn, Vector2 piece) => piece == Vector2.Zero ? 0 : drawn.Length() / (piece * natural).Length();
    }

    void Draw(Artwork artwork, int level, in Quad corners, in Quad uv, Vector4 tint, in ShineBand shine)
    {
        if (Atlas.TryGet(artwork, level, isFadingIn: tint.W < 1, out var raster))
            batch.Add(raster, corners, uv, tint, shine);
    }

    bool Shows(in Quad corners, Vector4 color) =>
        color.W > 0 && corners.Bounds is { IsEmpty: false } area && area.Overlaps(batch.Clip);

    /// <exception cref="AssetException">The sprite cannot be read, and the game cannot be shown without it.</exception>
    Artwork Find(string name)
    {
        bool isPortrait = name.StartsWith(PortraitLibrary.Prefix, StringComparison.Ordinal);
        return isPortrait ? portraits.Get(name, Atlas.Scale) : sprites.Get(name);
    }
}
