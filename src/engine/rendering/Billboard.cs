namespace Muster.Engine;

/// <summary>One flat picture in the 3D scene: a piece of a health bar, a glow on the ground.</summary>
public sealed class Billboard(Shape shape, Vector2 size, Color color, Facing facing = Facing.Camera) : Visual
{
    public Vector2 Size { get; set; } = size;
    public Color Color { get; set; } = color;

    /// <summary>The point of the picture that lies at the node: (0, 0.5) makes a bar grow to the right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <inheritdoc cref="ParticleSettings.Glow"/>
    public float Glow { get; init; }

    public override void Draw(QuadBatch batch)
    {
        var half = Size * (WorldScale / 2);
        var right = (facing == Facing.Ground ? Right : batch.Right) * half.X;
        var up = (facing == Facing.Ground ? Forward : batch.Up) * half.Y;
        var centre = Position + right * (1 - 2 * Pivot.X) + up * (1 - 2 * Pivot.Y);
        batch.Add(facing, new Paint(shape, Color, Glow), centre, right, up);
    }
}
