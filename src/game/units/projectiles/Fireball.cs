namespace Muster.Units;

/// <summary>
/// Flies straight down to the ground under its target. It flies on for a moment after a hit, and may hit again.
/// </summary>
public class Fireball(ProjectileType projectileType) : Projectile(projectileType)
{
    /// <summary>Units a second.</summary>
    public float speed { get; init; } = 10;

    protected virtual EffectType Blast => EffectType.FireBallExplosion;

    public override int GetId() => GroupOf<Fireball>();

    public override void SetInfo(Soldier source, Soldier? target, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(source, target, startPos, damage, targetTag);
        Forward = curVelocity = (AimPoint(target, startPos) - startPos).Normalized();
    }

    public override void SelfDestroy() => ReturnSoon();

    protected virtual Vector3 AimPoint(Soldier? target, Vector3 startPos) =>
        (target == null ? StraightAhead(startPos) : Lead(target, startPos, ShortLead)) with { Y = 0 };

    protected override void UpdatePositionPerFrame(float dt) => Position += curVelocity * (speed * dt);

    protected override void CollideGround()
    {
        CauseDamage(null);
        isFlying = false;
        SelfDestroy();
    }

    protected override void DoAoeDamage()
    {
        base.DoAoeDamage();
        DoAoeEffect(BlastPoint);
    }

    protected virtual void DoAoeEffect(Vector3 pos) => Game.Pooler.InstantiateEffect(Blast, pos);
}

/// <summary>The unseen core of a twin dragon's breath, which sets the ground alight.</summary>
public sealed class FireBreath(ProjectileType projectileType) : Fireball(projectileType)
{
    protected override EffectType Blast => EffectType.BurningArea;
}

/// <summary>A frost dragon's shot.</summary>
public sealed class IceBall(ProjectileType projectileType) : Fireball(projectileType)
{
    protected override EffectType Blast => EffectType.IceBallExplosion;

    public override int GetId() => GroupOf<IceBall>();
}

/// <summary>Flies at the target's chest, whirling, and cuts through whoever stands close behind.</summary>
public sealed class FlyingAxe : Fireball
{
    const float DegreesPerSecond = 1400;

    readonly Node blade;

    public FlyingAxe(ProjectileType projectileType, Node look, Trail trail) : base(projectileType) => Add([blade = look, trail]);

    protected override Vector3 AimPoint(Soldier? target, Vector3 startPos) =>
        target == null ? StraightAhead(startPos) : Lead(target.TargetPoint, startPos, LongLead);

    protected override void UpdatePositionPerFrame(float dt)
    {
        base.UpdatePositionPerFrame(dt);
        blade.LocalRotation = Quaternion.Normalize(blade.LocalRotation * Rotations.About(Vector3.UnitY, DegreesPerSecond * dt));
    }
}
