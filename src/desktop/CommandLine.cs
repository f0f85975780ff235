/*
 * Builds options whose parsers turn a bad value into a parse error, and runs a command that holds
 * such options. The parsers report through Refuse, and Run looks at the errors before it invokes
 * anything, so the placeholder value that a refused option yields never reaches the action. What
 * goes wrong later, inside the action, comes back to Run as an exception, and a few known kinds
 * become an exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Muster.Desktop;

/// <summary>The kinds of option that the game and its tools share, and how a mistake in one is answered.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int Misused = 2;

    const int ShortestSide = 180;
    const int LongestSide = 8192;

    /// <summary>
    /// JsonObject is itself a collection, so without the explicit arity the library would accept
    /// several values, of which ReadRemote looks at one.
    /// </summary>
    public static Option<JsonObject?> Remote() => new("--remote")
    {
        Description = "A JSON object of remote parameters, in place of assets/remote/default.json.",
        HelpName = "FILE",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ReadRemote,
    };

    /// <summary>
    /// Both limits are allowed and each side is tested by itself: 180x8192 passes, 179x960 is
    /// refused.
    /// </summary>
    public static Option<PixelSize?> Size(string description) => new("--size")
    {
        Description = description,
        HelpName = "WxH",
        CustomParser = result =>
            PixelSize.TryParse(result.Tokens[0].Value, out var size)
            && size is { Width: >= ShortestSide and <= LongestSide, Height: >= ShortestSide and <= LongestSide }
                ? size
                : Refuse<PixelSize?>(result, $"expected a size such as 540x960, with sides from {ShortestSide} to {LongestSide}"),
    };

    /// <summary>
    /// Left out, it gives null, which a caller can tell from 0. A number beyond int, such as
    /// 2147483648, is refused.
    /// </summary>
    public static Option<int?> Number(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
            int.TryParse(result.Tokens[0].Value, out int number) ? number : Refuse<int?>(result, "expected a whole number"),
    };

    public static Option<Device> Device() => Choice<Device>("--device", "The device to behave as.");

    /// <summary>An option that takes the name of a member, in any case. The first member is the default.</summary>
    public static Option<T> Choice<T>(string name, string description) where T : struct, Enum
    {
        // GetNames sorts by value, so words[0] matches what an absent option yields only while the
        // enum has a member of value 0.
        string[] words = [.. Enum.GetNames<T>().Select(word => word.ToLowerInvariant())];
        // The word is looked up first because Enum.Parse alone would also take numbers and
        // comma-separated lists.
        return new Option<T>(name)
        {
            Description = $"{description} The default is {words[0]}.",
            HelpName = string.Join('|', words),
            CustomParser = result => words.Contains(result.Tokens[0].Value, StringComparer.OrdinalIgnoreCase)
                ? Enum.Parse<T>(result.Tokens[0].Value, ignoreCase: true)
                : Refuse<T>(result, $"expected one of {string.Join(", ", words)}"),
        };
    }

    /// <summary>Runs a command. What the user can put right is told in one line, without a stack trace.</summary>
    public static int Run(Command command, string[] arguments, TextWriter errors)
    {
        Heaps.KeepFrameMemory();
        DrawingThreads.Limit();
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var mistake, ..])
        {
            errors.WriteLine($"{command.Name}: {mistake.Message.TrimEnd('.')} (see --help)");
            return Misused;
        }

        try
        {
            // The library's own handler would swallow exceptions before the catch below, and a
            // null timeout leaves termination signals to the action.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception error) when (error is StartupException or SaveInUseException or AssetException)
        {
            errors.WriteLine($"{command.Name}: {error.Message}");
            return Failed;
        }
    }

    static JsonObject? ReadRemote(ArgumentResult result)
    {
        try
        {
            // The JSON text "null" deserializes to null, so it is thrown into the same refusal as
            // malformed text.
            return JsonSerializer.Deserialize<JsonObject>(File.ReadAllText(result.Tokens[0].Value), AssetJson.Options)
                ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            return Refuse<JsonObject>(result, $"not a JSON object of parameters, at line {(error.LineNumber ?? 0) + 1}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse<JsonObject>(result, "the file cannot be read");
        }
    }

    /// <summary>
    /// For a value type T that is not nullable, such as an enum, the result is its zero value, not
    /// null.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string why)
    {
        result.AddError($"{(result.Parent as OptionResult)?.Option.Name} {result.Tokens[0].Value}: {why}");
        return default;
    }
}
