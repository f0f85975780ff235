using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// Draws the current world's 3D scene. The camera mostly stands still, so the scenery's picture and depths are kept and
/// each frame only adds what moves: that is what lets a software renderer afford rich maps with soft shadows.
/// </summary>
public sealed class SceneRenderer(Gpu gpu, AssetFolder assets) : IDisposable
{
    readonly SceneryPass scenery = new(gpu);
    readonly ModelPass models = new(gpu);
    readonly QuadPass quads = new(gpu, assets);
    readonly QuadBatch batch = new();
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
        }

        BeginSolids();
        if (lastShot != (stage.Scenery, view))
        {
            (lastShot, backdropIsKept) = ((stage.Scenery, view), false);
            scenery.Draw(targets.Frame, stage, view);
        }
        else
        {
            if (!backdropIsKept)
            {
                scenery.Draw(targets.Frame, stage, view);
                targets.KeepAsBackdrop();
            }

            backdropIsKept = true;
            targets.StartFromBackdrop();
        }

        models.Draw(Model.All, view, stage.Lighting);
        stage.Collect(batch, view);
        quads.Draw(batch, view, stage.Lighting);
        targets.Show(surface);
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
