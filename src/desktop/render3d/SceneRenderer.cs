using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// Draws the current world's 3D scene. The camera mostly stands still, so the scenery's picture and depths are kept and
/// each frame only adds what moves, and only where it can reach: that is what lets a software renderer afford rich maps with
/// soft shadows, and rest while little moves.
/// </summary>
public sealed class SceneRenderer(Gpu gpu, AssetFolder assets) : IDisposable
{
    readonly SceneryPass scenery = new(gpu);
    readonly ModelPass models = new(gpu);
    readonly QuadPass quads = new(gpu, assets);
    readonly QuadBatch batch = new();
    readonly HeldQuads held = new();
    readonly ScreenReach reach = new();
    readonly SettledModels settled = new();
    readonly PixelRect[] whole = new PixelRect[1];
    Action? drawSettled;
    SceneTargets? targets;
    (Scenery?, View) lastShot;
    bool backdropIsKept, sceneryIsDue, settledAreDue;

    /// <summary>The <see cref="SettledModels.Version"/> that the backdrop holds, if it holds any.</summary>
    int? settledVersion;
    CellGrid? hides;
    Stage? stage;
    View view;

    /// <inheritdoc cref="Prepare(Surface, CellGrid?)"/>
    public IReadOnlyList<PixelRect>? Prepare(Surface surface) => Prepare(surface, hides: null);

    /// <summary>
    /// Poses what moves, and answers the parts of <paramref name="surface"/> that it reaches, or null when this frame's scene
    /// can differ from the last one's anywhere; <see cref="Changes"/> then holds the parts where it can. Models within the cells
    /// that something drawn over the scene <paramref name="hides"/> are left out, while the picture is kept.
    /// </summary>
    internal IReadOnlyList<PixelRect>? Prepare(Surface surface, CellGrid? hides)
    {
        (stage, this.hides) = (Stage.Current, hides);
        if (stage.Camera is not { View: var shot })
        {
            stage = null;
            return null;
        }

        view = shot;
        if (targets == null || targets.Frame.Size != surface.Size)
        {
            targets?.Dispose();
            (targets, backdropIsKept) = (new SceneTargets(gpu, surface.Size), false);
            whole[0] = PixelRect.All(surface.Size);
        }

        if (lastShot != (stage.Scenery, view))
        {
            (lastShot, backdropIsKept, sceneryIsDue, settledVersion) = ((stage.Scenery, view), false, true, null);
            models.Gather(Model.All, reach: null, settled);
            stage.Collect(batch, view);
            held.Take(batch, reach: null);
            return null;
        }

        // What settles or stops being settled changes the backdrop only where it is and was, which the reach takes in.
        var areas = Reach(stage, view, surface.Size, hides);
        settledAreDue = !backdropIsKept || settledVersion != settled.Version;
        return backdropIsKept ? areas : null;
    }

    /// <summary>Where this frame's scene can differ from the last one's, once <see cref="Prepare"/> has answered any part.</summary>
    public IReadOnlyList<PixelRect> Changes => reach.Changes;

    /// <summary>
    /// Draws what <see cref="Prepare"/> posed into <paramref name="areas"/> of <paramref name="surface"/>, and leaves it bound,
    /// with depth testing and culling off. Elsewhere the surface keeps what it has when <paramref name="keepsRest"/>, and
    /// shows the backdrop alone otherwise: the scenery and the models that have settled on it.
    /// </summary>
    public void Draw(Surface surface, IReadOnlyList<PixelRect> areas, bool keepsRest)
    {
        if (stage == null || targets == null)
        {
            surface.Bind(gpu);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        BeginSolids();
        if (sceneryIsDue)
        {
            // A frame that keeps no scenery, as while the camera moves, need not draw what rows the interface hides; the
            // scenery's shadows, made once, are made whole first.
            scenery.Ready(stage);
            var (from, to) = hides?.OpenRows() ?? (0, surface.Size.Height);
            gpu.Gl.Enable(EnableCap.ScissorTest);
            gpu.Gl.Scissor(0, from, (uint)surface.Size.Width, (uint)(to - from));
            scenery.Draw(targets.Frame, stage, view);
            (areas, sceneryIsDue) = (whole, false);
        }
        else
        {
            if (!backdropIsKept)
            {
                scenery.Draw(targets.Frame, stage, view);
                targets.KeepScenery();
            }

            backdropIsKept = true;
            if (settledAreDue)
            {
                targets.Settle(drawSettled ??= () => models.DrawSettled(view, stage.Lighting));
                (settledVersion, settledAreDue) = (settled.Version, false);
                BeginSolids();
            }
            targets.StartFromBackdrop(areas);
        }

        models.DrawGathered(view, stage.Lighting, areas);
        quads.Draw(held, view, stage.Lighting);
        gpu.Gl.Disable(EnableCap.ScissorTest);
        targets.Show(surface, areas, keepsRest);
    }

    /// <summary>The <see cref="PortraitPainter"/> of the interface.</summary>
    public byte[] Portrait(string model, int side) => Photograph(new Model(model), side);

    /// <summary>A square picture of a model as it is posed now: rows of premultiplied RGBA bytes, top row first.</summary>
    public byte[] Photograph(Model model, int side, float turn = Portraits.ThreeQuarters)
    {
        using var target = new RenderTarget(gpu, new PixelSize(side, side), SceneTargets.Samples, depth: true);
        BeginSolids();
        gpu.Gl.ClearColor(0, 0, 0, 0);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        model.LocalEulerAngles = new Vector3(0, turn, 0);
        models.Draw([model], Portraits.Frame(model), Portraits.Lighting);
        gpu.Gl.Disable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        return target.ReadPixels();
    }

    public void Dispose()
    {
        targets?.Dispose();
        scenery.Dispose();
        models.Dispose();
        quads.Dispose();
    }

    /// <summary>Gathers what moves, and answers the parts of the picture that it covers; what changed goes to <see cref="Changes"/>.</summary>
    IReadOnlyList<PixelRect> Reach(Stage stage, in View view, PixelSize size, CellGrid? hides)
    {
        reach.Begin(view, size, hides);
        models.Gather(Model.All, reach, settled);
        stage.Collect(batch, view);
        held.Take(batch, reach);
        reach.Finish();
        return reach.Areas;
    }

    void BeginSolids()
    {
        var gl = gpu.Gl;
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.FrontFace(FrontFaceDirection.CW);
    }
}
