namespace Muster.Engine;

/// <summary>A value drawn anew for each particle: write <c>0.5f</c> or <c>(0.2f, 0.4f)</c>.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);
}

/// <summary>One kind of particle: when it is born, how it flies and how it looks. Lengths are in world units.</summary>
public sealed record ParticleSettings(Shape Shape, Color Color)
{
    /// <summary>How many are born at once when the system plays.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second after that.</summary>
    public float Rate { get; init; }

    /// <summary>For how long <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Between Life { get; init; } = 0.5f;

    /// <summary>The middle of the birthplace, in the node's space.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Half the size of the box around <see cref="Offset"/> in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The axis, in the node's space, of the cone they fly out in.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees off the axis: 0 is a jet, 90 a flat ring, (0, 180) a ball.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air takes the speed away, per second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 0.2f;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Degrees a second. A particle that spins starts at any angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Above 0, the particle lies along its flight and is this many times as long as it is wide.</summary>
    public float Stretch { get; init; }

    /// <summary>The colour at death, when it is not the colour at birth.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The part of its life that it spends fading in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The part of its life that it spends fading out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>From 0, covering what lies behind, to 1, only adding light.</summary>
    public float Glow { get; init; }

    public Facing Facing { get; init; }

    /// <summary>The particles move with the node; otherwise it leaves them behind.</summary>
    public bool Follow { get; init; }
}
