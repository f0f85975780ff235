namespace Muster.Engine;

/// <summary>A stored number or text.</summary>
public readonly record struct StoredValue(double Number, string? Text)
{
    public static implicit operator StoredValue(double number) => new(number, null);

    public static implicit operator StoredValue(string text) => new(0, text);
}

/// <summary>Where a store's contents stay between runs.</summary>
public interface IStoreFile
{
    IReadOnlyDictionary<string, StoredValue> Read();

    /// <summary>Replaces the contents as a whole; false when the old ones are still there.</summary>
    bool Write(IReadOnlyDictionary<string, StoredValue> values);

    /// <summary>
    /// The contents read hold a value that could not be used. They are kept aside as a damaged file is, rather than replace
    /// the backup at the next write, and the player is told.
    /// </summary>
    void KeepAside(string details);
}

/// <summary>Contents that outlive a world but not the process.</summary>
public sealed class MemoryStoreFile : IStoreFile
{
    Dictionary<string, StoredValue> contents = [];

    public IReadOnlyDictionary<string, StoredValue> Read() => contents;

    public bool Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        contents = new(values);
        return true;
    }

    /// <summary>Nothing here outlives the process, so there is no backup to spare and no player to tell.</summary>
    public void KeepAside(string details) { }
}

/// <summary>Numbers and texts by key. They reach the file only at a flush. A value of the wrong type reads as absent.</summary>
public sealed class PreferenceStore(IStoreFile file)
{
    readonly Dictionary<string, StoredValue> values = new(file.Read());
    bool changed;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => IntAt(key) ?? fallback;

    internal int? IntAt(string key) =>
        NumberAt(key) is double number and >= int.MinValue and <= int.MaxValue && double.IsInteger(number) ? (int)number : null;

    public float GetFloat(string key, float fallback = 0) =>
        NumberAt(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetString(string key, string fallback = "") => TextAt(key) ?? fallback;

    internal string? TextAt(string key) => values.GetValueOrDefault(key).Text;

    public void Set(string key, StoredValue value)
    {
        changed |= !values.TryGetValue(key, out var old) || old != value;
        values[key] = value;
    }

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <inheritdoc cref="IStoreFile.KeepAside"/>
    public void KeepAside(string details) => file.KeepAside(details);

    /// <summary>Writes what has changed; after a failed write the next flush tries again.</summary>
    public void Flush() => changed = changed && !file.Write(values);

    double? NumberAt(string key) => values.TryGetValue(key, out var value) && value.Text == null ? value.Number : null;
}
