namespace Muster.Engine;

/// <summary>The keys and the one extra mouse button that the game listens to.</summary>
public enum Key
{
    /// <summary>A phone's back key.</summary>
    Escape,
    Enter,
    Backspace,
    A,
    B,
    Q,
    Digit1,
    Digit2,
    Digit3,
    RightMouse,
}
