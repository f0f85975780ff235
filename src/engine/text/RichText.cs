/*
 * Turns a label's tagged text into one flat list of characters, each with the colour and size in
 * force at its place. ParseUntil calls itself for every tag it opens, with the style altered, and
 * returns at the matching closing tag. The calls share one span by reference, so what an inner
 * call consumes is gone for the outer one.
 */
using System.Globalization;
using System.Text;

namespace Muster.Engine;

/// <summary>A character with what the tags around it ask for; null leaves the label's own colour or size.</summary>
internal readonly record struct StyledChar(int CodePoint, Color? Color, int? Size);

/// <summary>
/// Reads <c>&lt;color=red&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=25&gt;</c> tags; anything else is text.
/// </summary>
internal static class RichText
{
    /// <summary>Appends the characters of a text to a list.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<StyledChar> into) => ParseUntil([], ref text, default, into);

    /// <summary>
    /// Knows only the innermost closing tag: in "&lt;color=red&gt;a&lt;size=9&gt;b&lt;/color&gt;"
    /// the last tag is plain text, because "&lt;/size&gt;" is awaited. A tag left open lasts to the
    /// end of the text.
    /// </summary>
    static void ParseUntil(ReadOnlySpan<char> closingTag, ref ReadOnlySpan<char> text, StyledChar style, List<StyledChar> into)
    {
        while (!text.IsEmpty)
        {
            if (!closingTag.IsEmpty && text.StartsWith(closingTag))
            {
                text = text[closingTag.Length..];
                return;
            }
            if (TagValue(text, "<color=", out var rest) is { IsEmpty: false } name && ParseColor(name) is { } color)
            {
                text = rest;
                ParseUntil("</color>", ref text, style with { Color = color }, into);
            }
            else if (int.TryParse(TagValue(text, "<size=", out rest), NumberStyles.None, null, out int size))
            {
                text = rest;
                ParseUntil("</size>", ref text, style with { Size = size }, into);
            }
            else
            {
                // Reached by unknown colours and bad sizes too, whose "<" becomes a plain
                // character. A lone surrogate decodes to U+FFFD with length 1, so the loop still
                // advances.
                Rune.DecodeFromUtf16(text, out var rune, out int length);
                into.Add(style with { CodePoint = rune.Value });
                text = text[length..];
            }
        }
    }

    static ReadOnlySpan<char> TagValue(ReadOnlySpan<char> text, string opening, out ReadOnlySpan<char> rest)
    {
        // For "<size=25>ab", end is 8, the value "25" and the rest "ab"; without a tag, end is -1
        // and the rest is the whole text.
        int end = text.StartsWith(opening) ? text.IndexOf('>') : -1;
        rest = text[(end + 1)..];
        return end < 0 ? [] : text[opening.Length..end];
    }

    static Color? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => Color.Hex(0xFF4D4D),
        "cyan" => Color.Hex(0x00FFFF),
        "gray" => Color.Hex(0xA0A0A0),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
