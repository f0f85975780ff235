namespace Muster.Units;

/// <summary>What a soldier launches; each value has a pool.</summary>
public enum ProjectileType : byte
{
    Spear,
    Arrow,
    MagicBall,
    Bomb,
    FireBall,
    IceBall,
    AngleMagicBall,
    PhoenixLaser,
    FireBomb,
    IceBomb,
    FireBreath,
    Axe,
}
