namespace Hollin.FSM;

/// <summary>One state of an <see cref="FSM"/>: its actions and where each event leads from it.</summary>
public sealed class FSMState(int id, FSM owner)
{
    readonly Dictionary<int, FSMState> transitionMap = [];
    readonly List<FSMAction> actions = [];

    public int GetId() => id;

    public IReadOnlyList<FSMAction> GetActions() => actions;

    public FSMState? GetTransition(int eventId) => transitionMap.GetValueOrDefault(eventId);

    public void AddTransition(int eventId, FSMState destinationState)
    {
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
    }

    public void SendEvent(int eventId) => owner.SendEvent(eventId);
}
