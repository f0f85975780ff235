namespace Muster.Engine;

/// <summary>
/// A panel's root: it fills its parent, starts hidden, and fades unless given another <see cref="Widget.Transition"/>; widgets
/// inside may add their own. Hidden, it stays active, so its routines go on. Every started event is followed by its finished
/// event, also when the change is instant or is cut short by the opposite one.
/// </summary>
public class UIElement : Widget
{
    Tween? animation;
    float progress;

    public UIElement(bool visible = false)
    {
        IsVisible = visible;
        progress = visible ? 1 : 0;
        Transition = Transitions.Fade;
        this.Stretch();
    }

    public event Action? InAnimationStarted;

    public event Action? InAnimationFinished;

    public event Action? OutAnimationStarted;

    public event Action? OutAnimationFinished;

    public float InSeconds { get; set; } = 0.3f;

    public float OutSeconds { get; set; } = 0.2f;

    /// <summary>True from the call of <see cref="Show"/> to the call of <see cref="Hide"/>.</summary>
    public bool IsVisible { get; private set; }

    public bool IsAnimating => animation != null;

    public override bool IsOnScreen => IsVisible || IsAnimating;

    // On its way out it still swallows touches, so that the second half of a double click does not land on what lies behind.
    private protected override bool TakesInput => Interactable && IsVisible;

    public void Show(bool instant = false) => Turn(visible: true, instant);

    public void Hide(bool instant = false) => Turn(visible: false, instant);

    internal override void Restyle(ref Brush brush) => brush.PanelProgress = progress;

    void Turn(bool visible, bool instant)
    {
        float from = progress;
        if (IsVisible != visible)
            Finish();

        // Asked again, since a listener to the finished event may already have turned it.
        if (IsVisible != visible)
        {
            (IsVisible, progress) = (visible, from);
            float seconds = visible ? InSeconds * (1 - from) : OutSeconds * from;
            animation = Tween.Number(from, visible ? 1 : 0, seconds, value => progress = value, Ease.Linear)
                .Unscaled()
                .OnComplete(Finish);
            (visible ? InAnimationStarted : OutAnimationStarted)?.Invoke();
        }

        if (instant && IsVisible == visible)
            Finish();
    }

    void Finish()
    {
        if (animation == null || IsDestroyed)
            return;

        animation.Kill();
        animation = null;
        progress = IsVisible ? 1 : 0;
        (IsVisible ? InAnimationFinished : OutAnimationFinished)?.Invoke();
    }
}
