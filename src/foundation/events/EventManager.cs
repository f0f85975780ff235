namespace Muster.Foundation;

/// <summary>
/// The synchronous event bus. An event reaches the listeners of its exact class, in the order they subscribed; changes
/// made during a raise take effect from the next one.
/// </summary>
public sealed class EventManager
{
    readonly Dictionary<Type, List<EventDelegate>> delegates = [];
    readonly Dictionary<Delegate, EventDelegate> delegateLookup = [];
    int raisesUnderWay;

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
            ChainToChange(typeof(T)).Add(wrapper);
    }

    public void RemoveListener<T>(EventDelegate<T> del) where T : GameEvent
    {
        if (delegateLookup.Remove(del, out var wrapper))
            ChainToChange(typeof(T)).Remove(wrapper);
    }

    public void Raise(GameEvent e)
    {
        if (!delegates.TryGetValue(e.GetType(), out var chain))
            return;

        raisesUnderWay++;
        try
        {
            foreach (var listener in chain)
                listener(e);
        }
        finally
        {
            raisesUnderWay--;
        }
    }

    // Every soldier subscribes as it spawns, so a chain is copied only when a raise may be walking it.
    List<EventDelegate> ChainToChange(Type eventClass)
    {
        var chain = delegates.GetValueOrDefault(eventClass);
        return chain is not null && raisesUnderWay == 0 ? chain : delegates[eventClass] = [.. chain ?? []];
    }
}
