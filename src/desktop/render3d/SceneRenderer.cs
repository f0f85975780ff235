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
    readonly ScreenReach reach = new();
    readonly PixelRect[] whole = new PixelRect[1];
    SceneTargets? targets;
    (Scenery?, View) lastShot;
    bool backdropIsKept;

    /// <summary>Fills <paramref name="surface"/> and leaves it bound, with depth testing and culling off.</summary>
    public void Draw(Surface surface)
    {
        var stage = Stage.Current;
        if (stage.Camera is not { View: var view })
        {
            surface.Bind(gpu);
            gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        if (targets == null || targets.Frame.Size != surface.Size)
        {
            targets?.Dispose();
            (targets, backdropIsKept) = (new SceneTargets(gpu, surface.Size), false);
            whole[0] = PixelRect.All(surface.Size);
        }

        BeginSolids();
        IReadOnlyList<PixelRect> areas = whole;
        if (lastShot != (stage.Scenery, view))
        {
            (lastShot, backdropIsKept) = ((stage.Scenery, view), false);
            scenery.Draw(targets.Frame, stage, view);
            models.Gather(Model.All, reach: null);
            stage.Collect(batch, view);
        }
        else
        {
            if (!backdropIsKept)
            {
                scenery.Draw(targets.Frame, stage, view);
                targets.KeepAsBackdrop();
            }

            backdropIsKept = true;
            areas = Reach(stage, view, surface.Size);
            targets.StartFromBackdrop(areas);
        }

        models.DrawGathered(view, stage.Lighting);
        quads.Draw(batch, view, stage.Lighting);
        targets.Show(surface, areas);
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

    /// <summary>Gathers what moves, and answers the parts of the picture that it covers.</summary>
    IReadOnlyList<PixelRect> Reach(Stage stage, in View view, PixelSize size)
    {
        reach.Begin(view, size);
        models.Gather(Model.All, reach);
        stage.Collect(batch, view);
        reach.Add(batch[Facing.Ground]);
        reach.Add(batch[Facing.Camera]);
        reach.Add(batch[Facing.Overlay]);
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
