namespace Muster.Engine;

/// <summary>Steps that wait and resume, alive while their node is active.</summary>
public sealed class Routine
{
    readonly Node owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int waitingSinceFrame;
    double dueTime;

    internal Routine(Node owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
        owner.World.Routines.Remove(this);
    }

    /// <summary>Runs to the next wait, if the present one is over. A routine that throws is over too.</summary>
    internal void Resume(RoutinePhase phase)
    {
        try
        {
            if (IsDue(phase))
                Advance();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    bool IsDue(RoutinePhase phase)
    {
        var time = owner.World.Time;
        return phase switch
        {
            RoutinePhase.Start => true,
            RoutinePhase.FixedStep => wait.Kind == WaitKind.FixedStep,
            RoutinePhase.EndOfFrame => wait.Kind == WaitKind.EndOfFrame,
            _ => time.Frame > waitingSinceFrame && wait.Kind switch
            {
                WaitKind.Seconds => time.Elapsed >= dueTime,
                WaitKind.RealSeconds => time.UnscaledElapsed >= dueTime,
                WaitKind.Condition => wait.Subject is Func<bool> condition && condition(),
                _ => false,
            },
        };
    }

    void Advance()
    {
        while (IsRunning)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                var time = owner.World.Time;
                wait = steps.Current;
                waitingSinceFrame = time.Frame;
                dueTime = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? time.UnscaledElapsed : time.Elapsed);
                return;
            }
        }
    }
}

enum RoutinePhase
{
    Start,
    FixedStep,
    Frame,
    EndOfFrame,
}

/// <summary>Resumes a world's routines in the order they were started.</summary>
sealed class RoutineScheduler
{
    readonly World world;
    readonly StepList<Routine> running = new();
    readonly Action<Routine> resume;
    RoutinePhase phase;

    public RoutineScheduler(World world)
    {
        this.world = world;
        resume = routine => routine.Resume(phase);
    }

    public void Start(Routine routine)
    {
        running.Add(routine);
        world.Guard(routine, static started => started.Resume(RoutinePhase.Start));
    }

    public void Remove(Routine routine) => running.Remove(routine);

    public void Resume(RoutinePhase reached)
    {
        phase = reached;
        running.ForEach(world, resume);
    }
}
