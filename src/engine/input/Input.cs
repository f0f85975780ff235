namespace Muster.Engine;

/// <summary>The current world's touches and keys. They are taken from the queue at the start of each frame.</summary>
public static class Input
{
    public static event Action<Finger>? FingerDown
    {
        add => Current.FingerDown += value;
        remove => Current.FingerDown -= value;
    }

    /// <summary>Every frame while a finger is down, and for its last move before it lifts.</summary>
    public static event Action<Finger>? FingerSet
    {
        add => Current.FingerSet += value;
        remove => Current.FingerSet -= value;
    }

    public static event Action<Finger>? FingerUp
    {
        add => Current.FingerUp += value;
        remove => Current.FingerUp -= value;
    }

    /// <summary>Where the window and tests put what happens.</summary>
    public static InputQueue Queue => Current.Queue;

    public static IReadOnlyList<Finger> Fingers => Current.Fingers;

    /// <summary>Where the mouse or the last finger is on the canvas.</summary>
    public static Vector2 PointerPosition => Current.PointerPosition;

    /// <summary>True while an input field has the focus. It then gets the keyboard, and no shortcut fires.</summary>
    public static bool IsTyping => Current.Focus != null;

    internal static InputDispatcher Current => World.Current.State<InputDispatcher>();

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Current.Pressed.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, and hides the press from everything that looks later in the frame.</summary>
    public static bool TakePress(Key key) => Current.Pressed.Remove(key);

    public static bool WasReleased(Key key) => Current.Released.Contains(key);
}
