namespace Muster.Engine;

/// <summary>
/// A touch area that looks like whatever it holds, and is as large as that unless sized. It squashes while pressed and is dimmed
/// while not interactable. It clicks when the finger lifts on it.
/// </summary>
public class Button : Widget
{
    const float PressSeconds = 0.06f;
    const float ReleaseSeconds = 0.25f;

    double changedAt = double.NegativeInfinity;

    public Button(Action? onClick = null)
    {
        BlocksTouches = true;
        Clicked += onClick;
    }

    public event Action? Clicked;

    /// <summary>How small it is drawn while pressed; 1 for a backdrop that should not move.</summary>
    public float PressedScale { get; set; } = 0.92f;

    public Color DisabledTint { get; set; } = new(0.62f, 0.62f, 0.68f);

    public bool IsPressed
    {
        get;
        internal set
        {
            if (field != value)
                changedAt = World.Time.UnscaledElapsed;
            field = value;
        }
    }

    protected internal virtual void OnClick() => Clicked?.Invoke();

    // Worked out from the clock as it is drawn, so that it never fights a tween of the button's own scale.
    internal override void Restyle(ref Brush brush)
    {
        if (!Interactable)
            brush.Tint *= DisabledTint;

        float since = (float)(World.Time.UnscaledElapsed - changedAt);
        float squash = IsPressed ? Ease.OutQuad.Apply(since / PressSeconds) : 1 - Ease.OutBack.Apply(since / ReleaseSeconds);
        if (squash != 0)
            brush.Apply(new WidgetPose(Alpha: 1, Scale: float.Lerp(1, PressedScale, squash)), this);
    }
}
