namespace Muster.Engine;

/// <summary>Tweens of what a widget has beyond a node's transform.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Fades <see cref="Widget.Alpha"/>, children included. For the alpha of a graphic's own colour, tween the colour.
    /// </summary>
    public static Tween FadeTo(this Widget widget, float alpha, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, float.Lerp, seconds, ease);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(graphic, () => graphic.Color, value => graphic.Color = value, color, Color.Lerp, seconds, ease);

    /// <summary>Moves to an anchored position.</summary>
    public static Tween SlideTo(this Widget widget, Vector2 position, float seconds, Ease ease = Ease.OutQuad) =>
        widget.LocalMoveTo(new(position, 0), seconds, ease);
}
