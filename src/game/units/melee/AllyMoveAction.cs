using Hollin.FSM;

namespace Muster.Units;

/// <summary>Runs straight at the target, across the fields.</summary>
public sealed class AllyMoveAction(FSMState owner, AIBehaviour behaviour) : MeleeAction(owner, behaviour)
{
    const float FirstCheckDelay = 0.2f;

    float timer;

    public override void OnEnter()
    {
        aiController.Finder.Halt();
        timer = 0;
        aiController.StartRunning();
    }

    public override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if ((timer += dt) > FirstCheckDelay)
            CheckTarget();

        if (aiController.TargetEnemy is not { } target || IsInReach(target))
            return;

        aiController.LookAt(target);
        aiController.Position += aiController.Forward * (aiController.Info.moveSpeed * dt);
    }

    void CheckTarget()
    {
        if (aiController.TargetEnemy is not { } target)
            aiBehaviour.ChangeState(AiState.Idle);
        else if (IsInReach(target))
            aiBehaviour.ChangeState(AiState.Attack);
        else
            aiController.MoveTo(target.Position);
    }
}
