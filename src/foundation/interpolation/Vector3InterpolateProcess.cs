namespace Muster.Foundation;

/// <summary>Moves a vector from one value to another, along an easing curve that may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    Vector3 from;
    Vector3 to;
    Func<float, float>? easeCurve;

    public Vector3 curVector3 { get; private set; }

    public virtual void SetInfo(
        Vector3 from, Vector3 to, float duration, float delay, Func<float, float>? easeCurve, Action? onCompletedAction)
    {
        this.from = from;
        this.to = to;
        this.easeCurve = easeCurve;
        SetTiming(duration, delay, onCompletedAction);
    }

    protected override void TimeUpdated() => curVector3 = Vector3.Lerp(from, to, easeCurve?.Invoke(Portion) ?? Portion);
}
