namespace Muster.Foundation;

/// <summary>Base of the reusable interpolations that wait, run for a fixed time and then call back.</summary>
public abstract class DelayedProcess : Process
{
    float duration;
    float delay;
    bool isDelaying;
    Action? onCompletedAction;

    /// <summary>Seconds since the launch, or since the end of the delay.</summary>
    public float t { get; set; }

    /// <summary>The share of the duration that has passed.</summary>
    protected float Portion => duration > 0 ? t / duration : 1;

    public virtual void Reset() => t = 0;

    public override void OnBegin() => Reset();

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            isDelaying = t < delay;
            if (!isDelaying)
                t = 0;
        }
        else if (t >= duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        this.duration = duration;
        this.delay = delay;
        this.onCompletedAction = onCompletedAction;
        isDelaying = delay > 0;
        Attached.Clear();
    }

    protected abstract void TimeUpdated();
}
