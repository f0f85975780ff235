namespace Muster.Engine;

/// <summary>
/// A window on a longer content, usually a column; give the view a size or stretch it. The content hangs from the top (or the
/// left), so its anchored position is the scroll position and may be set directly.
/// </summary>
public class ScrollView : Scroller
{
    const float WheelStep = 160;
    const float WheelSeconds = 0.18f;

    /// <summary>The rates, a second, at which a fling dies away and an overstretched end springs back.</summary>
    const float Friction = 3;
    const float SpringRate = 14;

    /// <summary>How far the content can be pulled past an end.</summary>
    const float Give = 260;

    const float RestSpeed = 10;
    const float FastSpeed = 400;

    float velocity;
    bool isDragged;
    bool isCoasting;
    Tween? glide;
    float glideTarget;

    public ScrollView(Widget content, Axis axis = Axis.Vertical) : base(axis) =>
        Content = Add(content.At(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));

    public Widget Content { get; }

    /// <summary>How far it is scrolled from the start.</summary>
    public float Offset
    {
        get => Axis == Axis.Vertical ? Content.LocalPosition.Y : -Content.LocalPosition.X;
        private set => Content.AnchoredPosition = Axis == Axis.Vertical ? new(0, value) : new(-value, 0);
    }

    public float MaxOffset => Math.Max(0, Content.Footprint(Axis) - Length(Axis));

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls as near to an offset as the content allows, at once or over some seconds.</summary>
    public void ScrollTo(float offset, float seconds = 0)
    {
        Halt();
        glideTarget = Math.Clamp(offset, 0, MaxOffset);
        if (seconds > 0)
            glide = Tween.Number(Offset, glideTarget, seconds, value => Offset = value, Ease.OutCubic, this).Unscaled();
        else
            Offset = glideTarget;
    }

    internal override bool Grab()
    {
        bool wasFast = Math.Abs(velocity) > FastSpeed;
        velocity = 0;
        return wasFast;
    }

    internal override void BeginDrag()
    {
        Halt();
        isDragged = true;
    }

    internal override void Drag(Vector2 movement)
    {
        float wanted = Offset + TowardsEnd(movement);
        float free = Math.Clamp(wanted, Math.Min(0, Offset), Math.Max(MaxOffset, Offset));
        float slack = Math.Max(0, Give - Math.Abs(Overshoot));
        Offset = free + Math.Sign(wanted - free) * slack * (1 - MathF.Exp(-Math.Abs(wanted - free) / (2 * Give)));
    }

    internal override void EndDrag(Vector2 fling) => (isDragged, isCoasting, velocity) = (false, true, TowardsEnd(fling));

    internal override void Wheel(float notches) =>
        ScrollTo((glide is { IsActive: true } ? glideTarget : Offset) - notches * WheelStep, WheelSeconds);

    protected override void Update()
    {
        if (!IsShown)
            (isCoasting, velocity) = (false, 0);
        else if (isCoasting)
            Coast(World.Time.UnscaledDelta);
        else if (!isDragged)
            Offset -= Overshoot;
    }

    void Coast(float seconds)
    {
        Offset = Math.Clamp(Offset + velocity * seconds, -Give, MaxOffset + Give);
        velocity *= MathF.Exp(-seconds * (Overshoot == 0 ? Friction : 2 * SpringRate));
        Offset -= Overshoot * (1 - MathF.Exp(-seconds * SpringRate));
        if (Math.Abs(velocity) < RestSpeed && Math.Abs(Overshoot) < 1)
            Halt();
    }

    void Halt()
    {
        glide?.Kill();
        (isCoasting, velocity) = (false, 0);
    }
}
