namespace Muster.Engine;

/// <summary>
/// A corner of a triangle. It shows <c>Color * lerp(white, material.Paint, Paint)</c>, lit except for its share of
/// <c>Glow</c>, and moves with the matrix of its <c>Limb</c>.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Limb, float Paint, float Glow);

/// <summary>
/// Immutable flat-shaded triangles, three vertices each. The normal of a triangle a, b, c lies along
/// <c>Cross(b - a, c - a)</c>: in our left-handed space, clockwise seen from outside.
/// </summary>
public sealed class Mesh
{
    public const int MaxLimbs = 16;

    readonly Vertex[] vertices;

    internal Mesh(Vertex[] vertices)
    {
        this.vertices = vertices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            LimbCount = Math.Max(LimbCount, (int)vertex.Limb + 1);
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public int TriangleCount => vertices.Length / 3;

    /// <summary>How many limb matrices an instance needs; 1 for a rigid mesh.</summary>
    public int LimbCount { get; } = 1;

    /// <summary>The lower corner of the bounds at rest.</summary>
    public Vector3 Min { get; }

    /// <summary>The upper corner of the bounds at rest.</summary>
    public Vector3 Max { get; }
}
