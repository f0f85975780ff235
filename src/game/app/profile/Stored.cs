using System.Globalization;
using System.Text.Json;

namespace Muster.App;

/// <summary>
/// How every profile reads and writes the save. A value that is unreadable or impossible falls back to its default with a
/// warning, so that damage costs the player that value and nothing else.
/// </summary>
public static class Stored
{
    /// <summary>Far beyond anyone's reach, and far enough below the largest int for the rules to add to it.</summary>
    const int HighestCount = 1_000_000;

    const int LongestCountDown = 366 * TimeUtils.secondsPerDay;

    static readonly JsonSerializerOptions JsonOptions = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>A whole number between two inclusive bounds; without bounds, any that is not negative.</summary>
    public static int Int(string key, int fallback = 0, int min = 0, int max = int.MaxValue)
    {
        int value = Number(key, fallback);
        return value == fallback || (value >= min && value <= max) ? value : Forgotten(key, value, fallback);
    }

    /// <summary>How often the player has done something.</summary>
    public static int Count(string key) => Int(key, max: HighestCount);

    /// <summary>A switch, stored as 0 or 1. Any other number is off.</summary>
    public static bool Flag(string key, bool fallback = false) => Number(key, fallback ? 1 : 0) switch
    {
        0 => false,
        1 => true,
        var other => Off(key, other),
    };

    /// <summary>A text; empty when there is none.</summary>
    public static string Text(string key) =>
        Prefs.HasKey(key) && !Prefs.HasString(key) ? Forgotten(key, "not a text", "") : Prefs.GetString(key);

    /// <summary>A member of an enumeration, stored as its number.</summary>
    public static T Choice<T>(string key, T fallback = default) where T : struct, Enum
    {
        int number = Number(key, Enums.ToInt(fallback));
        return Enums.FromInt<T>(number) ?? Forgotten(key, number, fallback);
    }

    public static void SetChoice<T>(string key, T value) where T : struct, Enum => Prefs.SetInt(key, Enums.ToInt(value));

    /// <summary>A price too large for an int, stored as decimal text.</summary>
    public static ulong Price(string key, ulong fallback = 0)
    {
        string text = Text(key);
        if (text.Length == 0)
            return fallback;

        return ulong.TryParse(text, CultureInfo.InvariantCulture, out ulong price) ? price : Forgotten(key, text, fallback);
    }

    public static void SetPrice(string key, ulong value) => Prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The seconds left of a count-down that ran on while the game was closed. A clock set back adds none.</summary>
    public static int Remaining(string key, int offlineTime) =>
        Math.Max(0, Int(key, max: LongestCountDown) - Math.Max(0, offlineTime));

    /// <summary>A JSON record that passes <paramref name="isPossible"/>, or else a fresh one.</summary>
    public static T Json<T>(string key, Func<T> fresh, Func<T, bool> isPossible) where T : class
    {
        string text = Text(key);
        if (text.Length == 0)
            return fresh();

        return Parse<T>(text) is { } value && isPossible(value) ? value : Forgotten(key, text, fresh());
    }

    /// <summary>
    /// A JSON list without null entries that passes <paramref name="isPossible"/>, or else a fresh one. Of a list longer than
    /// play makes, the first <paramref name="most"/> entries are kept.
    /// </summary>
    public static List<T> List<T>(string key, Func<List<T>> fresh, Func<List<T>, bool> isPossible, int most = int.MaxValue)
    {
        return Json(key, fresh, IsPossible);

        bool IsPossible(List<T> list)
        {
            if (list.Count > most)
                list.RemoveRange(most, Damaged(key, $"{list.Count} entries", list.Count - most, $"the first {most} are kept"));
            return list.TrueForAll(item => item is not null) && isPossible(list);
        }
    }

    public static void SetJson<T>(string key, T value) => Prefs.SetString(key, JsonSerializer.Serialize(value, JsonOptions));

    /// <summary>Reports a stored value that cannot be used and returns what stands in for it. The file is kept aside.</summary>
    /// <param name="remedy">What is done instead, as the log tells it.</param>
    public static T Damaged<T>(string key, object value, T fallback, string remedy = "its default is used")
    {
        string message = $"The saved value \"{key}\" is damaged ({value}); {remedy}.";
        Log.Alert(message);
        Prefs.KeepAside(message);
        return fallback;
    }

    /// <summary>A damaged switch is set off in the store, so that every later reading agrees with the first.</summary>
    static bool Off(string key, int value)
    {
        Prefs.SetBool(key, false);
        return Damaged(key, value, false);
    }

    /// <summary>
    /// For a value whose default is what an absent one reads as: it is forgotten as well, so that a later reading neither
    /// reports it again nor tells the player once more, and no save writes it back.
    /// </summary>
    static T Forgotten<T>(string key, object value, T fallback)
    {
        Prefs.DeleteKey(key);
        return Damaged(key, value, fallback);
    }

    static int Number(string key, int fallback) =>
        Prefs.HasKey(key) && !Prefs.HasInt(key) ? Forgotten(key, "not a whole number", fallback) : Prefs.GetInt(key, fallback);

    static T? Parse<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, JsonOptions);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
