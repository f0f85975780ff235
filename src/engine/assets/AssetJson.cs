/*
 * Reads asset text into typed, checked objects. Parse deserialises with Options, whose converters
 * read vectors through ReadNumbers, and then lets data that is IChecked check itself. A
 * JsonException on the way becomes an AssetException that names the file and field, with Problem
 * rewording the serialiser's message where it knows the pattern.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Muster.Engine;

/// <summary>
/// JSON as people write it: comments and trailing commas, enumerations by name, vectors as arrays, colours as "#RRGGBB".
/// An unknown field is an error, since it is usually a misspelt one.
/// </summary>
public static partial class AssetJson
{
    /// <summary>
    /// Beyond unknown fields, this also refuses a field given twice, null where the type does not
    /// allow it, and a constructor parameter that is left out though it has no default.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Reader<Vector2>(static (ref reader) => new Vector2(ReadNumbers(ref reader, 2))),
            new Reader<Vector3>(static (ref reader) => new Vector3(ReadNumbers(ref reader, 3))),
            new Reader<Color>(static (ref reader) =>
                Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("must be \"#RRGGBB\"")),
        },
    };

    /// <summary>
    /// Func cannot take its argument by ref, and a converter must advance the caller's own reader.
    /// </summary>
    delegate T Read<T>(ref Utf8JsonReader reader);

    public static T Parse<T>(string path, string text)
    {
        try
        {
            // The JSON literal null deserialises to null and is reported as empty. An
            // AssetException from here or from Check is not a JsonException, so it passes the
            // catch below unchanged.
            var data = JsonSerializer.Deserialize<T>(text, Options) ?? throw new AssetException(path, null, "is empty");
            (data as IChecked)?.Check(new AssetCheck(path));
            return data;
        }
        catch (JsonException exception)
        {
            // A path such as "$.states.idle" becomes "states.idle", and a bare "$" becomes empty,
            // which AssetException treats as no field. The serialiser appends the path and
            // position to its message, so the text is cut there.
            throw new AssetException(path, exception.Path?.TrimStart('$', '.'), Problem(exception.Message.Split(" Path: ")[0]));
        }
    }

    /// <summary>The reader's words for a value of the wrong kind, said as a person who edits the file would say it.</summary>
    static string Problem(string message)
    {
        // These patterns follow the wording of System.Text.Json. A message that matches none of
        // them is passed on as it is.
        const string WrongKind = "The JSON value could not be converted to ";
        if (message.StartsWith("The JSON property ", StringComparison.Ordinal) && message.Contains("could not be mapped"))
            return "is not a field that this file has: is it misspelt?";
        if (!message.StartsWith(WrongKind, StringComparison.Ordinal))
            return message;

        string type = message[WrongKind.Length..].TrimEnd('.');
        // Other types are named by their last part: "Muster.Engine.AudioLoadState" gives "must be
        // an audio load state". The '+' separates a nested type from its outer one.
        return type switch
        {
            "System.Single" or "System.Double" or "System.Int32" or "System.Int64" => "must be a number",
            "System.String" => "must be a text in quotes",
            "System.Boolean" => "must be true or false",
            _ => $"must be {Article(Words().Replace(type[(type.LastIndexOfAny(['.', '+']) + 1)..], " $1").ToLowerInvariant())}",
        };
    }

    static string Article(string noun) => ("aeiou".Contains(noun[0]) ? "an " : "a ") + noun;

    /// <summary>The capitals within a name such as "StateEntry", which begin its words.</summary>
    [GeneratedRegex("(?<=[a-z])([A-Z])")]
    private static partial Regex Words();

    /// <summary>
    /// The loop stops at the first token that is not a number. Only a closing bracket after exactly
    /// the right count is accepted, so a text, a nested list or a missing number fails. On success
    /// the reader rests on that bracket, the last token of the value, as a converter must leave it.
    /// </summary>
    static float[] ReadNumbers(ref Utf8JsonReader reader, int count)
    {
        var numbers = new List<float>(count);
        if (reader.TokenType == JsonTokenType.StartArray)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                numbers.Add(reader.GetSingle());
        }

        return reader.TokenType == JsonTokenType.EndArray && numbers.Count == count
            ? [.. numbers]
            : throw new JsonException($"must be a list of {count} numbers");
    }

    sealed class Reader<T>(Read<T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => read(ref reader);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Assets are only read.");
    }
}
