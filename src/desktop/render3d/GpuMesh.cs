/*
 * Packs a mesh's vertices and uploads them with its indices once, then draws them from a vertex
 * array that remembers both buffers. It owns all three objects and frees them together.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
sealed class GpuMesh : IDisposable
{
    readonly Gpu gpu;
    readonly GpuBuffer<PackedVertex> vertices;
    readonly GpuBuffer<uint> indices;
    readonly int indexCount;

    public GpuMesh(Gpu gpu, IndexedMesh mesh)
    {
        (this.gpu, indexCount) = (gpu, mesh.Indices.Count);
        (vertices, indices) = (new(gpu, BufferUsageARB.StaticDraw), new(gpu, BufferUsageARB.StaticDraw));
        vertices.Upload(CollectionsMarshal.AsSpan(mesh.Vertices.ConvertAll(PackedVertex.Of)));
        indices.Upload(CollectionsMarshal.AsSpan(mesh.Indices));
        // The vertex array records the index buffer as well as the fields, so Draw has to bind
        // nothing else.
        Layout = new VertexArray(gpu).PerVertex(vertices, PackedVertex.Fields).Indexed(indices);
    }

    public VertexArray Layout { get; }

    public void Draw(int instances = 1)
    {
        Layout.Bind();
        gpu.DrawIndexed(0, indexCount, instances);
    }

    public void Dispose()
    {
        Layout.Dispose();
        vertices.Dispose();
        indices.Dispose();
    }
}
