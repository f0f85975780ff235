namespace Hollin.WeightedRandomization;

/// <summary>Draws values from the shared generator with chances proportional to their weights.</summary>
public sealed class WeightedRandomizer<T>
{
    readonly List<WeightedChance<T>> elementList;
    int totalWeight;

    /// <param name="maxValue">How many entries to make room for.</param>
    /// <param name="seed">Reseeds the shared generator, unless 0.</param>
    public WeightedRandomizer(int maxValue = 0, int seed = 0)
    {
        elementList = new List<WeightedChance<T>>(maxValue);
        if (seed != 0)
            Rng.Reseed(seed);
    }

    public IReadOnlyList<WeightedChance<T>> ElementList => elementList;

    /// <summary>Has no effect: a chooser has no generator of its own.</summary>
    public void SetSeed(int seed) { }

    public void ClearElementList() => elementList.Clear();

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            elementList.Add(new WeightedChance<T>(value, weight));
        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }

    /// <summary>Draws a value; the type's default when nothing has any weight.</summary>
    public T? GetRandom()
    {
        int draw = totalWeight > 0 ? Rng.Range(0, totalWeight) : 0;
        foreach (var entry in elementList)
        {
            if (entry.AdjustedWeight > draw)
                return entry.Value;
        }

        return default;
    }
}
