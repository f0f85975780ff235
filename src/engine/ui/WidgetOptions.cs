namespace Muster.Engine;

/// <summary>Chaining setters, since a collection initialiser leaves no room for an object initialiser.</summary>
public static class WidgetOptions
{
    /// <summary>Adds children to a widget that was made by a method or already placed.</summary>
    public static T With<T>(this T widget, params ReadOnlySpan<Node> children) where T : Widget
    {
        foreach (var child in children)
            widget.Add(child);
        return widget;
    }

    public static T Inactive<T>(this T widget) where T : Widget
    {
        widget.Active = false;
        return widget;
    }

    /// <summary>Stops touches from reaching what lies behind it, the map included.</summary>
    public static T Blocking<T>(this T widget) where T : Widget
    {
        widget.BlocksTouches = true;
        return widget;
    }

    public static T Clipped<T>(this T widget) where T : Widget
    {
        widget.Clips = true;
        return widget;
    }

    public static T Faded<T>(this T widget, float alpha) where T : Widget
    {
        widget.Alpha = alpha;
        return widget;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <inheritdoc cref="Widget.Transition"/>
    public static T Entering<T>(this T widget, Transition transition) where T : Widget
    {
        widget.Transition = transition;
        return widget;
    }
}
