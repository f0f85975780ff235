namespace Muster.Engine;

public partial class Node
{
    bool awake;
    bool started;

    /// <summary>Switches this node and all below it. Switching it off ends its routines.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Switches only this node's own behaviour; its children and routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Active, under active parents, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True from <see cref="OnEnable"/> to <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    private protected virtual bool HasLiveParent => Parent is { ActiveInHierarchy: true };

    /// <summary>Removes this node and all below it at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        RefreshActivity();
        if (awake)
            World.Guard(this, static node => node.OnDestroy());
        foreach (var child in Children.ToArray())
            child.DestroyNow();
        SetParent(null);
    }

    internal void RunStart()
    {
        if (started || !IsActiveAndEnabled)
            return;

        started = true;
        JoinFrames();
        Start();
    }

    internal void RefreshActivity()
    {
        bool active = Active && !IsDestroyed && HasLiveParent;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        if (!active)
        {
            StopAllRoutines();
        }
        else if (!awake)
        {
            awake = true;
            World.Guard(this, static node => node.Awake());
        }

        RefreshRunning();

        // By index, since a callback may add children. One that takes any away shifts the rest, so the round starts over.
        for (int i = 0; i < Children.Length; i++)
        {
            var child = Children[i];
            child.RefreshActivity();
            if (i >= Children.Length || Children[i] != child)
                i = -1;
        }
    }

    void RefreshRunning()
    {
        bool running = ActiveInHierarchy && Enabled;
        if (running == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = running;
        if (!running)
        {
            LeaveFrames();
            World.Guard(this, static node => node.OnDisable());
            return;
        }

        if (started)
            JoinFrames();
        else
            World.QueueStart(this);
        World.Guard(this, static node => node.OnEnable());
    }
}
