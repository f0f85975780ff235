using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>Draws the current world: the 3D scene, and the interface over it.</summary>
public sealed class GameRenderer : IDisposable
{
    readonly Gpu gpu;
    readonly CanvasRenderer canvas;

    public GameRenderer(Gpu gpu, AssetFolder assets)
    {
        this.gpu = gpu;
        canvas = new CanvasRenderer(gpu, assets, (_, side) => new byte[side * side * 4]);
    }

    public void Draw(Surface target)
    {
        gpu.DrawCalls = 0;
        target.Bind(gpu);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
        canvas.Begin(target, World.Current.Screen.Size);
        Canvas.Current.Paint(canvas);
        canvas.End();
    }

    public void Dispose() => canvas.Dispose();
}
