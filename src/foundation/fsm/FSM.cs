namespace Hollin.FSM;

public enum StateActionType : byte
{
    OnEnter = 1,
    OnExit = 2,
    OnUpdate = 3,
    OnDestroy = 4,
}

/// <summary>A finite-state machine with numbered states and events, whose states each run a list of actions.</summary>
public sealed class FSM(string name)
{
    readonly Dictionary<int, FSMState> stateMap = [];
    FSMState? currentState;
    FSMState? previousState;

    // Kept here, since a marching enemy's state does nothing on an update, and reaching its actions only to find that out
    // is several trips to memory for each of a hundred units every frame.
    bool currentStateUpdates;

    public string Name { get; } = name;

    /// <summary>The current state's id, or 0 before the machine has started.</summary>
    public int GetCurrentState() => currentState?.GetId() ?? 0;

    public int GetPreviousState() => previousState?.GetId() ?? 0;

    /// <summary>Adds a state; null when the id is taken.</summary>
    public FSMState? AddState(int id)
    {
        var state = new FSMState(id, this);
        if (stateMap.TryAdd(id, state))
            return state;

        Log.Warning($"The FSM already contains: {id}");
        return null;
    }

    public void Start(int stateId)
    {
        if (stateMap.TryGetValue(stateId, out var state))
            ChangeToState(state);
        else
            Log.Warning($"The FSM doesn't contain: {stateId}");
    }

    public void ChangeToState(FSMState state)
    {
        if (currentState is not null)
            ExitState(currentState);

        previousState = currentState;
        currentState = state;
        currentStateUpdates = state.HasUpdates;
        EnterState(state);
    }

    public void EnterState(FSMState state) => ProcessStateAction(state, StateActionType.OnEnter);

    public void ExitState(FSMState state) => ProcessStateAction(state, StateActionType.OnExit);

    public void Update()
    {
        if (currentStateUpdates)
            ProcessStateAction(currentState!, StateActionType.OnUpdate);
    }

    public void Destroy()
    {
        if (currentState is not null)
            ProcessStateAction(currentState, StateActionType.OnDestroy);
    }

    public void SendEvent(int eventId)
    {
        if (ResolveTransition(eventId) is { } destination)
            ChangeToState(destination);
        else
            Log.Warning($"The current state has no transition for event {eventId}");
    }

    internal void OnUpdatesAdded(FSMState state) => currentStateUpdates |= state == currentState;

    public FSMState? ResolveTransition(int eventId) => currentState?.GetTransition(eventId);

    /// <summary>Runs one hook of each of the state's actions, stopping as soon as one of them changes the state.</summary>
    public void ProcessStateAction(FSMState state, StateActionType actionType)
    {
        var stateAtStart = currentState;
        var actions = state.GetActions();
        for (int i = 0; i < actions.Count && currentState == stateAtStart; i++)
            actions[i].Run(actionType);
    }
}
