/*
 * Builds the particle systems that units and shots carry, such as muzzle smoke, fire breath, an
 * aura and the sparks of a beam. A call returns a new system, which its caller has to attach. Some
 * are built switched off, and their owner must start them. Layers with Follow stay with the node
 * as it moves.
 */
namespace Muster.Units;

/// <summary>The particles that ride on a unit or a shot. Those with a direction fly along their node's forward axis.</summary>
static class UnitParticles
{
    static readonly Color Flame = Color.Hex(0xFFD23E);
    static readonly Color Ember = Color.Hex(0xFF5A1E);

    /// <summary>
    /// With PlayOnEnable off, nothing fires when the node is enabled; the owner must play it. The
    /// burst is gone after 0.12 seconds, while the smoke lasts 0.5 and is slowed by its drag.
    /// </summary>
    public static ParticleSystem MuzzleFlash() => new(
        new ParticleSettings(Shape.Puff, Color.Hex(0xE8E4DC))
        {
            Burst = 4, Life = 0.5f, Direction = Vector3.UnitZ, Spread = (0, 30), Speed = (0.6f, 1.6f), Drag = 4, Growth = 2,
        },
        new ParticleSettings(Shape.Burst, Flame) { Burst = 1, Life = 0.12f, Size = 0.5f, Glow = 0.4f })
    { PlayOnEnable = false };

    /// <summary>
    /// Waits for its owner to play it, then streams, as it has a rate and no burst. About 12 flames
    /// live at a time (36 × 0.35), and they get 1.6 to 2.1 units ahead (4.5 × 0.35 to 6 × 0.35).
    /// </summary>
    public static ParticleSystem Breath() => new(
        new ParticleSettings(Shape.Flame, Color.Hex(0xFFB42E))
        {
            Rate = 36, Life = 0.35f, Direction = Vector3.UnitZ, Spread = (0, 7), Speed = (4.5f, 6), Size = 0.16f, Growth = 2.8f,
            EndColor = Ember, Glow = 0.15f, Stretch = 1.3f,
        })
    { PlayOnEnable = false };

    /// <summary>
    /// Starts inactive, so the owner must set Active to show it. About two rings are alive at a
    /// time (1.5 × 1.3), so a new one starts before the last has faded.
    /// </summary>
    public static ParticleSystem GroundAura() => new(
        new ParticleSettings(Shape.Ring, Flame)
        {
            Rate = 1.5f, Life = 1.3f, Offset = new(0, 0.1f, 0), Size = 0.4f, Growth = 2.6f, FadeIn = 0.2f, Glow = 0.5f,
            Facing = Facing.Ground, Follow = true,
        },
        new ParticleSettings(Shape.Sparkle, Flame)
        {
            Rate = 4, Life = 0.9f, Area = new(0.35f, 0, 0.35f), Speed = 0.7f, Size = 0.14f, Glow = 0.6f,
        })
    { Active = false };

    /// <summary>
    /// Leaves PlayOnEnable at its default, unlike the muzzle flash and the breath.
    /// </summary>
    public static ParticleSystem BeamFlare() => new(
        new ParticleSettings(Shape.Glow, Flame) { Rate = 14, Life = 0.18f, Size = (0.35f, 0.5f), Glow = 0.8f, Follow = true });

    /// <summary>
    /// The spread of the sparks begins at 20, so none flies straight along the forward axis.
    /// </summary>
    public static ParticleSystem BeamSparks() => new(
        new ParticleSettings(Shape.Burst, Flame)
        {
            Rate = 12, Life = 0.14f, Size = (0.3f, 0.45f), Spin = 90, Glow = 0.4f, Follow = true, Facing = Facing.Overlay,
        },
        new ParticleSettings(Shape.Sparkle, Flame)
        {
            Rate = 20, Life = 0.3f, Direction = Vector3.UnitZ, Spread = (20, 80), Speed = (1, 2), Size = 0.14f, EndColor = Ember,
            Facing = Facing.Overlay,
        });

    /// <summary>The dust of a fall, and the stars that its victim sees.</summary>
    public static ParticleSystem Knockout() => new(
        new ParticleSettings(Shape.Puff, Color.White)
        {
            Burst = 5, Life = (0.3f, 0.45f), Offset = new(0, 0.2f, 0), Spread = (65, 85), Speed = (1.8f, 2.4f), Drag = 5,
            Size = (0.22f, 0.3f), Growth = 0.2f,
        },
        new ParticleSettings(Shape.Star, Flame)
        {
            Burst = 2, Life = (0.6f, 0.7f), Offset = new(0, 0.5f, 0), Spread = (8, 20), Speed = (3.4f, 4), Gravity = 9,
            Size = 0.26f, Spin = (-300, 300), FadeOut = 0.2f, Facing = Facing.Overlay,
        });
}
