namespace Muster.Engine;

/// <summary>The look that several lines share. The shape repeats <c>TextureScale.X</c> times along a line.</summary>
public sealed class LineMaterial(Paint paint)
{
    public Paint Paint { get; } = paint;
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Vector2 TextureOffset { get; set; }
}

/// <summary>A straight ribbon between two points of the world, turned towards the camera.</summary>
public sealed class Line(LineMaterial material, float width) : Visual
{
    public LineMaterial Material { get; } = material;
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    public override void Draw(QuadBatch batch)
    {
        var across = batch.Across(From, To - From, width);
        float start = Material.TextureOffset.X - MathF.Floor(Material.TextureOffset.X);
        float end = start + Material.TextureScale.X;

        // The shape is one cell of a sheet and cannot wrap, so each repeat is a quad of its own.
        for (int repeat = 0; Math.Max(repeat, start) < end; repeat++)
            batch.AddStrip(Facing.Camera, Rung(Math.Max(repeat, start), repeat), Rung(Math.Min(repeat + 1, end), repeat));

        QuadBatch.Rung Rung(float at, int repeat) =>
            new(Vector3.Lerp(From, To, (at - start) / (end - start)), across, at - repeat, Material.Paint);
    }
}
