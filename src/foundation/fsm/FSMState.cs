/*
 * Keeps a state's actions in the order added and its transitions by event id. The machine reads
 * both: it runs the actions and looks up destinations, while SendEvent here only forwards to it.
 * Adding an action also works out whether the state needs updates.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hollin.FSM;

/// <summary>One state of an <see cref="FSM"/>: its actions and where each event leads from it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    /// <summary>
    /// Shared by all states, so the reflection result is reused for each action class.
    /// </summary>
    static readonly ConcurrentDictionary<Type, bool> UpdatesByType = new();

    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];

    public int GetId() => id;

    /// <summary>Whether any of its actions does something on an update.</summary>
    internal bool HasUpdates { get; private set; }

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddTransition(int eventId, FSMState destinationState)
    {
        // The first transition for an event wins; a second is logged and dropped.
        if (!transitionMap.TryAdd(eventId, destinationState))
            Log.Error($"state {id} already contains transition for {eventId}");
    }

    public void AddAction(FSMAction action)
    {
        if (actions.Contains(action))
        {
            Log.Warning($"This state already contains {action}");
            return;
        }

        if (action.GetOwner() != this)
            Log.Warning($"This state doesn't own {action}");
        actions.Add(action);
        if (!HasUpdates && UpdatesByType.GetOrAdd(action.GetType(), static type => Overrides(type, nameof(FSMAction.OnUpdate))))
        {
            HasUpdates = true;
            // The machine caches this flag for its current state, so an action added to a running
            // state must report it.
            owner.OnUpdatesAdded(this);
        }
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);

    /// <summary>
    /// DeclaringType is the class with the most derived version, hence FSMAction itself when
    /// nothing overrides the hook.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.Public, Type.EmptyTypes)?.DeclaringType != typeof(FSMAction);
}
