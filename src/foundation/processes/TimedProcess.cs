namespace Muster.Foundation;

/// <summary>A process that runs for a fixed time.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>Seconds elapsed.</summary>
    public float t { get; set; }

    public float TimePortion => t / Duration;

    protected float Duration { get; set; } = duration;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= Duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void OnTerminate()
    {
        t = Duration;
        TimeUpdated();
    }

    /// <summary>Runs after every step, the last time with exactly the full duration elapsed.</summary>
    protected virtual void TimeUpdated() { }
}
