namespace Muster.Theme;

/// <summary>The pictures that many features share.</summary>
public static class Icons
{
    public const string Gold = "icons/gold";
    public const string Gem = "icons/gem";
    public const string Video = "icons/video";
    public const string Star = "icons/star";
    public const string Check = "icons/check";
    public const string Lock = "icons/lock";
    public const string Clock = "icons/clock";

    const int LargestPile = 5;

    /// <summary>From a few coins (1) over a sack and a chest to a cartload (5).</summary>
    public static string GoldPile(int size) => $"icons/gold_pile_{Math.Clamp(size, 1, LargestPile)}";

    public static string GemPile(int size) => $"icons/gem_pile_{Math.Clamp(size, 1, LargestPile)}";
}
