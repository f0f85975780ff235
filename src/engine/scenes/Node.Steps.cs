using System.Collections.Concurrent;
using System.Reflection;

namespace Muster.Engine;

public partial class Node
{
    static readonly ConcurrentDictionary<Type, FrameSteps> StepsByType = new();

    FrameSteps? frameSteps;

    /// <summary>Once, when the node first becomes active: parents before children, siblings in order.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the node's first frame, when everything loaded with it is awake.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a node that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationPause(bool pause) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>
    /// Passes over this node's updates, keeping its turn among the others, until <see cref="WakeUpdates"/>: for a node
    /// with nothing to do for a while. A fight has a hundred or more of them, and each look at one is a trip to memory, since
    /// drawing the last frame has filled the cache with other things.
    /// </summary>
    protected void RestUpdates()
    {
        if (frameSteps is { Update: true })
            World.Updating.Rest(this);
    }

    protected void WakeUpdates()
    {
        if (frameSteps is { Update: true })
            World.Updating.Wake(this);
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunPause(bool pause) => OnApplicationPause(pause);

    internal void RunQuit() => OnApplicationQuit();

    // Most of the thousands of nodes have no frame step, so only those that override one are visited.
    void JoinFrames()
    {
        frameSteps ??= StepsByType.GetOrAdd(
            GetType(), static type => new(Overrides(type, nameof(Update)), Overrides(type, nameof(FixedUpdate))));
        if (frameSteps.Update)
            World.Updating.Add(this);
        if (frameSteps.FixedUpdate)
            World.FixedUpdating.Add(this);
    }

    void LeaveFrames()
    {
        if (frameSteps is { Update: true })
            World.Updating.Remove(this);
        if (frameSteps is { FixedUpdate: true })
            World.FixedUpdating.Remove(this);
    }

    static bool Overrides(Type type, string step) =>
        type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Node);

    sealed record FrameSteps(bool Update, bool FixedUpdate);
}
