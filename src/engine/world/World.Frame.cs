namespace Muster.Engine;

public sealed partial class World
{
    readonly Queue<Node> waitingToStart = new();
    readonly Queue<Node> waitingToDie = new();
    int pauses;

    internal StepList<Node> Updating { get; } = new();
    internal StepList<Node> FixedUpdating { get; } = new();
    internal StepList<Animator> Animators { get; } = new();

    /// <summary>The rate the host should hold the frames to.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>While paused, game time stands still; unscaled time goes on for whatever covers the game.</summary>
    public bool IsPaused => pauses > 0;

    /// <summary>True once the game has been told to quit; the host then stops stepping.</summary>
    public bool HasQuit { get; private set; }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        if (HasQuit)
            return;

        MakeCurrent();
        Time.BeginFrame(seconds, IsPaused);
        State<InputDispatcher>().Step();

        // A touch may have quit the game, and nothing must happen after the last save.
        if (HasQuit)
            return;

        Scenes.Step();
        StartNewNodes();

        while (Time.TakeFixedStep())
        {
            FixedUpdating.ForEach(this, static node => node.RunFixedUpdate());
            Routines.Resume(RoutinePhase.FixedStep);
        }

        Updating.ForEach(this, static node => node.RunUpdate());
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Step();
        Animators.ForEach(this, static animator => animator.Step());
        Physics.Step();

        StartNewNodes();
        Routines.Resume(RoutinePhase.EndOfFrame);
        while (waitingToDie.TryDequeue(out var node))
            node.DestroyNow();
    }

    /// <summary>Pauses nest: a window restored under a running video does not resume the game.</summary>
    public void Pause()
    {
        if (++pauses == 1)
            NotifyPause(true);
    }

    public void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            NotifyPause(false);
    }

    /// <summary>Sends the bare notice, as Android does with a resume after start-up.</summary>
    public void NotifyPause(bool paused) => Broadcast(node => node.RunPause(paused));

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Broadcast(static node => node.RunQuit());
        Store.Flush();
    }

    internal void QueueStart(Node node) => waitingToStart.Enqueue(node);

    internal void QueueDestroy(Node node) => waitingToDie.Enqueue(node);

    void StartNewNodes()
    {
        while (waitingToStart.TryDequeue(out var node))
            Guard(node, static starting => starting.RunStart());
    }

    void Broadcast(Action<Node> notice)
    {
        MakeCurrent();
        foreach (var node in Scenes.FindAll<Node>())
            Guard(node, notice);
    }
}
