/*
 * Steers a shot at its target's chest by recomputing the velocity each frame. SetInfo must run
 * after the ball has been placed at its start, since HeadFor measures from Position. On a hit or
 * timeout the ball stops, and goes back to the pool a moment later.
 */
namespace Muster.Units;

/// <summary>Follows its target for as long as that lives, then flies straight on.</summary>
public sealed class MagicBall : Projectile
{
    readonly Trail trailRenderer;
    Soldier? target;

    public MagicBall(ProjectileType projectileType, Trail trail) : base(projectileType) => trailRenderer = Add(trail);

    public float maxXZSpeed { get; init; } = 10;

    public override int GetId() => GroupOf<MagicBall>();

    public override void SetInfo(Soldier source, Soldier? target, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(source, target, startPos, damage, targetTag);
        this.target = target;
        HeadFor(target?.TargetPoint.Position ?? StraightAhead(startPos));
        trailRenderer.Clear();
    }

    public override void SelfDestroy()
    {
        // Stops the movement now, while ReturnSoon leaves the trail 0.2 s to run out.
        isFlying = false;
        ReturnSoon();
    }

    protected override void UpdatePositionPerFrame(float dt)
    {
        // Die disables the collider, so a dead target is no longer followed and the last velocity
        // stays.
        if (target is { Collider.IsActiveAndEnabled: true })
            HeadFor(target.TargetPoint.Position);
        Forward = curVelocity;
        Position += curVelocity * dt;
    }

    void HeadFor(Vector3 point) => curVelocity = (point - Position).Normalized() * maxXZSpeed;
}
