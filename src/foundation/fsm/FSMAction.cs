/*
 * Supplies a state's behaviour through hooks that do nothing until overridden. Run maps the
 * machine's action type to the matching hook.
 */
namespace Hollin.FSM;

/// <summary>Something that a state does. Constructing an action adds it to its state.</summary>
public class FSMAction
{
    readonly FSMState owner;

    public FSMAction(FSMState owner)
    {
        this.owner = owner;
        // The owner field must be set first, since AddAction reads it back. Registration happens
        // before a derived constructor's body runs.
        owner.AddAction(this);
    }

    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnExit() { }

    public virtual void OnDestroy() { }

    internal void Run(StateActionType actionType)
    {
        switch (actionType)
        {
            case StateActionType.OnEnter:
                OnEnter();
                break;
            case StateActionType.OnExit:
                OnExit();
                break;
            case StateActionType.OnUpdate:
                OnUpdate();
                break;
            case StateActionType.OnDestroy:
                OnDestroy();
                break;
        }
    }
}
