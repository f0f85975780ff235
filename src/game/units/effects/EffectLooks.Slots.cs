/*
 * Builds the looks of a slot: short ones for a merge and an opened slot, lasting ones for a
 * selected or emphasized slot. The lasting ones never expire or keep repeating, so they run until
 * the owner returns the effect. The short ones must end within the 1.5 seconds that Templates
 * gives them.
 */
namespace Muster.Units;

public static partial class EffectLooks
{
    /// <summary>An outline around a slot's tile that lasts for as long as the effect does.</summary>
    static readonly ParticleSettings Outline = new(Shape.Frame, Color.White)
    {
        Burst = 1, Life = float.MaxValue, Size = 1.08f, Offset = new(0, 0.06f, 0), Facing = Facing.Ground, Follow = true,
    };

    /// <summary>
    /// Copies Outline in its initialiser, so it must stay below it. At 1.4 births a second and a
    /// life of 0.7, one frame is gone just before the next appears (1 / 1.4 ≈ 0.71).
    /// </summary>
    static readonly ParticleSettings Pulse = Outline with { Burst = 0, Rate = 1.4f, Life = 0.7f, Growth = 1.4f, FadeOut = 0.9f };

    static readonly ParticleSettings Glints = new(Shape.Sparkle, Cream)
    {
        Rate = 9, Life = (0.5f, 0.8f), Size = (0.14f, 0.26f), Growth = 0.2f, Area = new(0.45f, 0, 0.45f),
        Offset = new(0, 0.15f, 0), Speed = (0.9f, 1.7f), FadeIn = 0.15f,
    };

    /// <summary>
    /// The last glints are born at 0.6 seconds and live up to 0.8, so the whole effect is over by
    /// 1.4.
    /// </summary>
    static ParticleSystem Merge() => new(
        Shockwave with { Shape = Shape.Glow, Color = Gold, Size = 1.8f, Growth = 1.3f, Life = 0.9f },
        Shockwave with { Color = Gold, Size = 0.6f, Life = 0.5f },
        Shockwave with { Size = 0.5f, Delay = 0.14f },
        Flash with { Color = Gold.WithAlpha(0.9f), Size = 0.8f, Life = 0.3f, Glow = 0.3f },
        Flash with { Shape = Shape.Sparkle, Size = 0.9f, Life = 0.26f },
        Glints with { Shape = Shape.Glow, Burst = 10, Rate = 0, Size = 0.13f, Stretch = 6, Speed = (2.5f, 4.5f), Life = 0.5f },
        Debris with
        {
            Shape = Shape.Star,
            Color = Gold,
            Burst = 14,
            Size = (0.22f, 0.36f),
            Life = (0.7f, 0.95f),
            Speed = (3, 4.6f),
        },
        Glints with { Rate = 22, Duration = 0.6f });

    static ParticleSystem Arrival() => new(
        Shockwave with { Color = Color.Hex(0x9FE4FF), Size = 0.45f },
        Dust with { Burst = 12 },
        Glints with { Burst = 6, Duration = 0.3f, Speed = (1.4f, 2.6f) });

    static ParticleSystem Selection()
    {
        var blue = Color.Hex(0x35C4FF);
        var fill = Outline with { Shape = Shape.Square, Color = Color.Hex(0xA8E8FF, 0.75f), Size = 0.88f };
        return new(fill, Outline with { Color = blue }, Pulse);
    }

    /// <summary>
    /// The arrow's speed of 2.5 against a gravity of 8 brings it back after 2 × 2.5 / 8 = 0.625
    /// seconds, which is its life and also the gap between births (1 / 1.6). Change these together
    /// or the bounce breaks.
    /// </summary>
    static ParticleSystem Emphasis() => new(
        Outline with { Shape = Shape.Glow, Color = Gold, Size = 1.9f },
        Outline with { Color = Gold },
        Pulse with { Color = Gold },
        Glints,
        new(Shape.Arrow, Gold)
        {
            // Thrown up to fall back just as the next is born, which makes one arrow that bounces.
            Rate = 1.6f, Life = 0.625f, Speed = 2.5f, Gravity = 8, Size = 0.55f, Offset = new(0, 1.25f, 0.1f),
            FadeOut = 0.001f, Follow = true,
        });
}
