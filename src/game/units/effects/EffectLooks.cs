namespace Muster.Units;

/// <summary>The particles of each pooled effect.</summary>
public static class EffectLooks
{
    public static ParticleSystem Create(EffectType type) =>
        new(new ParticleSettings(Shape.Burst, Color.White) { Burst = 1, Life = 0.2f, Size = type == EffectType.SoldierHit ? 0.3f : 1 });
}
