/*
 * Moves an ally towards its target by changing its position directly, with a sidestep where allies
 * crowd it. It hands over to the attack state once the target is in reach, and to idle when there
 * is no target.
 */
using Hollin.FSM;

namespace Muster.Units;

/// <summary>Runs straight at the target, across the fields.</summary>
public sealed class AllyMoveAction(FSMState owner, AIBehaviour behaviour) : MeleeAction(owner, behaviour)
{
    const float FirstCheckDelay = 0.2f;
    const float ElbowRoom = 0.32f;

    readonly Collider[] neighbours = new Collider[8];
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
        // The timer is reset only on entry, so after the first 0.2 seconds this check runs at
        // every update.
        if ((timer += dt) > FirstCheckDelay)
            CheckTarget();

        if (aiController.TargetEnemy is not { } target || IsInReach(target))
            return;

        aiController.LookAt(target);
        // Normalised after the sidestep is added, so a unit that dodges runs diagonally at the
        // same speed, not faster.
        aiController.Position += (aiController.Forward + Sidestep()).Normalized() * (aiController.Info.moveSpeed * dt);
    }

    // A squad that runs at one target would otherwise melt into one body. Only sideways, so nobody is ever held back.
    Vector3 Sidestep()
    {
        var (position, right) = (aiController.Position, aiController.Right);
        float crowding = 0;
        foreach (var found in Physics.OverlapSphere(position, ElbowRoom, neighbours, Layers.PlayerMask))
        {
            var away = position - found.Position;
            // A collider may touch the sphere with its edge alone, so the distance between
            // positions is tested too.
            if (found != aiController.Collider && away.Length() < ElbowRoom)
                crowding += Vector3.Dot(away, right) < 0 ? -1 : 1;
        }

        // Just the sign counts: two neighbours on the left and one on the right give +1, a step to
        // the right.
        return right * Math.Sign(crowding);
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
