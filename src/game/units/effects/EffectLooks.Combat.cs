/*
 * Builds the particle systems for blows, blasts, frost and burning ground, which Create picks by
 * effect type. The builders copy shared settings with changes and pass the layers to one
 * ParticleSystem, so an edit to Dust, Flash, Shockwave or Debris shows in several effects at once.
 * The effect is cleared when its time in Templates runs out, so a layer's emission and life
 * together must end before that.
 */
namespace Muster.Units;

public static partial class EffectLooks
{
    static readonly Color Ice = Color.Hex(0x6FD6FF);
    static readonly Color Blaze = Color.Hex(0xFFB02E);
    static readonly Color Ember = Color.Hex(0xF0441E);

    static ParticleSettings Scorch =>
        new(Shape.Shadow, Color.Hex(0x2A1A1A, 0.3f)) { Burst = 1, Life = 0.9f, Size = 0.9f, Facing = Facing.Ground };

    /// <summary>
    /// Built anew at each use, so it does not depend on Dust being initialised first. It keeps
    /// Dust's drag, while the wider spread and the negative gravity let the clouds rise.
    /// </summary>
    static ParticleSettings Billow =>
        Dust with { Burst = 6, Size = (0.36f, 0.52f), Spread = (25, 85), Speed = (1.4f, 2.4f), Gravity = -2 };

    /// <summary>Its up axis points at the attacker, so the sparks fly back that way.</summary>
    static ParticleSystem Hit()
    {
        // Flash is lifted by 0.45; clearing the offset puts it at the effect's own position.
        var flash = Flash with { Offset = default, Size = 0.28f, Growth = 1.9f, Life = 0.16f, Facing = Facing.Overlay };
        return new(
            flash with { Color = Color.Hex(0xFF9A1F) },
            flash with { Size = 0.17f },
            new(Shape.Shard, Cream)
            {
                Burst = 4, Life = (0.2f, 0.3f), Size = 0.1f, Stretch = 1.8f, Growth = 0.3f, EndColor = Gold,
                Spread = (20, 100), Speed = (2.6f, 3.6f), Drag = 6, Facing = Facing.Overlay,
            });
    }

    /// <summary>
    /// The pale smoke lives 0.4 to 0.6 seconds against 0.25 to 0.4 for the blaze, so it is still
    /// there when the fire is gone. The scorch lasts longest, 0.9 of the one second that the effect
    /// gets.
    /// </summary>
    static ParticleSystem Explosion() => new(
        Scorch,
        Shockwave with { Color = Blaze, Offset = default },
        Billow with { Color = Color.Hex(0xB9B5C4, 0.8f), Life = (0.4f, 0.6f), Speed = (2, 3.2f), FadeOut = 0.6f },
        Billow with { Color = Blaze, EndColor = Ember, Life = (0.25f, 0.4f) },
        Debris with { Color = Color.Hex(0x3A3644), Burst = 6 },
        Flash with { Color = Gold },
        Flash with { Size = 0.3f });

    /// <summary>Smaller and quicker than a bomb's: a fireball bursts on every body it passes, and must not hide them.</summary>
    static ParticleSystem FireBurst() => new(
        Scorch with { Size = 0.7f, Life = 0.6f },
        Shockwave with { Color = Blaze, Offset = default, Size = 0.28f, Life = 0.3f },
        Billow with
        {
            Shape = Shape.Flame,
            Color = Gold,
            EndColor = Ember,
            Burst = 5,
            Life = (0.25f, 0.4f),
            Spin = 0,
            Glow = 0.2f,
        },
        Debris with { Color = Gold, Burst = 3 },
        Flash with { Color = Gold, Size = 0.3f });

    /// <summary>
    /// The dust starts white and turns to ice blue with age, while the ring and the shards are blue
    /// from the start.
    /// </summary>
    static ParticleSystem Frost() => new(
        new(Shape.Burst, Color.Hex(0xC8F0FF, 0.7f))
        {
            Burst = 1, Life = 0.7f, Size = 0.7f, Growth = 1.4f, Facing = Facing.Ground,
        },
        Shockwave with { Color = Ice, Offset = default, Size = 0.28f, Life = 0.3f },
        Dust with { EndColor = Ice, Burst = 3, Life = (0.25f, 0.4f), Speed = (1.8f, 2.6f) },
        Debris with { Color = Ice, Burst = 6, Size = (0.18f, 0.28f) },
        Flash with { Shape = Shape.Sparkle, Size = 0.36f });

    /// <summary>
    /// Flames are born for 0.9 seconds and live up to 0.55, so the last is gone at 1.45, just
    /// inside the 1.5 that a burning area gets. A longer Duration or Life would be cut off.
    /// </summary>
    static ParticleSystem Fire()
    {
        var flames = new ParticleSettings(Shape.Flame, Gold)
        {
            Burst = 3, Rate = 16, Duration = 0.9f, Life = (0.35f, 0.55f), Size = (0.36f, 0.56f), Growth = 0.25f,
            EndColor = Ember, Offset = new(0, 0.3f, 0), Area = new(0.36f, 0, 0.36f),
            Speed = (0.6f, 1.2f), FadeIn = 0.12f,
        };
        // The small discs keep the flames' colours, area and duration. Without a burst they appear
        // only at their rate, about seven in all (8 × 0.9).
        return new(
            new(Shape.Shadow, Color.Hex(0xFF6A1E, 0.6f))
            {
                Burst = 1, Life = 1.4f, Size = 1.2f, EndColor = Color.Hex(0x3A1A1A, 0.5f), Facing = Facing.Ground, FadeIn = 0.1f,
            },
            flames,
            flames with { Shape = Shape.Disc, Burst = 0, Rate = 8, Size = 0.05f, Speed = (1.6f, 2.4f), Spread = (0, 20) });
    }
}
