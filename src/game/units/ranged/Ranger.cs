namespace Muster.Units;

/// <summary>
/// An ally that fights from its slot: it scans for a target, turns to it and starts its attack animation, which releases
/// the shot. The plain ranger throws spears.
/// </summary>
public class Ranger : Soldier
{
    const float ScanInterval = 0.1f;

    protected readonly Node shootPoint;

    /// <summary>Seconds since the last attack, counted while there is a target.</summary>
    protected float timer;

    readonly Collider[] inRangeColliders = new Collider[40];
    float checkTargetTimer;

    public Ranger(string modelName) : base(modelName)
    {
        shootPoint = body.AddPoint("muzzle");
        Animator.On("Release", new ArcherAnimationEvent(this).ShootProjectile);
    }

    /// <summary>Seconds between two attacks. It follows the attack speed, so talents and slows act on it.</summary>
    protected float fireTime => AttackIntervalTime;

    public override int GetId() => GroupOf<Ranger>();

    public override void OnTickableUpdated(float dt)
    {
        base.OnTickableUpdated(dt);
        if (GameController.Instance.State != GameState.InBattle || Team == TeamType.Enemy)
            return;

        CheckTargetInRange(dt);
        CheckAttackEnemy(dt);
    }

    public void CheckTargetInRange(float dt)
    {
        if ((checkTargetTimer += dt) > ScanInterval)
        {
            checkTargetTimer = 0;
            Scan();
        }

        if (TargetEnemy is { } target)
            Forward = (target.Position - Position) with { Y = 0 };
    }

    public virtual void CheckAttackEnemy(float dt)
    {
        if (TargetEnemy == null || (timer += dt) <= fireTime)
            return;

        Attack();
        timer = 0;
    }

    public virtual void ShootProjectile() => Launch(ProjectileType.Spear);

    /// <summary>Shoots at the target, or straight ahead when it was lost during the wind-up.</summary>
    protected void Launch(ProjectileType type, float scale = 1)
    {
        var projectile = Game.Pooler.InstantiateProjectile(type, shootPoint.Position);
        projectile.LocalScale = new Vector3(scale);
        projectile.SetInfo(this, TargetEnemy, shootPoint.Position, LuckyDamage, TargetTag);
    }

    /// <summary>Shoots unless the target was lost during the wind-up.</summary>
    protected void LaunchAtTarget(ProjectileType type)
    {
        if (TargetEnemy != null)
            Launch(type);
    }

    // Keeps the target while it is in range; otherwise takes the enemy nearest to the base, and attacks it at once.
    void Scan()
    {
        Soldier? foremost = null;
        foreach (var found in Physics.OverlapSphere(Position, Info.attackRange, inRangeColliders, Layers.EnemyMask))
        {
            if (found.Tag != TargetTag || found.Parent is not Soldier { IsInBattle: true } enemy)
                continue;
            if (enemy == TargetEnemy)
                return;
            if (foremost == null || enemy.RemainingDistance < foremost.RemainingDistance)
                foremost = enemy;
        }

        TargetEnemy = foremost;
        if (foremost != null)
            timer = fireTime;
    }
}

/// <summary>Passes the attack animation's moment of release on to the ranger that owns the model.</summary>
public sealed class ArcherAnimationEvent(Ranger archer)
{
    public void ShootProjectile() => archer.ShootProjectile();
}
