namespace Muster.Desktop;

/// <summary>Draws the current world: the 3D scene, and the interface over it.</summary>
public sealed class GameRenderer : IDisposable
{
    readonly Gpu gpu;
    readonly SceneRenderer scene;
    readonly CanvasRenderer canvas;

    public GameRenderer(Gpu gpu, AssetFolder assets)
    {
        this.gpu = gpu;
        scene = new SceneRenderer(gpu, assets);
        canvas = new CanvasRenderer(gpu, assets, scene.Portrait);
    }

    public void Draw(Surface target)
    {
        gpu.DrawCalls = 0;
        scene.Draw(target);
        canvas.Begin(target, World.Current.Screen.Size);
        Canvas.Current.Paint(canvas);
        canvas.End();
    }

    public void Dispose()
    {
        canvas.Dispose();
        scene.Dispose();
    }
}
