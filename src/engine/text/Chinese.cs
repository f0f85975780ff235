namespace Muster.Engine;

/// <summary>Tells Chinese characters and their punctuation from Latin text.</summary>
public static class Chinese
{
    const char FirstWide = '\u2E80';

    public static bool IsWide(char character) => character >= FirstWide;

    public static bool OccursIn(ReadOnlySpan<char> text) => text.ContainsAnyInRange(FirstWide, char.MaxValue);
}
