namespace Muster.Harness;

/// <summary>Progress to start from: <c>new() { ["Gold"] = 500 }</c>, or some <see cref="Saves"/> joined by +.</summary>
public sealed class Save() : Dictionary<string, StoredValue>
{
    public Save(IEnumerable<KeyValuePair<string, StoredValue>> values) : this()
    {
        foreach (var (key, value) in values)
            this[key] = value;
    }

    /// <summary>Both together; where they share a key, the second holds.</summary>
    public static Save operator +(Save first, Save second) => new(first.Concat(second));
}

/// <summary>Pieces of progress that tests often start from. Each feature adds its own in a file beside this one.</summary>
public static partial class Saves
{
    public static Save Of(string key, StoredValue value) => new() { [key] = value };
}
