using Hollin.FSM;

namespace Muster.Units;

/// <summary>What a melee unit does in one state of its behaviour.</summary>
public abstract class MeleeAction(FSMState owner, AIBehaviour behaviour) : FSMAction(owner)
{
    protected readonly AIBehaviour aiBehaviour = behaviour;
    protected readonly Soldier aiController = behaviour.AiController;

    protected bool IsInReach(Soldier target) => Vector3.Distance(aiController.Position, target.Position) < MeleeSoldier.Reach;
}

/// <summary>Sends an enemy to the base; its path follower does the walking.</summary>
public sealed class EnemyMoveAction(FSMState owner, AIBehaviour behaviour) : MeleeAction(owner, behaviour)
{
    public override void OnEnter() => aiController.MoveTo(MapController.Instance.EndPos);
}
