namespace Muster.Engine;

/// <summary>What a shape is made of.</summary>
/// <param name="Color">Its own colour; for a painted surface, a grey that darkens the paint.</param>
/// <param name="Paint">How much of the material's paint it takes, 0 to 1.</param>
/// <param name="Glow">How far it ignores light and shadow, 0 to 1.</param>
public readonly record struct Surface(Color Color, float Paint = 0, float Glow = 0)
{
    public static implicit operator Surface(Color color) => new(color);
}
