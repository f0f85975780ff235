namespace Muster.Units;

/// <summary>The pooled particle effects of the map.</summary>
public enum EffectType : byte
{
    None,
    SoldierHit,
    BombExplosion,
    MergeSoldier,
    OpenSlot,
    SelectSlot,
    EmphasizeSlot,
    FireBallExplosion,
    IceBallExplosion,
    BurningArea,
}
