/*
 * Converts between pair lists and a JSON array of objects whose member name is the key. Write
 * gives each pair its own object, so duplicate keys survive. Read loads the whole value first,
 * then flattens the members of the objects into pairs in document order.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Hollin.Utils;

namespace Muster.Foundation;

/// <summary>Writes pairs as <c>[{"3":"1500"},{"7":"20"}]</c>: as text, a 64-bit value survives any JSON reader.</summary>
public sealed class ListKeyValuePairConverter : JsonConverter<List<PairIntLong>>
{
    public static bool FieldExists(string fieldName, JsonObject jsonObject) => jsonObject.ContainsKey(fieldName);

    public override void Write(Utf8JsonWriter writer, List<PairIntLong> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var pair in value)
        {
            writer.WriteStartObject();
            writer.WriteString(pair.Key.ToString(), pair.Value.ToString());
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }

    public override List<PairIntLong>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // Consumes the complete value, so the reader ends where the serializer expects even when
        // null is returned below.
        var array = JsonElement.ParseValue(ref reader);
        if (array.ValueKind != JsonValueKind.Array)
            return null;

        List<PairIntLong> pairs = [];
        foreach (var member in array.EnumerateArray().SelectMany(element => element.EnumerateObject()))
        {
            Log.Info($"{member.Name} {member.Value}");
            // ToString yields the bare text of a string or a number, so "1500" and 1500 both
            // parse; other text throws.
            pairs.Add(new PairIntLong(int.Parse(member.Name), long.Parse(member.Value.ToString())));
        }

        return pairs;
    }
}
