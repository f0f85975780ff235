using System.Text.Json;

namespace Muster.Engine;

/// <summary>The form of a save: one flat JSON object of numbers and texts.</summary>
public static class StoreJson
{
    /// <summary>Values of any other kind are left out.</summary>
    /// <exception cref="JsonException">The contents are not a JSON object.</exception>
    public static Dictionary<string, StoredValue> Read(Stream stream)
    {
        using var document = JsonDocument.Parse(stream);
        Dictionary<string, StoredValue> values = [];
        try
        {
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number)
                    values[entry.Name] = entry.Value.GetDouble();
                else if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.ToString();
            }
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The contents are not an object of well-formed texts.", error);
        }
        return values;
    }

    /// <summary>A number that JSON cannot hold is left out; it would read as absent in any case.</summary>
    public static void Write(Stream stream, IReadOnlyDictionary<string, StoredValue> values)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text != null)
                writer.WriteString(key, value.Text);
            else if (double.IsFinite(value.Number))
                writer.WriteNumber(key, value.Number);
        }
        writer.WriteEndObject();
    }
}
