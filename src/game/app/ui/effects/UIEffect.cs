namespace Muster.App;

public enum UIEffectType : byte
{
    None,
    FlyText,
    GoldSplash,
}

/// <summary>A pooled effect of the interface, which may return itself to its pool after a time.</summary>
public class UIEffect : Widget
{
    readonly UIEffectType effectType;
    readonly ParticleSystem? particleSystem;
    readonly Trail? trail;
    Delay? timeUp;

    public UIEffect(UIEffectType effectType, ParticleSystem? particleSystem = null, Trail? trail = null)
    {
        this.effectType = effectType;
        this.particleSystem = particleSystem;
        this.trail = trail;
        particleSystem?.SetParent(this);
        trail?.SetParent(this);
    }

    /// <summary>Whether switching it off also removes the particles in flight.</summary>
    public bool ClearParticle { get; init; }

    public bool SeftDestroy { get; init; }

    public float WaitToDestroyTime { get; init; }

    public virtual void SetInfo() { }

    public void DestroyEffect() => Game.Pooler.DestroyeUIEffect(effectType, this);

    protected virtual void WaitToDestroy() => (timeUp ??= new Delay(this, DestroyEffect)).Start(Wait.Seconds(WaitToDestroyTime));

    protected override void OnEnable()
    {
        if (!SeftDestroy)
            return;

        trail?.Clear();
        WaitToDestroy();
    }

    protected override void OnDisable()
    {
        particleSystem?.Stop(ClearParticle);
        trail?.Clear();
    }
}
