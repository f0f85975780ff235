/*
 * Lobs a shot in an arc that comes down near a point ahead of the target. SetInfo works out the
 * launch velocity once, and gravity alone bends the path afterwards. Any hit or ground contact
 * goes through CauseDamage, and the explosion shows only when that deals area damage.
 */
namespace Muster.Units;

/// <summary>Lobbed at the ground ahead of its target; it bursts on whatever it meets first.</summary>
public class Bomb(ProjectileType projectileType) : BallisticProjectile(projectileType, horizontalSpeed: 7)
{
    const float HeightOverAim = 0.3f;

    protected virtual EffectType Blast => EffectType.BombExplosion;

    public override int GetId() => GroupOf<Bomb>();

    public override void SetInfo(Soldier source, Soldier? target, Vector3 startPos, BigInteger damage, string targetTag)
    {
        base.SetInfo(source, target, startPos, damage, targetTag);
        var aim = target == null ? StraightAhead(startPos) : Lead(target, source.Position, LongLead);
        // The arc passes about 0.3 above the ground at the aim, because the rise cancels the start
        // height. An aim 7 units away takes about 1 s.
        Throw((aim - startPos) with { Y = HeightOverAim }, rise: -startPos.Y);
    }

    protected override void CollideGround()
    {
        // No soldier is passed, so a shooter with single damage hurts nobody here.
        CauseDamage(null);
        SelfDestroy();
    }

    protected override void DoAoeDamage()
    {
        base.DoAoeDamage();
        DoAoeEffect(BlastPoint);
    }

    protected virtual void DoAoeEffect(Vector3 pos) => Game.Pooler.InstantiateEffect(Blast, pos);
}

/// <summary>The New Year beast's firecracker.</summary>
public sealed class FireBomb(ProjectileType projectileType) : Bomb(projectileType);

/// <summary>The black tortoise's lump of ice.</summary>
public sealed class IceBomb(ProjectileType projectileType) : Bomb(projectileType)
{
    protected override EffectType Blast => EffectType.IceBallExplosion;

    public override int GetId() => GroupOf<IceBall>();
}
