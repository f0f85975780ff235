namespace Muster.Engine;

/// <summary>
/// How a widget is drawn part of the way in. It changes only the picture, not where the widget is for code and touches.
/// </summary>
public readonly record struct WidgetPose(float Alpha, float Scale = 1, Vector2 Offset = default);

/// <summary>
/// The pose at a progress from 0 (out) to 1 (in). Hiding plays it backwards, so it can turn round at any moment.
/// </summary>
public delegate WidgetPose Transition(float progress);

public static class Transitions
{
    /// <summary>Is there at once, which leaves the moving to the widgets inside.</summary>
    public static readonly Transition None = static _ => new(Alpha: 1);

    public static readonly Transition Fade = static progress => new(Alpha: Ease.OutCubic.Apply(progress));

    /// <summary>Grows a little past its size and settles, for the body of a popup whose panel fades in its dim.</summary>
    public static readonly Transition Spring = static progress =>
        new(Alpha: 1, Scale: float.Lerp(0.4f, 1, Ease.OutBack.Apply(progress)));

    /// <summary>Comes from an offset in canvas units.</summary>
    public static Transition Slide(float x, float y) =>
        progress => new(Alpha: 1, Offset: new Vector2(x, y) * (1 - Ease.OutCubic.Apply(progress)));
}
