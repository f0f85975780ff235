using System.Text.RegularExpressions;

namespace Muster.Engine;

/// <summary>One text in both languages.</summary>
public sealed record Translation(string En, string Zh)
{
    public string In(Language language) => language == Language.English ? En : Zh;
}

/// <summary>
/// Every file of assets/text as one table. A key written in Chinese is a literal that the code hands to labels as it stands; its
/// English text replaces it wherever it occurs, with <c>{0}</c> standing for a number.
/// </summary>
public sealed partial class TextTable
{
    readonly Dictionary<string, Translation> entries = [];
    readonly Dictionary<string, string> fileOfKey = [];
    readonly (Regex Pattern, string English)[] literals;

    public TextTable(AssetFolder assets, string folder)
    {
        foreach (string file in assets.List(folder, ".json"))
        {
            foreach (var (key, text) in assets.Json<Dictionary<string, Translation>>(file))
            {
                if (!fileOfKey.TryAdd(key, file))
                    throw new AssetException(file, key, $"is already defined in {fileOfKey[key]}");
                entries[key] = text;
            }
        }
        // Longest first, so that "第{0}天" is not taken for "{0}天".
        literals = [.. entries.Keys.Where(key => Chinese.OccursIn(key)).OrderByDescending(key => key.Length).Select(Literal)];
    }

    public static TextTable Default => Assets.Shared("text", static (assets, folder) => new TextTable(assets, folder));

    public IReadOnlyDictionary<string, Translation> Entries => entries;

    /// <summary>The file of assets/text that holds each key.</summary>
    public IReadOnlyDictionary<string, string> FileOfKey => fileOfKey;

    public string TranslateLiterals(string text)
    {
        foreach (var (pattern, english) in literals)
        {
            if (!Chinese.OccursIn(text))
                break;
            text = pattern.Replace(text, english);
        }
        return text;
    }

    (Regex, string) Literal(string key)
    {
        string pattern = EscapedPlaceholder().Replace(Regex.Escape(key), @"(?<n$1>\d+)");
        string english = Placeholder().Replace(entries[key].En.Replace("$", "$$"), "$${n$1}");
        return (new Regex(pattern), english);
    }

    [GeneratedRegex(@"\{(\d)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\\\{(\d)\}")]
    private static partial Regex EscapedPlaceholder();
}
