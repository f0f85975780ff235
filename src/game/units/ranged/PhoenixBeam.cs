/*
 * Draws the beam between two points and keeps its texture moving. The owner switches the node on
 * and calls Span with world positions each frame, which places the line, turns the flares at its
 * ends towards each other and scrolls the texture.
 */
namespace Muster.Units;

/// <summary>A rippling line with sparks at both ends, shown while it is active.</summary>
public sealed class PhoenixBeam : Node
{
    const float TextureLength = 3;
    const float ScrollSpeed = 3;

    readonly Line beamLine;
    readonly ParticleSystem beamStartEff;
    readonly ParticleSystem beamEndEff;

    public PhoenixBeam()
    {
        beamLine = Add(new Line(World.State<Shared>().Material, width: 0.26f));
        beamStartEff = Add(UnitParticles.BeamFlare());
        beamEndEff = Add(UnitParticles.BeamSparks());
    }

    public void Span(Vector3 start, Vector3 end)
    {
        (beamLine.From, beamLine.To) = (start, end);
        (beamStartEff.Position, beamStartEff.Forward) = (start, end - start);
        (beamEndEff.Position, beamEndEff.Forward) = (end, start - end);

        // Repeats the texture once every 3 units, so a beam of 6 units shows it twice and longer
        // beams don't stretch it.
        beamLine.Material.TextureScale = new Vector2(Vector3.Distance(start, end) / TextureLength, 1);
        beamLine.Material.TextureOffset -= new Vector2(ScrollSpeed * Time.DeltaTime, 0);
    }

    sealed class Shared
    {
        public LineMaterial Material { get; } = new(new Paint(Shape.Beam, Color.Hex(0xFFB52E), 0.35f));
    }
}
