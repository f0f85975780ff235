namespace Hollin.Process;

/// <summary>A scene object that steps a process manager of its own.</summary>
public sealed class ProcessRythmer : Node
{
    public bool useFrameTime { get; set; } = true;

    public ProcessManager ProcessManager { get; } = new();

    protected override void Update()
    {
        if (useFrameTime)
            ProcessManager.UpdateProcesses(Time.DeltaTime);
    }
}
