/*
 * Checks keyed texts: how labels follow the language, how missing and doubled keys are treated,
 * and whether the shipped table is complete. Tests that need their own text add a JSON file to the
 * shipped assets through Texts, and open a World where labels or fonts are involved.
 */
using System.Text.RegularExpressions;

namespace Muster.Tests;

public class LocalizationTests
{
    const string Greeting = """{ "T_TestWave": { "en": "Wave number {0}", "zh": "第{0}" } }""";

    [Fact]
    public void A_keyed_label_follows_the_language_until_it_is_given_plain_text()
    {
        using var world = new World(new WorldSetup { Assets = Texts(Greeting) });
        var label = new Label();
        label.SetKey("T_TestWave", 3);
        float englishWidth = label.Width;
        Assert.Equal("Wave number 3", label.Text);

        Localization.Language = Language.ChineseTraditional;
        Assert.True(label.Width < englishWidth);
        Assert.Equal("第3", label.Text);

        // Plain text drops the key, otherwise the language change below would bring the wave text
        // back.
        label.Text = "12";
        Localization.Language = Language.English;
        Assert.Equal("12", label.Text);
    }

    [Fact]
    public void A_missing_key_reads_as_itself_and_is_noted()
    {
        using var world = new World(new WorldSetup());

        Assert.Equal("T_NoSuchText", new Label("T_NoSuchText").Text);
        Assert.Equal(["T_NoSuchText"], Localization.MissingKeys);
    }

    [Fact]
    public void A_key_in_two_files_is_an_error_that_names_both()
    {
        // The same key in a second file must fail while the table is built, not when the text is
        // looked up.
        var error = Assert.Throws<AssetException>(() => new TextTable(Texts(Greeting).With("text/u.json", Greeting), "text"));

        Assert.Equal("assets/text/u.json: T_TestWave: is already defined in text/t.json", error.Message);
    }

    [Fact]
    public void Every_shipped_text_has_both_languages_with_the_same_arguments_and_only_letters_the_fonts_hold()
    {
        using var world = new World(new WorldSetup());
        // Faults are collected rather than asserted one by one, so a single run names them all.
        List<string> faults = [];
        foreach (var (key, (english, chinese)) in TextTable.Default.Entries)
        {
            if (string.IsNullOrWhiteSpace(english) || string.IsNullOrWhiteSpace(chinese) || Chinese.OccursIn(english))
                faults.Add($"{key} is not translated");
            if (!Arguments(english).SetEquals(Arguments(chinese)))
                faults.Add($"{key} has different arguments in its two languages");
            // Runes keep a surrogate pair together as one character. A line break needs no glyph
            // and is skipped.
            var lacking = (english + chinese).EnumerateRunes()
                .Where(rune => rune.Value != '\n' && !Typeface.Default.Has(rune.Value));
            faults.AddRange(lacking.Select(rune => $"{key} needs {rune}: cut the fonts again"));
        }

        // An empty table would pass the loop without checking anything.
        Assert.NotEmpty(TextTable.Default.Entries);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static AssetFolder Texts(string json) => AssetFolder.Shipped.With("text/t.json", json);

    /// <summary>
    /// Matches the brace and first digit, so "{0}" and "{0:00}" both give "{0". As a set, it
    /// ignores order and repetition, which may differ between languages.
    /// </summary>
    static HashSet<string> Arguments(string text) => [.. Regex.Matches(text, @"\{\d").Select(match => match.Value)];
}
