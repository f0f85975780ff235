namespace Muster.Engine;

/// <summary>A clipped widget whose content follows a finger along one axis, and the mouse wheel.</summary>
public abstract class Scroller : Widget
{
    private protected Scroller(Axis axis)
    {
        Axis = axis;
        BlocksTouches = true;
        Clips = true;
    }

    public Axis Axis { get; }

    /// <summary>The nearest usable scroller at or above a widget that runs along an axis, or else just the nearest.</summary>
    internal static Scroller? Around(Widget? widget, Axis axis)
    {
        if (widget?.FindInParents<Scroller>() is not { } nearest)
            return null;
        if (nearest is { IsInteractable: true } && nearest.Axis == axis)
            return nearest;

        var outer = Around(nearest.ParentWidget, axis);
        return outer?.Axis == axis || !nearest.IsInteractable ? outer : nearest;
    }

    /// <summary>A finger came down on it; true when that caught it in fast motion.</summary>
    internal virtual bool Grab() => false;

    internal abstract void BeginDrag();

    internal abstract void Drag(Vector2 movement);

    internal abstract void EndDrag(Vector2 velocity);

    internal abstract void Wheel(float notches);

    /// <summary>How far a finger's movement on the canvas scrolls towards the end: up for a column, left for a row.</summary>
    private protected float TowardsEnd(Vector2 movement)
    {
        var local = ToLocal(Center + movement) - Rect.Center;
        float distance = Axis == Axis.Vertical ? local.Y : -local.X;
        return float.IsFinite(distance) ? distance : 0;
    }
}
