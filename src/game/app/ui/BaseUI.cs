namespace Muster.App;

/// <summary>
/// The base of every panel. A panel fills the screen, starts hidden and stays active while hidden. Its constructor only builds
/// widgets; the managers can be reached from <c>Start</c> on.
/// </summary>
public abstract class BaseUI : UIElement
{
    protected BaseUI(bool visible = false) : base(visible)
    {
        InAnimationStarted += OnInAnimationStart;
        InAnimationFinished += OnInAnimationFinish;
        OutAnimationStarted += OnOutAnimationStart;
        OutAnimationFinished += OnOutAnimationFinish;
    }

    /// <summary>What the popup queue holds: the panel is its own animated element.</summary>
    public UIElement UiElement => this;

    /// <summary>Hides the panel with its animation; unlike <see cref="UIElement.Hide"/> it can be handed to a button.</summary>
    public void CloseUIElement() => Hide();

    protected virtual void OnInAnimationStart() { }

    protected virtual void OnInAnimationFinish() { }

    protected virtual void OnOutAnimationStart() { }

    protected virtual void OnOutAnimationFinish() { }
}
