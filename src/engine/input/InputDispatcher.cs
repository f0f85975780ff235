namespace Muster.Engine;

/// <summary>
/// Hands the queued input to the widgets and to the listeners of <see cref="Input"/>, in the order it happened.
/// </summary>
internal sealed class InputDispatcher
{
    readonly World world = World.Current;

    Button? lastPressed;

    public event Action<Finger>? FingerDown;

    public event Action<Finger>? FingerSet;

    public event Action<Finger>? FingerUp;

    public InputQueue Queue { get; } = new();

    public List<Finger> Fingers { get; } = [];

    public HashSet<Key> Pressed { get; } = [];

    public HashSet<Key> Released { get; } = [];

    public Vector2 PointerPosition { get; private set; }

    /// <summary>A field loses the focus when it can no longer be used, for instance when its panel closes.</summary>
    public InputField? Focus
    {
        get => field is { IsInteractable: true } ? field : field = null;
        set;
    }

    public void Step()
    {
        Pressed.Clear();
        Released.Clear();
        while (!world.HasQuit && Queue.TryTake(out var next))
            world.Guard((Input: this, Event: next), static call => call.Input.Handle(call.Event));

        foreach (var finger in Fingers)
        {
            Raise(FingerSet, finger);
            finger.EndFrame(world.Time.UnscaledDelta);
        }
    }

    // A double click that closes a popup is not meant for the button that the popup was covering.
    Button? ButtonPressedBy(InputEvent press)
    {
        var button = Canvas.Current.ButtonAt(press.Position);
        bool isStray = press.IsSecondClick && lastPressed != null && button != lastPressed;
        return lastPressed = isStray ? null : button;
    }

    void Handle(InputEvent input)
    {
        if (input.Kind is InputKind.FingerDown or InputKind.FingerMove or InputKind.FingerUp)
            PointerPosition = input.Position;

        var finger = FingerOf(input.Finger);
        switch (input.Kind)
        {
            case InputKind.FingerDown:
                // A second press means that the release was lost, as when the window lost the focus in mid-drag.
                if (finger != null)
                    Lift(finger, mayClick: false);
                Focus = null;
                Fingers.Add(new Finger(input.Finger, input.Position, ButtonPressedBy(input)));
                Raise(FingerDown, Fingers[^1]);
                break;
            case InputKind.FingerMove:
                finger?.MoveTo(input.Position);
                break;
            case InputKind.FingerUp when finger != null:
                finger.MoveTo(input.Position);
                Lift(finger, mayClick: true);
                break;
            case InputKind.Wheel:
                Scroller.Around(Canvas.Current.WidgetAt(input.Position), Axis.Vertical)?.Wheel(input.Notches);
                break;
            case InputKind.KeyDown when Focus is { } focus && input.Key != Key.RightMouse:
                focus.Press(input.Key);
                break;
            case InputKind.KeyDown:
                Pressed.Add(input.Key);
                break;
            case InputKind.KeyUp:
                Released.Add(input.Key);
                break;
            case InputKind.Text:
                Focus?.Type(input.Text);
                break;
        }
    }

    void Lift(Finger finger, bool mayClick)
    {
        if (finger.MovedThisFrame)
            Raise(FingerSet, finger);
        Raise(FingerUp, finger);
        Fingers.Remove(finger);
        finger.Lift(mayClick);
    }

    Finger? FingerOf(int index)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Index == index)
                return finger;
        }
        return null;
    }

    void Raise(Action<Finger>? listeners, Finger finger)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            world.Guard(finger, listener);
    }
}
