namespace Muster.Engine;

/// <summary>
/// The live particles of one kind, in a buffer that is sized once for the most there can be. A system keeps its emitters
/// side by side, since a fight steps a couple of hundred systems and most of their emitters have nothing to do; it changes
/// them only in place.
/// </summary>
struct Emitter(ParticleSettings kind)
{
    readonly ParticleSettings kind = kind;
    readonly Particle[] buffer = new Particle[kind.Burst + (int)(kind.Rate * Math.Min(kind.Life.Max, kind.Duration)) + 2];
    int count;
    bool spent;

    public readonly Span<Particle> Particles => buffer.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Nothing is alive, and nothing more will be born until the system plays again.</summary>
    public readonly bool HasEnded(bool playing) => count == 0 && (spent || !playing);

    /// <summary>Makes all its particles due again, as the system plays from the start.</summary>
    public void Rewind() => spent = false;

    /// <summary>Bears the particles that are due between two moments since the system was played.</summary>
    public void Emit(Visual node, float from, float to)
    {
        // Most effects are a single burst, and many of them are alive at once in a fight.
        if (spent)
            return;

        int due = BornBefore(to) - BornBefore(from);
        for (; due > 0 && count < buffer.Length; due--)
            buffer[count++] = Bear(node, Stage.Current.Random);
        spent = to > kind.Delay && (kind.Rate == 0 || to - kind.Delay >= kind.Duration);
    }

    public void Advance(float dt)
    {
        if (count == 0)
            return;

        float kept = 1 / (1 + kind.Drag * dt);
        float gravity = kind.Gravity * dt;
        int alive = 0;
        for (int i = 0; i < count; i++)
        {
            ref var particle = ref buffer[i];
            particle.Age += dt;
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity.Y -= gravity;
            particle.Velocity *= kept;
            particle.Position += particle.Velocity * dt;

            // Until the first one dies, every particle is already in its place.
            if (alive != i)
                buffer[alive] = particle;
            alive++;
        }

        count = alive;
    }

    public readonly void Draw(QuadBatch batch, Visual node)
    {
        foreach (ref readonly var particle in Particles)
        {
            var (centre, size, angle, color) = LookOf(particle, node);
            var paint = new Paint(kind.Shape, color, kind.Glow);
            if (kind.Stretch > 0)
            {
                var flight = new Vector2(Vector3.Dot(particle.Velocity, batch.Right), Vector3.Dot(particle.Velocity, batch.Up));
                batch.Add(kind.Facing, paint, centre, new Vector2(size, size * kind.Stretch), MathF.Atan2(-flight.X, flight.Y));
            }
            else
            {
                batch.Add(kind.Facing, paint, centre, new Vector2(size), angle);
            }
        }
    }

    public readonly (Vector3 Position, float Size, float Angle, Color Color) LookOf(in Particle particle, Visual node)
    {
        float t = particle.Age / particle.Life;
        float size = particle.Size * float.Lerp(1, kind.Growth, kind.Growth > 1 ? 1 - (1 - t) * (1 - t) * (1 - t) : t * t);
        var origin = kind.Follow ? node.Position : Vector3.Zero;
        return (origin + particle.Position, size, particle.Angle + particle.Spin * particle.Age, ColorAt(t));
    }

    readonly int BornBefore(float time) =>
        time <= kind.Delay ? 0 : kind.Burst + (int)MathF.Ceiling(kind.Rate * Math.Min(time - kind.Delay, kind.Duration));

    readonly Color ColorAt(float t)
    {
        var color = kind.EndColor is { } end ? Color.Lerp(kind.Color, end, t) : kind.Color;
        float fade = t < kind.FadeIn ? t / kind.FadeIn : Math.Min(1, (1 - t) / kind.FadeOut);
        return color with { A = color.A * fade };
    }

    readonly Particle Bear(Visual node, RandomGenerator random)
    {
        float scale = node.WorldScale;
        var place = kind.Offset + kind.Area * new Vector3(Draw((-1, 1)), Draw((-1, 1)), Draw((-1, 1)));
        var side = Vector3.Normalize(Vector3.Cross(kind.Direction, kind.Direction.Z == 0 ? Vector3.UnitZ : Vector3.UnitX));
        var turn = node.Rotation
            * Quaternion.CreateFromAxisAngle(kind.Direction, Draw((0, MathF.Tau)))
            * Quaternion.CreateFromAxisAngle(side, float.DegreesToRadians(Draw(kind.Spread)));
        return new Particle
        {
            Position = Vector3.Transform(place * scale, node.Rotation) + (kind.Follow ? Vector3.Zero : node.Position),
            Velocity = Vector3.Transform(kind.Direction, turn) * (Draw(kind.Speed) * scale),
            Life = Draw(kind.Life),
            Size = Draw(kind.Size) * scale,
            Angle = kind.Spin == default ? 0 : Draw((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Draw(kind.Spin)),
        };

        float Draw(Between range) => random.Range(range.Min, range.Max);
    }
}
