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

    /// <summary>Counts the timed waits that it has rested through, so that the scheduler knows an old one for old.</summary>
    internal int Rests { get; private set; }

    internal Routine(Node owner, IEnumerator<Wait> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        owner.World.Routines.Join(wait.Kind);
    }

    /// <summary>Readies a routine that has stopped to run <paramref name="steps"/> from their start, as a new one would.</summary>
    internal void Rewind(IEnumerator<Wait> steps)
    {
        if (IsRunning)
            throw new InvalidOperationException("A running routine cannot start again.");
        (this.steps, wait, IsRunning) = (steps, default, true);
        callers?.Clear();
        owner.World.Routines.Join(wait.Kind);
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        if (IsRunning)
            owner.World.Routines.Leave(wait.Kind);
        IsRunning = false;
        owner.Forget(this);
        owner.World.Routines.Remove(this);
    }

    /// <summary>Runs to the next wait, if the present one is over. A routine that throws is over too.</summary>
    internal void Resume(RoutinePhase phase, RoutineScheduler scheduler)
    {
        try
        {
            if (IsDue(phase, scheduler.Time))
                Advance(scheduler);
        }
        catch
        {
            Stop();
            throw;
        }
    }

    bool IsDue(RoutinePhase phase, FrameTime time) => phase switch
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

    void Advance(RoutineScheduler scheduler)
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
                // The steps may have stopped their own routine before they yielded.
                if (IsRunning)
                {
                    scheduler.Leave(wait.Kind);
                    scheduler.Join(steps.Current.Kind);
                }

                var time = scheduler.Time;
                wait = steps.Current;
                waitingSinceFrame = time.Frame;
                dueTime = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? time.UnscaledElapsed : time.Elapsed);
                if (wait.Kind == WaitKind.Seconds && wait.Duration > 0)
                    scheduler.Rest(this, dueTime, ++Rests);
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
    readonly Action<Routine> start;

    // How many running routines wait for each kind, so that a phase that none of them waits for costs nothing.
    readonly int[] waiting = new int[Enum.GetValues<WaitKind>().Length];

    // Those that wait some seconds of game time, by the time they are due. A fight keeps a hundred pooled effects waiting
    // to be put back, and each of them would otherwise be looked at on every frame.
    readonly PriorityQueue<(Routine Routine, int Rests), double> resting = new();
    RoutinePhase phase;

    public RoutineScheduler(World world)
    {
        this.world = world;
        resume = routine => routine.Resume(phase, this);
        start = routine => routine.Resume(RoutinePhase.Start, this);
    }

    public FrameTime Time => world.Time;

    public void Start(Routine routine)
    {
        running.Add(routine);
        world.Guard(routine, start);
    }

    public void Remove(Routine routine) => running.Remove(routine);

    public void Join(WaitKind kind) => waiting[(int)kind]++;

    public void Leave(WaitKind kind) => waiting[(int)kind]--;

    public void Resume(RoutinePhase reached)
    {
        if (reached is RoutinePhase.FixedStep && waiting[(int)WaitKind.FixedStep] == 0
            || reached is RoutinePhase.EndOfFrame && waiting[(int)WaitKind.EndOfFrame] == 0)
            return;

        phase = reached;
        if (reached is RoutinePhase.Frame)
            WakeThoseDue();
        running.ForEach(world, resume);
    }

    /// <summary>Passes over a routine until game time reaches <paramref name="due"/>, keeping its turn.</summary>
    public void Rest(Routine routine, double due, int rest)
    {
        running.Rest(routine);
        resting.Enqueue((routine, rest), due);
    }

    // A routine stopped, or started again, since it began to rest has left its place or waits for something else.
    void WakeThoseDue()
    {
        while (resting.TryPeek(out var sleeper, out double due) && due <= Time.Elapsed)
        {
            resting.Dequeue();
            if (sleeper.Routine.Rests == sleeper.Rests && sleeper.Routine.IsRunning)
                running.Wake(sleeper.Routine);
        }
    }
}
