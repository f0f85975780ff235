namespace Muster.Units;

public partial class Soldier
{
    const string RunState = "Run";
    const float MeasureInterval = 0.2f;

    bool isOnTarget;
    float calculateDistTimer;

    /// <summary>The unit has crossed the castle line. Until then it can be neither picked as a target nor hurt.</summary>
    public bool IsInBattle { get; private set; }

    /// <summary>The length of an enemy's last searched path; rangers shoot at the enemy with the shortest.</summary>
    public float RemainingDistance { get; private set; }

    public void CheckInBattle()
    {
        // Squads stay in the scene for a moment while one map gives way to the next.
        if (!IsInBattle && MapController.InstanceOrNull is { } map)
            IsInBattle = Position.Z < map.CatsleTrans.Position.Z;
    }

    public void CheckCalculateRemainingDistance(float dt)
    {
        if (Team != TeamType.Enemy || (calculateDistTimer += dt) <= MeasureInterval)
            return;

        calculateDistTimer = 0;
        CalculateRemainingDistance();
    }

    public void CalculateRemainingDistance() => RemainingDistance = Polyline.Length(Finder.Path);

    public virtual void MoveTo(Vector3 destination)
    {
        StartRunning();
        Finder.Destination = destination;
        Finder.SearchPath();
        isOnTarget = false;
    }

    public void StartRunning()
    {
        if (Animator.StateName != RunState)
            Animator.SetTrigger(AnimatorParamerter.Move);
    }

    public void LookAt(Node target) => Forward = target.Position - Position;

    public void OnTargetReached()
    {
        if (isOnTarget)
            return;

        isOnTarget = true;
        if (Team != TeamType.Enemy)
            return;

        Finder.Halt();
        GameController.Instance.waveEnemyList.Remove(this);
        SelfDestroy();
    }
}
