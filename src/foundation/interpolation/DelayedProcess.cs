namespace Muster.Foundation;

/// <summary>Base of the reusable interpolations that wait, run for a fixed time and then call back.</summary>
public abstract class DelayedProcess() : TimedProcess(duration: 0)
{
    float delay;
    bool isDelaying;
    Action? onCompletedAction;

    /// <summary>The share of the duration that has passed; all of it when there is none.</summary>
    protected float Portion => Duration > 0 ? TimePortion : 1;

    public virtual void Reset() => t = 0;

    public override void OnBegin() => Reset();

    public override void Update(float dt)
    {
        if (!isDelaying)
        {
            base.Update(dt);
            return;
        }

        t += dt;
        isDelaying = t < delay;
        if (!isDelaying)
            t = 0;
    }

    public override void OnTerminate()
    {
        base.OnTerminate();
        onCompletedAction?.Invoke();
    }

    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        Duration = duration;
        this.delay = delay;
        this.onCompletedAction = onCompletedAction;
        isDelaying = delay > 0;
        Attached.Clear();
    }
}
