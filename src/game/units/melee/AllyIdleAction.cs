/*
 * Scans around a waiting ally at a fixed interval and, once the unit has a target, turns it that
 * way and asks for the move state. The target is kept on the Soldier, so the move and attack
 * states work on the same one.
 */
using Hollin.FSM;

namespace Muster.Units;

/// <summary>Looks out for the enemy that has come furthest down the map.</summary>
public sealed class AllyIdleAction(FSMState owner, AIBehaviour behaviour) : MeleeAction(owner, behaviour)
{
    const float ScanInterval = 0.2f;

    readonly Collider[] inRangeColliders = new Collider[10];
    float checkTargetTimer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        checkTargetTimer = 0;
        aiController.Animator.SetTrigger(AnimatorParamerter.Idle);
    }

    public override void OnUpdate()
    {
        if ((checkTargetTimer += Time.DeltaTime) > ScanInterval)
        {
            checkTargetTimer = 0;
            Scan();
        }

        // Tested at every update and not just after a scan, so a target set elsewhere is followed
        // at once.
        if (aiController.TargetEnemy is not { } target)
            return;

        aiController.LookAt(target);
        aiBehaviour.ChangeState(AiState.Move);
    }

    void Scan()
    {
        float range = Config.meleeDetectEnemyRange;
        Soldier? furthestDown = null;
        foreach (var found in Physics.OverlapSphere(aiController.Position, range, inRangeColliders, Layers.EnemyMask))
        {
            if (found.Tag != aiController.TargetTag || found.Parent is not Soldier enemy)
                continue;
            // The present target is still in range, so it is kept even if another has come further
            // down.
            if (enemy == aiController.TargetEnemy)
                return;
            if (furthestDown == null || enemy.Position.Z < furthestDown.Position.Z)
                furthestDown = enemy;
        }

        // An empty scan clears the target. If the furthest enemy is not in battle, the target
        // stays as it was and no second choice is tried.
        if (furthestDown is null or { IsInBattle: true })
            aiController.TargetEnemy = furthestDown;
    }
}
