namespace Muster.Engine;

/// <summary>
/// Triangles that share their corners: on a software renderer the time of a frame goes with the number of vertices.
/// </summary>
public sealed class IndexedMesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three for each triangle.</summary>
    public List<uint> Indices { get; } = [];

    /// <summary>For shaders that blend across a triangle: only corners that look alike are shared.</summary>
    public static IndexedMesh Smooth(Mesh mesh)
    {
        var shared = new IndexedMesh();
        var known = new Dictionary<Vertex, int>();
        foreach (var vertex in mesh.Vertices)
        {
            var look = LookOf(vertex);
            if (!known.TryGetValue(look, out int index))
                index = known[look] = shared.Add(vertex);
            shared.Indices.Add((uint)index);
        }

        return shared;
    }

    /// <summary>
    /// For shaders that colour a triangle by its last corner alone: the other two may be any at the same place.
    /// </summary>
    public static IndexedMesh Flat(Mesh mesh)
    {
        var shared = new IndexedMesh();
        var atPlace = new Dictionary<(Vector3, float Limb), int>();
        var claimed = new HashSet<int>();
        for (int first = 0; first < mesh.Vertices.Length; first += 3)
        {
            var face = mesh.Vertices.Slice(first, 3);
            int[] corners = [Share(face[0]), Share(face[1]), Share(face[2])];
            int last = 0;
            while (last < 2 && !CanColor(corners[last], face[last]))
                last++;
            if (!CanColor(corners[last], face[last]))
                corners[last] = Append(face[last]);

            shared.Vertices[corners[last]] = face[last];
            claimed.Add(corners[last]);
            shared.AddTriangle(corners[(last + 1) % 3], corners[(last + 2) % 3], corners[last]);
        }

        return shared;

        int Share(Vertex vertex) => atPlace.TryGetValue((vertex.Position, vertex.Limb), out int index) ? index : Append(vertex);

        int Append(Vertex vertex) => atPlace[(vertex.Position, vertex.Limb)] = shared.Add(vertex);

        bool CanColor(int index, Vertex vertex) => !claimed.Contains(index) || LookOf(shared.Vertices[index]) == LookOf(vertex);
    }

    /// <summary>Gives the new corner's index.</summary>
    public int Add(Vertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange((uint)a, (uint)b, (uint)c);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    // The normals of the two halves of a flat quad differ by rounding.
    static Vertex LookOf(Vertex vertex) => vertex with { Normal = Vector3.Round(vertex.Normal * 100) };
}
