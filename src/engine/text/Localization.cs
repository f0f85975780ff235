using System.Globalization;

namespace Muster.Engine;

/// <summary>The current world's language and its texts. Labels that were given a key follow the language by themselves.</summary>
public static class Localization
{
    /// <summary>How every key begins.</summary>
    public const string KeyPrefix = "T_";

    public static Language Language
    {
        get => Current.Language;
        set
        {
            if (Current.Language == value)
                return;
            Current.Language = value;
            Canvas.Current.InvalidateLayout();
        }
    }

    /// <summary>The keys that were asked for and that no table holds.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Current.MissingKeys;

    static State Current => World.Current.State<State>();

    /// <summary>
    /// The text of a key, with any arguments in place of <c>{0}</c>, <c>{1}</c>. A missing key reads as itself, and is
    /// logged as an error the first time.
    /// </summary>
    public static string Get(string key, params ReadOnlySpan<object?> arguments)
    {
        if (key.Length == 0)
            return key;
        if (!TextTable.Default.Entries.TryGetValue(key, out var translation))
        {
            if (Current.MissingKeys.Add(key))
                Log.Error($"assets/text: {key}: no file holds this text, so the key is shown in its place");
            return key;
        }
        string text = translation.In(Language);
        return arguments.IsEmpty ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
    }

    /// <summary>A text as the player sees it: in English, the Chinese literals in it are translated.</summary>
    public static string ForDisplay(string text) =>
        Language == Language.English && Chinese.OccursIn(text) ? TextTable.Default.TranslateLiterals(text) : text;

    sealed class State
    {
        public readonly SortedSet<string> MissingKeys = new(StringComparer.Ordinal);
        public Language Language;
    }
}
