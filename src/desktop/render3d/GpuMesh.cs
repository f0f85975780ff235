using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Muster.Desktop;

/// <summary>
/// A mesh in the graphics card's memory, with as many corners shared as can be: on a software renderer the time of a
/// frame goes with the number of vertices.
/// </summary>
sealed class GpuMesh : IDisposable
{
    readonly Gpu gpu;
    readonly GpuBuffer<Vertex> vertices;
    readonly GpuBuffer<uint> indices;
    readonly int indexCount;

    GpuMesh(Gpu gpu, List<Vertex> corners, List<uint> order)
    {
        (this.gpu, indexCount) = (gpu, order.Count);
        (vertices, indices) = (new(gpu, BufferUsageARB.StaticDraw), new(gpu, BufferUsageARB.StaticDraw));
        vertices.Upload(CollectionsMarshal.AsSpan(corners));
        indices.Upload(CollectionsMarshal.AsSpan(order));

        // Position, normal, colour, then limb, paint and glow.
        Layout = new VertexArray(gpu)
            .PerVertex(vertices, VertexField.Vector3, VertexField.Vector3, VertexField.Vector4, VertexField.Vector3)
            .Indexed(indices);
    }

    public VertexArray Layout { get; }

    /// <summary>For shaders that blend across a triangle: only equal corners are shared.</summary>
    public static GpuMesh Smooth(Gpu gpu, Mesh mesh)
    {
        var (corners, order, known) = (new List<Vertex>(), new List<uint>(), new Dictionary<Vertex, uint>());
        foreach (var vertex in mesh.Vertices)
        {
            if (known.TryAdd(vertex, (uint)corners.Count))
                corners.Add(vertex);
            order.Add(known[vertex]);
        }

        return new GpuMesh(gpu, corners, order);
    }

    /// <summary>For shaders that colour a triangle by its last corner alone: the other two may be any at the same place.</summary>
    public static GpuMesh Flat(Gpu gpu, Mesh mesh)
    {
        var (corners, order) = (new List<Vertex>(), new List<uint>());
        var atPlace = new Dictionary<(Vector3, float Limb), int>();
        var claimed = new HashSet<int>();
        for (int first = 0; first < mesh.Vertices.Length; first += 3)
        {
            var face = mesh.Vertices.Slice(first, 3);
            int[] shared = [Share(face[0]), Share(face[1]), Share(face[2])];
            int last = 0;
            while (last < 2 && !CanColor(shared[last], face[last]))
                last++;
            if (!CanColor(shared[last], face[last]))
                shared[last] = Append(face[last]);

            corners[shared[last]] = face[last];
            claimed.Add(shared[last]);
            order.AddRange((uint)shared[(last + 1) % 3], (uint)shared[(last + 2) % 3], (uint)shared[last]);
        }

        return new GpuMesh(gpu, corners, order);

        int Share(Vertex vertex) => atPlace.TryGetValue((vertex.Position, vertex.Limb), out int index) ? index : Append(vertex);

        int Append(Vertex vertex)
        {
            corners.Add(vertex);
            return atPlace[(vertex.Position, vertex.Limb)] = corners.Count - 1;
        }

        // The two halves of a flat quad differ only by rounding.
        bool CanColor(int index, Vertex vertex) => !claimed.Contains(index)
            || (corners[index] with { Normal = vertex.Normal } == vertex && Vector3.Dot(corners[index].Normal, vertex.Normal) > 0.9999f);
    }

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
