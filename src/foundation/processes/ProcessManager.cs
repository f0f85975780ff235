namespace Hollin.Process;

/// <summary>Steps processes. Removals and follow-ups wait for the end of a step, so callbacks may change anything.</summary>
public sealed class ProcessManager
{
    readonly List<Process> processes = [];
    readonly List<Process> toRemove = [];
    readonly List<Process> toStart = [];

    /// <summary>Whether the process is still being stepped. Launching it again then would step it twice a frame.</summary>
    public bool Contains(Process process) => processes.Contains(process);

    public void LaunchProcess(Process process)
    {
        processes.Add(process);
        process.Start();
    }

    /// <summary>Starts the process afresh, listed once whether it was idle, running or about to be removed.</summary>
    public void RestartProcess(Process process)
    {
        toRemove.Remove(process);
        if (Contains(process))
            process.Start();
        else
            LaunchProcess(process);
    }

    public void UpdateProcesses(float dt)
    {
        // By index: a process launched during this step is stepped in it too.
        for (int i = 0; i < processes.Count; i++)
        {
            var process = processes[i];
            process.Update(dt);
            if (process.State == ProcessState.CANCELLED)
                CancelProcess(process);
            else if (process.State == ProcessState.TERMINATED)
                TerminateProcess(process);
        }

        UpdateProcessList();
    }

    public void PauseProcesses(bool isPause)
    {
        for (int i = 0; i < processes.Count; i++)
        {
            if (processes[i].State is not (ProcessState.TERMINATED or ProcessState.CANCELLED))
                processes[i].Pause(isPause);
        }
    }

    public void TerminateProcess(Process process)
    {
        process.OnTerminate();
        process.InvokeTerminateCallback();

        // The callback may have set the process running again.
        if (process.State == ProcessState.TERMINATED)
            toRemove.Add(process);
        toStart.AddRange(process.Attached);
    }

    public void CancelProcess(Process process) => toRemove.Add(process);

    public void UpdateProcessList()
    {
        foreach (var process in toRemove)
            processes.Remove(process);
        toRemove.Clear();

        foreach (var process in toStart)
            LaunchProcess(process);
        toStart.Clear();
    }
}
