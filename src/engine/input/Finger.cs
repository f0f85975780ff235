namespace Muster.Engine;

/// <summary>
/// One touch, from the moment it comes down until it lifts. It presses the button or drags the list it lands on.
/// </summary>
public sealed class Finger
{
    /// <summary>How far a finger may wander, in canvas units, before a tap in a list becomes a drag.</summary>
    const float DragThreshold = 18;

    /// <summary>How many seconds of movement the speed of a fling is averaged over.</summary>
    const float VelocityMemory = 0.05f;

    readonly Vector2 start;
    readonly Widget? touched;
    Button? pressed;
    Scroller? dragged;
    Vector2 framePosition;
    Vector2 velocity;

    internal Finger(int index, Vector2 position, Button? button)
    {
        Index = index;
        Position = start = framePosition = position;
        touched = Canvas.Current.WidgetAt(position);
        pressed = button;
        pressed?.IsPressed = true;

        // A touch that stops a fast list is meant for the list, not for whatever happened to pass under it.
        if (touched?.FindInParents<Scroller>() is { IsInteractable: true } scroller && scroller.Grab())
            LetGoOfButton();
    }

    public int Index { get; }

    /// <summary>On the canvas, which is also the screen that cameras project to.</summary>
    public Vector2 Position { get; private set; }

    public bool IsOverInterface => Canvas.Current.WidgetAt(Position) != null;

    internal bool MovedThisFrame => Position != framePosition;

    internal void MoveTo(Vector2 position)
    {
        var previous = Position;
        Position = position;
        if (dragged == null && Vector2.Distance(position, start) > DragThreshold)
        {
            dragged = ScrollerFor(position - start);
            dragged?.BeginDrag();
            previous = start;
        }

        if (dragged != null)
        {
            LetGoOfButton();
            dragged.Drag(position - previous);
        }
        pressed?.IsPressed = Canvas.Current.ButtonAt(position) == pressed;
    }

    internal void EndFrame(float seconds)
    {
        if (seconds > 0)
            velocity = Vector2.Lerp(velocity, (Position - framePosition) / seconds, Math.Min(1, seconds / VelocityMemory));
        framePosition = Position;
    }

    internal void Lift(bool mayClick)
    {
        var button = pressed;
        LetGoOfButton();
        dragged?.EndDrag(velocity);
        if (mayClick && button != null && Canvas.Current.ButtonAt(Position) == button)
            button.OnClick();
    }

    void LetGoOfButton()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    /// <summary>The nearest list that runs the way the finger does, or else just the nearest.</summary>
    Scroller? ScrollerFor(Vector2 movement)
    {
        var axis = Math.Abs(movement.X) > Math.Abs(movement.Y) ? Axis.Horizontal : Axis.Vertical;
        return Scroller.Around(touched, axis);
    }
}
