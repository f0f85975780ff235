namespace Muster.Desktop;

/// <summary>How a model sits for its portrait.</summary>
public static class Portraits
{
    /// <summary>
    /// Degrees that turn a model from facing away to facing the viewer's left, its weapon hand clear of its head.
    /// </summary>
    public const float ThreeQuarters = 202;

    const float Pitch = 12;
    const float Margin = 1.04f;
    const float Distance = 50;

    internal static readonly Lighting Lighting = new()
    {
        ToSun = new(-0.45f, 0.65f, -0.6f),
        Sun = Color.Hex(0x665840),
        Shade = Color.Hex(0xBCC2DA),
    };

    /// <summary>The square view that the model, in its present pose, just fills.</summary>
    internal static View Frame(Model model)
    {
        var rotation = Rotations.Euler(Pitch, 0, 0);
        Span<Matrix4x4> limbs = stackalloc Matrix4x4[Mesh.MaxLimbs];
        model.PoseLimbs(limbs);

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in model.Mesh.Vertices)
        {
            var posed = Vector3.Transform(vertex.Position, limbs[(int)vertex.Limb]);
            var seen = Vector3.Transform(posed, Quaternion.Conjugate(rotation));
            (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
        }

        float side = Math.Max(max.X - min.X, max.Y - min.Y) * Margin;
        var eye = Vector3.Transform((min + max) / 2 - Vector3.UnitZ * Distance, rotation);
        return new View(eye, rotation, Matrix4x4.CreateOrthographicLeftHanded(side, side, 0, 2 * Distance));
    }
}
