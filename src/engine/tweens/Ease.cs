namespace Muster.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    InOutQuart,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        Ease.OutElastic => 1 - float.Exp2(-10 * t) * float.CosPi(t * 20 / 3),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : (1 + Out(2 * t - 1, power)) / 2;

    static float Back(float t)
    {
        const float overshoot = 1.70158f;
        return t * t * ((overshoot + 1) * t - overshoot);
    }

    // One fall and three arcs, each half as wide as the one before, measured in units of the fall's duration.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (centre, radius) = x switch { < 1 => (0f, 1f), < 2 => (1.5f, 0.5f), < 2.5f => (2.25f, 0.25f), _ => (2.625f, 0.125f) };
        return 1 - radius * radius + (x - centre) * (x - centre);
    }
}
