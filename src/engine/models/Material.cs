namespace Muster.Engine;

/// <summary>The look of one model. A value, so that changing it allocates nothing and breaks no instanced batch.</summary>
/// <param name="Paint">The colour of the painted surfaces: a soldier's team and level, a crown's metal.</param>
/// <param name="Tint">A colour that every surface is blended towards before lighting, by as much as its alpha.</param>
public readonly record struct Material(Color Paint, Color Tint = default)
{
    /// <summary>The same paint under a veil of <paramref name="color"/>: frost, a hit's flash, the grey of hiding.</summary>
    public Material Tinted(Color color, float amount) => this with { Tint = color with { A = amount } };
}
