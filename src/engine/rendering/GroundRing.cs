/*
 * Lays two concentric bands flat on the ground, a faint halo and then the rim over it, each a
 * closed loop of strips whose width ignores the node's scale.
 */
namespace Muster.Engine;

/// <summary>A circle on the ground, one unit across before scaling, whose rim stays equally thin and sharp at any size.</summary>
public sealed class GroundRing(Color color) : Visual
{
    const int Segments = 64;
    const float Height = 0.09f;
    const float RimWidth = 0.04f;
    const float HaloWidth = 0.45f;
    const float HaloAlpha = 0.2f;

    public override void Draw(QuadBatch batch)
    {
        float radius = WorldScale / 2;
        var halo = new Paint(Shape.Streak, color with { A = color.A * HaloAlpha });
        // Set inwards by 0.15, the halo reaches 0.375 inside the radius but only 0.075 outside it.
        DrawBand(batch, radius - HaloWidth / 3, HaloWidth, halo);
        DrawBand(batch, radius, RimWidth, new Paint(Shape.Square, color));
    }

    void DrawBand(QuadBatch batch, float radius, float width, Paint paint)
    {
        var centre = Position with { Y = Height };
        for (int i = 0; i < Segments; i++)
            batch.AddStrip(Facing.Ground, Rung(i), Rung(i + 1));

        QuadBatch.Rung Rung(int index)
        {
            // Rung 64 comes a full turn round to rung 0, which closes the loop.
            var (sin, cos) = MathF.SinCos(index * MathF.Tau / Segments);
            var outwards = new Vector3(cos, 0, sin);
            return new QuadBatch.Rung(centre + outwards * radius, outwards * (width / 2), 0.5f, paint);
        }
    }
}
