namespace Muster.Engine;

/// <summary>A world's 2D picture: its layers of widgets, drawn in order and touched in the reverse order.</summary>
public sealed partial class Canvas
{
    readonly List<CanvasLayer> layers = [];

    public static Canvas Current => World.Current.State<Canvas>();

    public Vector2 Size { get; } = World.Current.Screen.Size;

    public Rect Area => new(Vector2.Zero, Size);

    /// <summary>From back to front.</summary>
    internal int LayoutVersion { get; private set; } = 1;

    /// <summary>The widget that a touch at this point stops at, or null when it would reach the map.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (WidgetAt(layers[i], point) is { } widget)
                return widget;
        }
        return null;
    }

    /// <summary>The control that a tap at this point would press, or null when there is none or it refuses input.</summary>
    public Button? ButtonAt(Vector2 point) =>
        WidgetAt(point)?.FindInParents<Button>() is { IsInteractable: true } button ? button : null;

    internal void InvalidateLayout() => LayoutVersion++;

    internal void Add(CanvasLayer layer) => layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    internal void Remove(CanvasLayer layer) => layers.Remove(layer);

    static Widget? WidgetAt(Node node, Vector2 point)
    {
        var widget = node as Widget;
        if (widget is { IsOnScreen: false } or { Touchable: false })
            return null;
        if (widget is { Clips: true } && !widget.Bounds.Contains(point))
            return null;

        for (int i = node.Children.Length - 1; i >= 0; i--)
        {
            if (BelongsToParentsLayer(node.Children[i]) && WidgetAt(node.Children[i], point) is { } hit)
                return hit;
        }
        return widget is { Enabled: true } && widget.Catches(widget.ToLocal(point)) ? widget : null;
    }

    static bool BelongsToParentsLayer(Node child) => child.Active && child is not CanvasLayer;
}
