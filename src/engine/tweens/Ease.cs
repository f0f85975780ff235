namespace Muster.Engine;

/// <summary>The pace of a tween: an "In" starts slowly, an "Out" ends slowly, and a "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    OutCubic,
    OutBack,
}

public static class Easing
{
    /// <summary>Carries a value a tenth beyond its goal.</summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the curve, which starts at exactly 0 and ends at exactly 1.</summary>
    public static float Apply(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 - Back(1 - t),
        _ => t,
    };

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
