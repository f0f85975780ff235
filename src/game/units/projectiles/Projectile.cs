namespace Muster.Units;

/// <summary>A pooled shot. Its class decides how it flies; the shooter's stats decide whom it hurts.</summary>
public class Projectile : TickableBehaviour
{
    /// <summary>How far ahead of a target at the edge of the range a shot is aimed, in world units.</summary>
    protected const float ShortLead = 1 / 3f, LongLead = 1 / 2f;

    const float TriggerRadius = 0.1f;
    const float EffectHeight = 0.05f;

    protected bool isFlying;
    protected Vector3 curVelocity;

    readonly ProjectileType projectileType;
    readonly Collider[] hitArray = new Collider[15];
    string targetTag = "";
    float livingTime;
    BigInteger damage;
    bool isReturning;
    Delay? returnLater;

    /// <summary>Where the latest contact was made, which at a low frame rate lies well behind the shot.</summary>
    Vector3 impactPoint;

    public Projectile(ProjectileType projectileType)
    {
        this.projectileType = projectileType;
        Add(new Trigger(TriggerRadius, OnTriggerEnter, Layers.EnemyMask | Layers.SceneryMask));
    }

    public float liveTimeMax { get; init; } = 1.5f;

    protected Soldier sourceSoldier
    {
        get => field ?? throw new InvalidOperationException($"The {projectileType} has not been launched.");
        private set;
    }

    /// <summary>Where on the ground under the latest contact an explosion is shown.</summary>
    protected Vector3 BlastPoint => impactPoint with { Y = EffectHeight };

    public override int GetId() => GroupOf<Projectile>();

    public virtual void SetInfo(Soldier source, Soldier? target, Vector3 startPos, BigInteger damage, string targetTag)
    {
        (sourceSoldier, this.damage, this.targetTag) = (source, damage, targetTag);
        (isFlying, isReturning, livingTime, impactPoint) = (true, false, 0, startPos);
    }

    public override void OnTickableUpdated(float dt)
    {
        if (!isFlying)
            return;

        livingTime += dt;
        CheckSelfDestroy();
        UpdatePositionPerFrame(dt);
    }

    public void CheckSelfDestroy()
    {
        if (livingTime > liveTimeMax)
            SelfDestroy();
    }

    public virtual void CauseDamage(Soldier? soldier)
    {
        if (sourceSoldier.Info.damageType == DamageType.Aoe)
            DoAoeDamage();
        else if (sourceSoldier.Info.damageType == DamageType.Single && soldier != null)
            Hit(soldier);
    }

    public void CauseSpecialAbility(Soldier soldier)
    {
        var ability = sourceSoldier.Info.specialAbility;
        bool takesHold = ability switch
        {
            SpecialAbilityType.Slow => Config.GetSlowChance(),
            SpecialAbilityType.Freeze => Config.GetFreezeChance(),
            _ => false,
        };
        if (takesHold)
            soldier.TakeSpecialEffect(ability);
    }

    public virtual void SelfDestroy() => ReturnToPool();

    protected virtual void UpdatePositionPerFrame(float dt) { }

    protected virtual void CollideGround() { }

    protected virtual void DoAoeDamage()
    {
        foreach (var found in Physics.OverlapSphere(impactPoint, sourceSoldier.Info.damageAoeRange, hitArray, Layers.EnemyMask))
        {
            if (found.Tag == targetTag && found.Parent is Soldier soldier)
                Hit(soldier);
        }
    }

    /// <summary>A point ahead of a walking target: the further away within the shooter's range, the further ahead.</summary>
    protected Vector3 Lead(Node target, Vector3 measuredFrom, float leadAtFullRange)
    {
        float shareOfRange = Vector3.Distance(measuredFrom, target.Position) / sourceSoldier.Info.attackRange;
        return target.Position + target.Forward * (shareOfRange * leadAtFullRange);
    }

    /// <summary>The aim of a shot whose target was lost.</summary>
    protected Vector3 StraightAhead(Vector3 startPos) => startPos + sourceSoldier.Forward * sourceSoldier.Info.attackRange;

    /// <summary>Returns to the pool 0.2 s after the first call, so that the trail can run out.</summary>
    protected void ReturnSoon()
    {
        if (!isReturning)
            (returnLater ??= new Delay(this, ReturnToPool)).Start(WaitUtils.Wait0p2Sec);
        isReturning = true;
    }

    void ReturnToPool()
    {
        isFlying = false;
        Game.Pooler.DestroyProjectile(projectileType, this);
    }

    void Hit(Soldier soldier)
    {
        soldier.TakeDamage(damage, sourceSoldier);
        CauseSpecialAbility(soldier);
    }

    void OnTriggerEnter(Contact contact)
    {
        impactPoint = contact.Point;
        if (contact.Other.Tag == targetTag)
        {
            CauseDamage(contact.Other.Parent as Soldier);
            SelfDestroy();
        }
        else if (contact.Other.Tag == Tags.Ground)
        {
            CollideGround();
        }
        else if (contact.Other.Tag == Tags.CastleWall)
        {
            SelfDestroy();
        }
    }
}

/// <summary>A shot with no flight of its own.</summary>
public sealed class Laser(ProjectileType projectileType) : Projectile(projectileType)
{
    public override int GetId() => GroupOf<Laser>();
}
