namespace Muster.Engine;

/// <summary>A small seedable generator (SplitMix64) whose numbers are the same on every machine and runtime.</summary>
public sealed class RandomGenerator(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Reseed(int seed) => state = (ulong)seed;

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

/// <summary>The current world's generator, which every rule draws from.</summary>
public static class Rng
{
    public static void Reseed(int seed) => World.Current.Random.Reseed(seed);

    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => World.Current.Random.Pick(items);
}
