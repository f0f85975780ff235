/*
 * Strikes on entry and again each time the unit's interval has passed, and picks the next state
 * when the target is lost or out of reach.
 */
using Hollin.FSM;

namespace Muster.Units;

/// <summary>Stands and strikes at the unit's interval while the target is in reach.</summary>
public sealed class AttackAction(FSMState owner, AIBehaviour behaviour) : MeleeAction(owner, behaviour)
{
    float attackTimer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        CheckAttack();
    }

    public override void OnUpdate()
    {
        if (aiController.TargetEnemy is not { } target)
        {
            LeaveFight();
            return;
        }

        aiController.LookAt(target);
        if ((attackTimer += Time.DeltaTime) > aiController.AttackIntervalTime)
            CheckAttack();
    }

    /// <summary>
    /// Lets the path follower walk again after the halt on entry.
    /// </summary>
    public override void OnExit() => aiController.Finder.CanMove = true;

    void CheckAttack()
    {
        // Reset before the strike, so the one on entry also starts a full interval.
        attackTimer = 0;
        if (aiController.TargetEnemy is not { } target)
            LeaveFight();
        else if (IsInReach(target))
            aiController.Attack();
        else
            aiBehaviour.ChangeState(AiState.Move);
    }

    /// <summary>
    /// An enemy's machine has no idle state, and asking for it would leave the enemy in this one.
    /// </summary>
    void LeaveFight() => aiBehaviour.ChangeState(aiController.Team == TeamType.Enemy ? AiState.Move : AiState.Idle);
}
