using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>An array of vertices, instances or indices in the graphics card's memory.</summary>
public sealed class GpuBuffer<T>(Gpu gpu, BufferUsageARB usage = BufferUsageARB.StreamDraw) : IDisposable
    where T : unmanaged
{
    public uint Handle { get; } = gpu.Gl.GenBuffer();

    /// <summary>Replaces the contents. Draws already issued keep the old ones, so this never waits for them.</summary>
    public void Upload(ReadOnlySpan<T> items)
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, Handle);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    public void Dispose() => gpu.Gl.DeleteBuffer(Handle);
}
