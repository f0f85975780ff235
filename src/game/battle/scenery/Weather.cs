/*
 * Maps each kind of weather to a particle system built from shared settings. Leaf and Rising copy
 * Drifting with some values changed, and Create changes a few more, so an edit to Drifting reaches
 * every look that does not override that value.
 */
namespace Muster.Battle;

/// <summary>What drifts over a map.</summary>
public enum Weather
{
    Pollen,
    Dust,
    Snow,
    Leaves,
    Embers,
    Petals,
}

static class WeatherLooks
{
    /// <summary>
    /// Must stay above Leaf and Rising: static fields are set in the order they stand, and both
    /// copy this one.
    /// </summary>
    static readonly ParticleSettings Drifting = new(Shape.Disc, Color.White)
    {
        Offset = new(0, 2.6f, 3),
        Area = new(6, 0.6f, 9),
        Direction = Vector3.Normalize(new(0.7f, -1, 0)),
        Spread = (0, 25),
        Speed = (0.5f, 0.8f),
        Life = (3.5f, 5),
        FadeIn = 0.15f,
        FadeOut = 0.15f,
    };

    static readonly ParticleSettings Leaf =
        Drifting with { Shape = Shape.Leaf, Rate = 3, Size = (0.13f, 0.2f), Spin = (-140, 140) };

    /// <summary>
    /// Starts near the ground rather than overhead; Area, Speed and the fades still come from
    /// Drifting.
    /// </summary>
    static readonly ParticleSettings Rising = Drifting with
    {
        Offset = new(0, 0.4f, 3),
        Direction = Vector3.UnitY,
        Spread = (0, 60),
        Life = (2, 3.5f),
        Glow = 0.5f,
    };

    /// <summary>
    /// Petals take the last arm, as would a new kind without an arm of its own. Leaves pass two
    /// settings, one for each colour, both with the Rate of 3 from Leaf.
    /// </summary>
    public static ParticleSystem Create(Weather weather) => weather switch
    {
        Weather.Pollen => new(Rising with { Color = Color.Hex(0xFFF9C4, 0.8f), Rate = 7, Size = (0.03f, 0.06f), Speed = 0.25f }),
        Weather.Dust => new(Rising with
        {
            Shape = Shape.Glow,
            Color = Color.Hex(0xFFF3D6, 0.6f),
            Rate = 8,
            Size = 0.06f,
            Stretch = 8,
            Direction = Vector3.UnitX,
            Spread = (0, 8),
            Speed = (1, 1.8f),
        }),
        Weather.Snow => new(Drifting with { Rate = 26, Size = (0.04f, 0.09f) }),
        Weather.Leaves => new(Leaf with { Color = Color.Hex(0xF07A26) }, Leaf with { Color = Color.Hex(0xD8402F) }),
        Weather.Embers => new(Rising with
        {
            Color = Color.Hex(0xFFD54A),
            EndColor = Color.Hex(0xFF4D1A),
            Rate = 16,
            Size = (0.03f, 0.08f),
        }),
        _ => new(Leaf with { Color = Color.Hex(0xFFC4DC), Rate = 9, Size = (0.09f, 0.14f) }),
    };
}
