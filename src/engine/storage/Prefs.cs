/*
 * Passes static calls on to the current world's store, where changes stay in memory until a flush.
 */
namespace Muster.Engine;

/// <summary>The current world's store.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on each call, so it follows a change of world.
    /// </summary>
    static PreferenceStore Store => World.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// False for text, 2.5 or a number beyond int's range, though HasKey is true for them.
    /// </summary>
    public static bool HasInt(string key) => Store.IntAt(key) != null;

    public static bool HasString(string key) => Store.TextAt(key) != null;

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    /// <summary>
    /// A double holds every int exactly.
    /// </summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>A flag is stored as 0 or 1.</summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void DeleteKey(string key) => Store.Delete(key);

    /// <summary>
    /// Writes nothing if nothing has changed.
    /// </summary>
    public static void Flush() => Store.Flush();

    /// <inheritdoc cref="IStoreFile.KeepAside"/>
    public static void KeepAside(string details) => Store.KeepAside(details);
}
