namespace Muster.Units;

/// <summary>
/// A pooled particle effect. With <see cref="seftDestroy"/> it returns by itself; otherwise its owner returns it.
/// </summary>
public class Effect : Node
{
    readonly EffectType effectType;
    readonly ParticleSystem? particleSystem;
    readonly Trail? trail;
    readonly Delay timeUp;
    bool isFading;

    public Effect(EffectType effectType, ParticleSystem? particleSystem, Trail? trail = null)
    {
        this.effectType = effectType;
        timeUp = new Delay(this, OnTimeUp);
        this.particleSystem = particleSystem == null ? null : Add(particleSystem);
        this.trail = trail == null ? null : Add(trail);
    }

    public bool seftDestroy { get; init; }
    public float waitToDestroyTime { get; init; }

    /// <summary>Without it, the effect stays for <see cref="waitToStopTime"/> more, for its last particles to fade.</summary>
    public bool clearParticle { get; init; } = true;

    public float waitToStopTime { get; init; } = 0.5f;

    public virtual void SetInfo(Vector3 up) => Up = up;

    public void DestroyEffect() => Game.Pooler.DestroyEffect(effectType, this);

    protected override void OnEnable()
    {
        if (!seftDestroy)
            return;

        trail?.Clear();
        WaitToDestroy();
    }

    protected override void OnDisable()
    {
        particleSystem?.Stop(clearParticle);
        trail?.Clear();
    }

    /// <summary>Returns the effect after its time, and after its last particles faded unless they are cleared.</summary>
    protected virtual void WaitToDestroy()
    {
        isFading = false;
        timeUp.Start(Wait.Seconds(waitToDestroyTime));
    }

    void OnTimeUp()
    {
        if (clearParticle || isFading)
        {
            DestroyEffect();
            return;
        }

        isFading = true;
        timeUp.Start(Wait.Seconds(waitToStopTime));
    }
}
