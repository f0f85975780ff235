namespace Muster.Engine;

/// <summary>The shadow of something that moves: a blurred oval on the ground, drawn out away from the sun.</summary>
static class SoftShadow
{
    /// <summary>Just clears the slots' tiles.</summary>
    const float Height = 0.055f;
    const float LargestRadius = 0.42f;
    static readonly Paint Paint = new(Shape.Shadow, Color.Hex(0x141E46, 0.42f));

    public static void Draw(QuadBatch batch, Model model, Lighting lighting)
    {
        // A hat lies in its wearer's shadow.
        if (!model.CastsShadow || model.Parent is Model)
            return;

        // Posed, so that the shadow falls and shrinks with a body.
        var toWorld = model.PoseRoot();
        float scale = toWorld.X.AsVector3().Length();
        var size = model.Mesh.Max - model.Mesh.Min;
        float radius = Math.Min(LargestRadius, 0.6f * MathF.Sqrt(size.X * size.Z)) * scale;
        var waist = Vector3.Transform(Vector3.UnitY * (0.2f * (model.Mesh.Min.Y + model.Mesh.Max.Y)), toWorld);
        if (waist.Y < 0)
            return;

        var slant = -(lighting.ToSun with { Y = 0 }) / lighting.ToSun.Y;
        var along = slant.Normalized() * radius;
        var centre = (waist + slant * Math.Min(waist.Y, LargestRadius)) with { Y = Height };
        batch.Add(Facing.Ground, Paint, centre, along * 1.25f, new Vector3(-along.Z, 0, along.X));
    }
}
