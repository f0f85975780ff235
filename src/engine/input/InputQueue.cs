namespace Muster.Engine;

/// <summary>
/// What the window or a test has reported since the last frame (<c>Input.Queue</c>). Nothing is merged or dropped, so a press
/// and release between two frames is still a tap. Positions are canvas units from the bottom left corner, y up.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<InputEvent> events = new();

    /// <summary>The second press of a double click presses no other button than the first did.</summary>
    public void FingerDown(Vector2 position, int finger = 0, bool isSecondClick = false) =>
        events.Enqueue(new(InputKind.FingerDown, position, finger, isSecondClick));

    /// <summary>Moves a finger or, while it is not down, just the mouse pointer.</summary>
    public void FingerMove(Vector2 position, int finger = 0) => events.Enqueue(new(InputKind.FingerMove, position, finger));

    public void FingerUp(Vector2 position, int finger = 0) => events.Enqueue(new(InputKind.FingerUp, position, finger));

    /// <summary>Turns the wheel; positive notches scroll towards the top of a list.</summary>
    public void Wheel(Vector2 position, float notches) => events.Enqueue(new(InputKind.Wheel, position, Notches: notches));

    public void KeyDown(Key key) => events.Enqueue(new(InputKind.KeyDown, Key: key));

    public void KeyUp(Key key) => events.Enqueue(new(InputKind.KeyUp, Key: key));

    /// <summary>Text for the input field that has the focus.</summary>
    public void Type(string text) => events.Enqueue(new(InputKind.Text, Text: text));

    internal bool TryTake(out InputEvent next) => events.TryDequeue(out next);
}

internal enum InputKind { FingerDown, FingerMove, FingerUp, Wheel, KeyDown, KeyUp, Text }

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, int Finger = 0, bool IsSecondClick = false, float Notches = 0, Key Key = default,
    string Text = "");
