/*
 * Turns an effect type into a newly built particle system, and holds the colours and base settings
 * that the builders vary. Templates calls Create whenever it builds an effect other than None, and
 * the Effect adds the system as its child, so a system belongs to one effect. The builders vary
 * copies, which leaves the base settings unchanged.
 */
namespace Muster.Units;

/// <summary>The particles of each <see cref="EffectType"/>.</summary>
public static partial class EffectLooks
{
    static readonly Color Gold = Color.Hex(0xFFD43B);
    static readonly Color Cream = Color.Hex(0xFFF7D6);

    /// <summary>A ring that runs outwards over the ground.</summary>
    static readonly ParticleSettings Shockwave = new(Shape.Ring, Color.White)
    {
        Burst = 1, Life = 0.4f, Size = 0.4f, Growth = 4, Offset = new(0, 0.07f, 0), Facing = Facing.Ground, FadeOut = 0.6f,
    };

    /// <summary>Clouds that roll outwards along the ground.</summary>
    static readonly ParticleSettings Dust = new(Shape.Puff, Color.White)
    {
        Burst = 10, Life = (0.4f, 0.6f), Size = (0.28f, 0.4f), Growth = 0.2f, Offset = new(0, 0.18f, 0),
        Spread = (78, 88), Speed = (2.8f, 3.6f), Drag = 5, Spin = (-90, 90), FadeOut = 0.2f,
    };

    /// <summary>
    /// A copy that belongs at the effect's own position must clear this offset, as Hit does.
    /// </summary>
    static readonly ParticleSettings Flash = new(Shape.Burst, Color.White)
    {
        Burst = 1, Life = 0.18f, Size = 0.5f, Growth = 2.2f, Offset = new(0, 0.45f, 0), Spin = (-60, 60),
    };

    /// <summary>Bits that are thrown up and fall back.</summary>
    static readonly ParticleSettings Debris = new(Shape.Shard, Color.White)
    {
        Burst = 8, Life = (0.45f, 0.65f), Size = (0.12f, 0.2f), Growth = 0.4f, Offset = new(0, 0.25f, 0),
        Spread = (15, 55), Speed = (2.5f, 4), Gravity = 10, Spin = (-400, 400), FadeOut = 0.2f,
    };

    /// <summary>
    /// A value without a case gets an empty system, so a new effect type shows nothing until it has
    /// a line here.
    /// </summary>
    public static ParticleSystem Create(EffectType type) => type switch
    {
        EffectType.SoldierHit => Hit(),
        EffectType.BombExplosion => Explosion(),
        EffectType.MergeSoldier => Merge(),
        EffectType.OpenSlot => Arrival(),
        EffectType.SelectSlot => Selection(),
        EffectType.EmphasizeSlot => Emphasis(),
        EffectType.FireBallExplosion => FireBurst(),
        EffectType.IceBallExplosion => Frost(),
        EffectType.BurningArea => Fire(),
        _ => new ParticleSystem(),
    };
}
