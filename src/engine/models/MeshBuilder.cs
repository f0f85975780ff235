namespace Muster.Engine;

/// <summary>Assembles a <see cref="Mesh"/> from primitives. Calls chain.</summary>
/// <example><c>new MeshBuilder().Ball(new(2), leaves).Build()</c></example>
public sealed partial class MeshBuilder
{
    const float SmallestArea = 1e-9f;

    readonly List<Vertex> vertices = [];

    /// <summary>Places the shapes that follow. It may mirror them.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>The limb that moves the shapes that follow.</summary>
    public int Limb { get; set; }

    /// <summary>A triangle that faces the side from which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Surface surface)
    {
        a = Vector3.Transform(a, Transform);
        b = Vector3.Transform(b, Transform);
        c = Vector3.Transform(c, Transform);
        if (Transform.GetDeterminant() < 0)
            (b, c) = (c, b);

        var normal = Vector3.Cross(b - a, c - a);
        if (normal.Length() < SmallestArea)
            return this;

        var vertex = new Vertex(a, Vector3.Normalize(normal), surface.Color, Limb, surface.Paint, surface.Glow);
        vertices.Add(vertex);
        vertices.Add(vertex with { Position = b });
        vertices.Add(vertex with { Position = c });
        return this;
    }

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Surface surface) =>
        Triangle(a, b, c, surface).Triangle(a, c, d, surface);

    public Mesh Build() => new([.. vertices]);

    /// <summary>Joins two rings of as many corners, which run clockwise seen from beyond <paramref name="upper"/>.</summary>
    void Band(ReadOnlySpan<Vector3> lower, ReadOnlySpan<Vector3> upper, Surface surface)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Quad(lower[i], lower[next], upper[next], upper[i], surface);
        }
    }

    /// <summary>Closes a ring with a fan from its first corner.</summary>
    void Cap(ReadOnlySpan<Vector3> ring, Surface surface, bool facesBack = false)
    {
        for (var i = 2; i < ring.Length; i++)
            Triangle(ring[0], ring[facesBack ? i : i - 1], ring[facesBack ? i - 1 : i], surface);
    }
}
