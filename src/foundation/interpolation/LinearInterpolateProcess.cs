namespace Muster.Foundation;

/// <summary>
/// Moves a number at a signed speed until it is within <paramref name="epsilon"/> of the end. Nothing clamps it, so the
/// caller picks an epsilon that no step can jump over.
/// </summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    public delegate void OnTimeUpdate(float current);

    public event OnTimeUpdate? TimeUpdateCallback;

    public float Current { get; set; } = start;

    protected float End { get; set; } = end;

    protected float Speed { get; set; } = speed;

    public override void Update(float dt)
    {
        if (Math.Abs(Current - End) <= epsilon)
        {
            Terminate();
            return;
        }

        Current += Speed * dt;
        TimedUpdate();
    }

    public override void OnTerminate()
    {
        Current = End;
        TimedUpdate();
    }

    protected virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
