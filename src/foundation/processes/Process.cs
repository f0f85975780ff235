namespace Hollin.Process;

public enum ProcessState
{
    CREATED,
    STARTED,
    TERMINATED,
    CANCELLED,
}

/// <summary>A task that lives across frames, stepped by a <see cref="ProcessManager"/>.</summary>
public abstract class Process
{
    public delegate void OnTerminateCallback();

    /// <summary>Raised when the manager finishes a terminated process; never for a cancelled one.</summary>
    public event OnTerminateCallback? TerminateCallback;

    public ProcessState State { get; set; }

    /// <summary>The processes launched once this one has terminated.</summary>
    public List<Process> Attached { get; set; } = [];

    public void Start()
    {
        State = ProcessState.STARTED;
        OnBegin();
    }

    /// <summary>Marks the process as done. The manager finishes it after its next update.</summary>
    public void Terminate() => State = ProcessState.TERMINATED;

    /// <summary>Marks the process to be dropped without its end step, callback or follow-ups.</summary>
    public void Cancel()
    {
        Log.Info("count down Cancel");
        State = ProcessState.CANCELLED;
    }

    public void Attach(Process process) => Attached.Add(process);

    public void InvokeTerminateCallback() => TerminateCallback?.Invoke();

    public abstract void Update(float dt);

    /// <summary>The application is being paused or resumed.</summary>
    public virtual void Pause(bool isPause) { }

    public virtual void OnBegin() { }

    public virtual void OnTerminate() { }
}
