namespace Muster.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A box about the origin.</summary>
    /// <param name="bevel">How much is cut from every edge.</param>
    /// <param name="taper">The size of the top against that of the bottom.</param>
    public MeshBuilder Box(Vector3 size, Surface surface, float bevel = 0, float taper = 1)
    {
        var half = size / 2;
        Vector3[][] rings =
            [Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel), Ring(half.Y, bevel, 0)];
        Cap(rings[0], surface, facesBack: true);
        for (var i = 1; i < rings.Length; i++)
            Band(rings[i - 1], rings[i], surface);
        Cap(rings[^1], surface);
        return this;

        // Corners that coincide for want of a bevel give empty triangles, which are dropped.
        Vector3[] Ring(float y, float inset, float cut)
        {
            var width = float.Lerp(1, taper, y / size.Y + 0.5f);
            var (x, z) = ((half.X - inset) * width, (half.Z - inset) * width);
            return
            [
                new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z),
                new(cut - x, y, -z), new(-x, y, cut - z), new(-x, y, z - cut), new(cut - x, y, z),
            ];
        }
    }

    /// <summary>
    /// A profile of (radius, height) points, bottom first, spun about the y axis with a flat side towards +z.
    /// An end is open unless its radius is 0.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Surface surface, int sides = 8)
    {
        for (var i = 1; i < profile.Length; i++)
            Band(Ring(profile[i - 1]), Ring(profile[i]), surface);
        return this;

        Vector3[] Ring(Vector2 point) => Circle(new(0, point.Y, 0), Vector3.UnitX * point.X, Vector3.UnitZ * point.X, sides);
    }

    /// <summary>An ellipsoid about the origin that fills <paramref name="size"/>.</summary>
    public MeshBuilder Ball(Vector3 size, Surface surface, int sides = 8)
    {
        var bands = Math.Max(2, (sides + 1) / 2);
        for (var i = 0; i < bands; i++)
            Band(Ring(i), Ring(i + 1), surface);
        return this;

        Vector3[] Ring(int index)
        {
            var (sin, cos) = float.SinCosPi((float)index / bands);
            var half = size / 2;
            return Circle(new(0, -cos * half.Y, 0), new(sin * half.X, 0, 0), new(0, 0, sin * half.Z), sides);
        }
    }

    /// <summary>A lathe bent along a path of (x, y, z, radius) points and closed at both ends: a horn, a tail, a shaft.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector4> path, Surface surface, int sides = 5)
    {
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitX;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            if (MathF.Abs(Vector3.Dot(across, along)) > 0.95f)
                across = Vector3.Cross(along, Vector3.UnitY);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Circle(path[i].AsVector3(), across * path[i].W, Vector3.Cross(across, along) * path[i].W, sides);
            if (i > 0)
                Band(rings[i - 1], rings[i], surface);
        }

        Cap(rings[0], surface, facesBack: true);
        Cap(rings[^1], surface);
        return this;
    }

    /// <summary>
    /// A blade, fin or feather in the x-y plane, seen from both sides. It is a fan from the first point of its outline,
    /// where it is <paramref name="thickness"/> thick, to a sharp edge; repeat the second point at the end to close it.
    /// </summary>
    public MeshBuilder Wing(ReadOnlySpan<Vector2> outline, Surface surface, float thickness = 0)
    {
        for (var i = 2; i < outline.Length; i++)
        {
            var (b, c) = (new Vector3(outline[i - 1], 0), new Vector3(outline[i], 0));
            var hub = new Vector3(outline[0], 0);
            var bulge = Vector3.UnitZ * MathF.CopySign(thickness / 2, Vector3.Cross(b - hub, c - hub).Z);
            Triangle(hub + bulge, b, c, surface).Triangle(hub - bulge, c, b, surface);
        }

        return this;
    }

    static Vector3[] Circle(Vector3 centre, Vector3 right, Vector3 forward, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            ring[i] = centre + right * sin + forward * cos;
        }

        return ring;
    }
}
