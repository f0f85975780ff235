namespace Muster.Foundation;

/// <summary>
/// The synchronous event bus. An event reaches the listeners of its exact class, in the order they subscribed; changes
/// made during a raise take effect from the next one.
/// </summary>
public sealed class EventManager
{
    readonly Dictionary<Type, EventDelegate> delegates = [];
    readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];

    public delegate void EventDelegate<T>(T e) where T : GameEvent;

    delegate void EventDelegate(GameEvent e);

    public static EventManager Instance => World.Current.State<EventManager>();

    /// <summary>The number of listeners over all event classes.</summary>
    public int DelegateLookupCount => delegateLookup.Count;

    /// <summary>Subscribes a listener, unless the same method of the same receiver already listens.</summary>
    public void AddListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        EventDelegate wrapper = e => del((T)e);
        if (delegateLookup.TryAdd(del, wrapper))
            delegates[typeof(T)] = delegates.GetValueOrDefault(typeof(T)) + wrapper;
    }

    public void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (!delegateLookup.Remove(del, out var wrapper))
            return;

        if (delegates[typeof(T)] - wrapper is { } remaining)
            delegates[typeof(T)] = remaining;
        else
            delegates.Remove(typeof(T));
    }

    public void Raise(GameEvent e)
    {
        if (delegates.TryGetValue(e.GetType(), out var chain))
            chain(e);
    }
}
