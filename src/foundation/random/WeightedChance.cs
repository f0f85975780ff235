namespace Hollin.WeightedRandomization;

/// <summary>One value that a <see cref="WeightedRandomizer{T}"/> can draw.</summary>
public sealed class WeightedChance<T>(T value, int weight)
{
    public T Value { get; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The weight of this entry and all before it.</summary>
    public float AdjustedWeight { get; internal set; }
}
