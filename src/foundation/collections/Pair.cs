/*
 * Holds a key and value by reference, so a change shows to every holder; PairIntLong fixes the
 * types.
 */
namespace Hollin.Utils;

/// <summary>A key and a value, both changeable.</summary>
public class Pair<T1, T2>(T1? key, T2? value)
{
    public Pair() : this(default, default) { }

    public T1? Key { get; set; } = key;

    public T2? Value { get; set; } = value;
}

public sealed class PairIntLong(int key, long value) : Pair<int, long>(key, value)
{
    public PairIntLong() : this(0, 0) { }
}
