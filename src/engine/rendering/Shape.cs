namespace Muster.Engine;

/// <summary>The small white pictures that particles, quads and lines are made of.</summary>
public enum Shape : byte
{
    Square,
    Disc,

    /// <summary>Brightest in the middle, fading to nothing at the rim.</summary>
    Glow,

    /// <summary>A disc with a blurred rim.</summary>
    Shadow,

    /// <summary>A shock wave: a sharp rim that fades inwards.</summary>
    Ring,

    /// <summary>Five points.</summary>
    Star,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>The jagged flash of a blow.</summary>
    Burst,

    /// <summary>A shaded ball of smoke or dust.</summary>
    Puff,
    Flame,
    Shard,
    Leaf,

    /// <summary>Points down.</summary>
    Arrow,

    /// <summary>The outline of a rounded square.</summary>
    Frame,

    /// <summary>Even along its length, soft at both sides: trails.</summary>
    Streak,

    /// <summary>A rippling band that repeats along its length.</summary>
    Beam,
}
