using System.Text.Json;
using Hollin.Extensions;

namespace Muster.Foundation;

/// <summary>Lists as JSON, list mixing and two small conversions.</summary>
public static class GameHelper
{
    static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    /// <summary>Writes a list as <c>{"Items":[...]}</c>.</summary>
    public static string ToJson<T>(List<T> list, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(list), prettyPrint ? Pretty : Compact);

    /// <summary>Reads what <see cref="ToJson{T}"/> wrote; an empty text is an empty list.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static List<T> FromJson<T>(string json) =>
        json.Length == 0 ? [] : JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items ?? [];

    /// <summary>Swaps every item with a random one. The result is not uniform; <c>Shuffle</c>'s is.</summary>
    public static List<T> MixElementList<T>(List<T> list)
    {
        int other = Rng.Range(0, list.Count);
        for (int index = 0; index < list.Count; index++)
        {
            list.Swap(index, other);
            other = Rng.Range(0, list.Count);
        }

        return list;
    }

    public static List<string> MixStringList(List<string> list) => MixElementList(list);

    /// <summary>Mixes both lists and joins each prefix to a suffix, of which there must be enough.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, i) => $"{first} {suffixes[i]}")];
    }

    /// <summary>Maps a value from one range to another, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) * (to2 - from2) / (to1 - from1) + from2;

    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    sealed record Wrapper<T>(List<T>? Items);
}
