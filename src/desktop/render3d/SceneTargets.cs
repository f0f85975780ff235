using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>The off-screen pictures that a frame of one size passes through.</summary>
sealed class SceneTargets(Gpu gpu, PixelSize size) : IDisposable
{
    public const int Samples = 4;

    readonly RenderTarget resolved = new(gpu, size);

    public RenderTarget Frame { get; } = new(gpu, size, Samples, depth: true);

    /// <summary>The scenery alone, kept for as long as the camera stands still.</summary>
    public RenderTarget Backdrop { get; } = new(gpu, size, Samples, depth: true);

    public void StartFromBackdrop() =>
        Backdrop.CopyTo(Frame.Surface, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>In two steps, since OpenGL 3.3 resolves samples only between equal formats and the window's may differ.</summary>
    public void Show(Surface surface)
    {
        Frame.CopyTo(resolved.Surface);
        resolved.CopyTo(surface);
    }

    public void Dispose()
    {
        resolved.Dispose();
        Frame.Dispose();
        Backdrop.Dispose();
    }
}
