namespace Muster.Units;

/// <summary>A shot that flies in an arc, point first.</summary>
public abstract class BallisticProjectile(ProjectileType projectileType, float horizontalSpeed) : Projectile(projectileType)
{
    const float ShortestArc = 0.01f;

    public float maxXZSpeed { get; init; } = horizontalSpeed;
    public Vector3 gravity { get; init; } = new(0, -14, 0);

    /// <summary>
    /// Sets off to cover <paramref name="way"/> at the shot's speed, while gaining <paramref name="rise"/> more in height.
    /// </summary>
    protected void Throw(Vector3 way, float rise)
    {
        float seconds = Math.Max(way.Length() / maxXZSpeed, ShortestArc);
        Forward = curVelocity = (way + Vector3.UnitY * (rise - 0.5f * gravity.Y * seconds * seconds)) / seconds;
    }

    protected override void UpdatePositionPerFrame(float dt)
    {
        Forward = curVelocity;
        Position += curVelocity * dt;
        curVelocity += gravity * dt;
    }
}

/// <summary>Aimed at the target's chest. One that misses flies on until its time is up.</summary>
public sealed class Arrow(ProjectileType projectileType) : BallisticProjectile(projectileType, horizontalSpeed: 10)
{
    public override int GetId() => GroupOf<Arrow>();

    public override void SetInfo(Soldier source, Soldier? target, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(source, target, startPos, damage, targetTag);
        var way = (target == null ? StraightAhead(startPos) : Lead(target.TargetPoint, startPos, ShortLead)) - startPos;
        Throw(way with { Y = 0 }, rise: way.Y);
    }
}
