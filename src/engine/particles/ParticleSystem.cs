namespace Muster.Engine;

/// <summary>Plays several kinds of particle together, the later ones drawn over the earlier.</summary>
public sealed class ParticleSystem(params ParticleSettings[] kinds) : Visual
{
    readonly Emitter[] emitters = Array.ConvertAll(kinds, kind => new Emitter(kind));
    ParticleView? view;
    float clock;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>It has been played and not stopped since.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => emitters.Sum(emitter => emitter.Particles.Length);

    internal ReadOnlySpan<Emitter> Emitters => emitters;

    /// <summary>The live particles of one kind, for code that steers them.</summary>
    public Span<Particle> Particles(int kind = 0) => emitters[kind].Particles;

    /// <summary>
    /// Starts over. The first particles are born in the next update, so the node may still be placed and turned.
    /// </summary>
    public void Play()
    {
        IsPlaying = true;
        clock = 0;
        foreach (ref var emitter in emitters.AsSpan())
            emitter.Rewind();
        WakeUpdates();
    }

    /// <summary>No more are born; those alive fly on unless they are cleared.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (!clear)
            return;
        foreach (ref var emitter in emitters.AsSpan())
            emitter.Clear();
    }

    public override void Draw(QuadBatch batch)
    {
        foreach (ref readonly var emitter in emitters.AsSpan())
            emitter.Draw(batch, this);
    }

    protected override void OnEnable()
    {
        // In the interface its view draws it, not the 3D scene.
        if (view == null)
            base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void Update()
    {
        if (view is { IsShown: false })
            return;

        float dt = Time.DeltaTime;
        bool ended = true;
        foreach (ref var emitter in emitters.AsSpan())
        {
            emitter.Advance(dt);
            if (IsPlaying)
                emitter.Emit(this, clock, clock + dt);
            ended &= emitter.HasEnded(IsPlaying);
        }
        clock += dt;

        // Most pooled effects are a burst that has died away and waits to be put back.
        if (ended)
            RestUpdates();
    }

    // Kept, since the parent of a pooled effect's system is otherwise not touched in a frame.
    private protected override void OnParentChanged() => view = Parent as ParticleView;
}
