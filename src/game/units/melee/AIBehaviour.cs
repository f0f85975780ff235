using Hollin.FSM;

namespace Muster.Units;

public enum AiState
{
    Idle,
    Move,
    Attack,
}

/// <summary>The state machine that drives one melee unit.</summary>
public abstract class AIBehaviour(Soldier aiController, string machineName) : IDisposable
{
    readonly FSM fsm = new(machineName);
    readonly FSMState?[] states = new FSMState?[(int)AiState.Attack + 1];

    // A unit can be killed by the answer to its own strike, in the middle of an action that then goes on.
    bool isDisposed;

    /// <summary>The state asked for last.</summary>
    public AiState CurrentState { get; private set; }

    public Soldier AiController { get; } = aiController;

    public int GetCurrentState() => fsm.GetCurrentState();

    public abstract void StartCalculating();

    public void Update()
    {
        if (!isDisposed)
            fsm.Update();
    }

    /// <summary>A state that this machine lacks, such as an enemy's idle, is only noted.</summary>
    public void ChangeState(AiState newState)
    {
        if (isDisposed || (int)newState == GetCurrentState())
            return;

        CurrentState = newState;
        if (!Enum.IsDefined(newState))
            Log.Error($"FSM does not contain state {newState}");
        else if (states[(int)newState] is { } state)
            fsm.ChangeToState(state);
    }

    public void Dispose()
    {
        isDisposed = true;
        fsm.Destroy();
        GC.SuppressFinalize(this);
    }

    protected abstract void InitFSM();

    protected void Start(AiState state)
    {
        CurrentState = state;
        fsm.Start((int)state);
    }

    protected FSMState AddState(AiState id) =>
        states[(int)id] = fsm.AddState((int)id) ?? throw new InvalidOperationException($"{id} was added twice.");
}

/// <summary>An ally waits on its slot, runs at an enemy that comes near and strikes it.</summary>
public sealed class AllyMeleeAiBehaviour : AIBehaviour
{
    public AllyMeleeAiBehaviour(Soldier aiController) : base(aiController, "Melly Ally FSM") => InitFSM();

    public override void StartCalculating() => Start(AiState.Idle);

    protected override void InitFSM()
    {
        _ = new AllyIdleAction(AddState(AiState.Idle), this);
        _ = new AttackAction(AddState(AiState.Attack), this);
        _ = new AllyMoveAction(AddState(AiState.Move), this);
    }
}

/// <summary>An enemy marches to the base and fights only those who strike it.</summary>
public sealed class EnemyMeleeAIBehaviour : AIBehaviour
{
    public EnemyMeleeAIBehaviour(Soldier aiController) : base(aiController, "Enemy FSM") => InitFSM();

    public override void StartCalculating() => Start(AiState.Move);

    protected override void InitFSM()
    {
        _ = new EnemyMoveAction(AddState(AiState.Move), this);
        _ = new AttackAction(AddState(AiState.Attack), this);
    }
}
