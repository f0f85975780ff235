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
    readonly (Vector3 Min, Vector3 Max)[] limbBounds;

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

        limbBounds = [.. Enumerable.Repeat((new Vector3(float.MaxValue), new Vector3(float.MinValue)), LimbCount)];
        foreach (var vertex in vertices)
        {
            ref var bounds = ref limbBounds[(int)vertex.Limb];
            bounds = (Vector3.Min(bounds.Min, vertex.Position), Vector3.Max(bounds.Max, vertex.Position));
        }
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>
    /// The bounds at rest of each limb's own vertices, which move with it alone; a limb without any has its lower corner above
    /// its upper one.
    /// </summary>
    public ReadOnlySpan<(Vector3 Min, Vector3 Max)> LimbBounds => limbBounds;

    public int TriangleCount => vertices.Length / 3;

    /// <summary>How many limb matrices an instance needs; 1 for a rigid mesh.</summary>
    public int LimbCount { get; } = 1;

    /// <summary>The lower corner of the bounds at rest.</summary>
    public Vector3 Min { get; }

    /// <summary>The upper corner of the bounds at rest.</summary>
    public Vector3 Max { get; }
}
