using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>A rectangle of a framebuffer to draw into: part of the window, or all of a <see cref="RenderTarget"/>.</summary>
/// <param name="Framebuffer">Zero for the window.</param>
/// <param name="X">Pixels from the left edge.</param>
/// <param name="Y">Pixels from the bottom edge.</param>
public readonly record struct Surface(uint Framebuffer, int X, int Y, PixelSize Size)
{
    /// <summary>Sends the following draws here.</summary>
    public void Bind(Gpu gpu)
    {
        gpu.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gpu.Gl.Viewport(X, Y, (uint)Size.Width, (uint)Size.Height);
    }
}
