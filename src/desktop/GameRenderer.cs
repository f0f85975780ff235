namespace Muster.Desktop;

/// <summary>
/// Draws the current world: the 3D scene, and the interface over it. Into a picture that is kept from frame to frame, it
/// draws again only where either changed: where models and quads are and were, and where the interface draws otherwise.
/// </summary>
public sealed class GameRenderer : IDisposable
{
    const string PortraitFolder = "soldiers";

    /// <summary>Pixels on a side of the cells in which a kept picture is drawn again, as fine as the scene's reach.</summary>
    const int Cell = 16;

    /// <summary>How often the pages of the driver's compiler are let go, once the portraits are taken.</summary>
    const int CompilerCodeFrames = 120;

    readonly Gpu gpu;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;
    readonly Queue<string> untakenPortraits;
    readonly CellGrid changes = new(Cell), hidden = new(Cell);
    readonly List<Rect> canvasAreas = [];
    readonly PixelRect[] whole = new PixelRect[1];
    readonly Action<Rect> markCanvas;
    int framesSinceCompilerCode;
    bool hadReach, wasHidden;
    Surface target;
    Vector2 canvasSize, toPixels;

    /// <param name="isLive">Whether the frames follow each other on a screen, or each is a picture of its own.</param>
    public GameRenderer(Gpu gpu, AssetFolder assets, bool isLive)
    {
        this.gpu = gpu;
        scene = new SceneRenderer(gpu, assets);
        canvas = new CanvasRenderer(gpu, assets, scene.Portrait) { SpreadsWork = isLive };
        untakenPortraits = new(assets.List($"models/{PortraitFolder}", ".json")
            .Select(path => $"{PortraitFolder}/{Path.GetFileNameWithoutExtension(path)}"));
        markCanvas = MarkCanvas;
        canvas.BeforeDrawingEarly = () =>
        {
            scene.Prepare(target);
            scene.Draw(target, whole, keepsRest: false);
        };
    }

    /// <summary>Draws the frame onto <paramref name="target"/>.</summary>
    /// <param name="keepsLastPicture">Whether the target still holds the last frame drawn onto it.</param>
    /// <returns>The parts of the target that were drawn again, or null for all of it.</returns>
    public IReadOnlyList<PixelRect>? Draw(Surface target, bool keepsLastPicture = false)
    {
        gpu.DrawCalls = 0;
        Stage.Current.IsDrawn = true;
        var size = World.Current.Screen.Size;
        bool isSameShape = (target.Size, size) == (this.target.Size, canvasSize);
        (this.target, canvasSize, whole[0]) = (target, size, PixelRect.All(target.Size));

        // The interface comes first, as it may photograph a model for a portrait, and so pose models of its own.
        canvas.Begin(target, size);
        Canvas.Current.Paint(canvas);

        // A page over the whole screen hides the scene, which then need not be drawn at all; a panel hides the models under it.
        bool isHidden = canvas.LeaveOutHidden();
        toPixels = new Vector2(target.Size.Width, target.Size.Height) / canvasSize;
        var reach = canvas.HasDrawnEarly || isHidden ? null : scene.Prepare(target, Hidden());

        changes.Begin(target.Size);
        if (!keepsLastPicture || !isSameShape || canvas.HasDrawnEarly || isHidden != wasHidden || !isHidden && (reach == null || !hadReach))
            changes.MarkEverywhere();
        else
            MarkChanges(reach == null ? [] : scene.Changes);
        changes.Finish();
        hadReach = reach != null;
        wasHidden = isHidden;

        // Where most is drawn again, showing the scenery alone where nothing moves is cheaper than laying the frame over it.
        var drawn = changes.IsEverywhere || IsMost(changes.Areas, target.Size) ? null : changes.Areas;
        if (!canvas.HasDrawnEarly && !isHidden)
            scene.Draw(target, drawn ?? reach ?? whole, keepsRest: drawn != null);
        canvas.End(drawn == null ? null : InCanvas(drawn));
        return drawn;
    }

    /// <summary>
    /// Whether the interface of the last frame drawn is quad for quad that of the frame before. A frame drawn twice over is
    /// not always, as a raster may arrive or a sprite choose another between the two.
    /// </summary>
    public bool RepeatedInterface()
    {
        bool repeated = true;
        return canvas.Compare(_ => repeated = false) && repeated;
    }

    /// <summary>
    /// Readies one more way of drawing the interface, or else takes one more portrait, ahead of need, so that no panel stalls
    /// when it first opens. Call it after drawing a frame.
    /// </summary>
    public void WarmUp()
    {
        if (canvas.PrepareNextState())
            return;

        // A shader state first met in a panel or a fight has the driver's compiler read back in, and its code would stay.
        if (untakenPortraits.Count == 0 && ++framesSinceCompilerCode >= CompilerCodeFrames)
        {
            framesSinceCompilerCode = 0;
            Heaps.ReturnCompilerCode();
        }

        if (!untakenPortraits.TryDequeue(out string? model))
            return;

        canvas.PreparePortrait(model);

        // By now the shaders of nearly every kind of drawing have been compiled.
        if (untakenPortraits.Count == 0)
            Heaps.ReturnCompilerCode();
    }

    public void Dispose()
    {
        canvas.Dispose();
        scene.Dispose();
    }

    static bool IsMost(IReadOnlyList<PixelRect> areas, PixelSize picture)
    {
        long covered = 0;
        for (int i = 0; i < areas.Count; i++)
            covered += (long)areas[i].Width * areas[i].Height;
        return covered * 2 > (long)picture.Width * picture.Height;
    }

    void MarkChanges(IReadOnlyList<PixelRect> scene)
    {
        for (int i = 0; i < scene.Count; i++)
            changes.Mark(scene[i]);

        if (!canvas.Compare(markCanvas))
            changes.MarkEverywhere();
    }

    /// <summary>
    /// The cells that the interface hides wholly, a pixel in from each edge of what hides them for rounding, but for an edge
    /// beyond the picture's.
    /// </summary>
    CellGrid Hidden()
    {
        hidden.Begin(target.Size);
        var solids = canvas.Solids;
        var (width, height) = (target.Size.Width, target.Size.Height);
        for (int i = 0; i < solids.Count; i++)
        {
            var (from, to) = (solids[i].Min * toPixels, solids[i].Max * toPixels);
            hidden.MarkWithin(from.X <= 0 ? 0 : (int)MathF.Ceiling(from.X) + 1, from.Y <= 0 ? 0 : (int)MathF.Ceiling(from.Y) + 1,
                to.X >= width ? width : (int)MathF.Floor(to.X) - 1, to.Y >= height ? height : (int)MathF.Floor(to.Y) - 1);
        }
        return hidden;
    }

    /// <summary>Marks where a quad of the interface colours, with a pixel to spare for rounding.</summary>
    void MarkCanvas(Rect area)
    {
        var (from, to) = (area.Min * toPixels, area.Max * toPixels);
        changes.Mark((int)MathF.Floor(from.X) - 1, (int)MathF.Floor(from.Y) - 1, (int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
    }

    List<Rect> InCanvas(IReadOnlyList<PixelRect> areas)
    {
        canvasAreas.Clear();
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            var (low, high) = (new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y + area.Height));
            canvasAreas.Add(new Rect(low / toPixels, high / toPixels));
        }
        return canvasAreas;
    }
}
