/*
 * Collects uses of text keys as pairs of key and place from three sources: the C# files under src,
 * the shipped data and remote files, and the keys that code builds at run time. Each pair is then
 * looked up in TextTable.Default, and a failure names the file to repair, or suggests one through
 * HomeOfTexts when the key is unknown. A second test covers what a player sees when a key is
 * missing after all.
 */
using System.Text.RegularExpressions;

namespace Muster.Tests;

/// <summary>Holds every text key that the code and the content ask for against both languages of assets/text.</summary>
public partial class TextKeyTests
{
    const string Common = "text/common.json";

    [Fact]
    public void Every_key_that_the_code_or_the_content_uses_has_a_text_in_both_languages()
    {
        using var world = new World(new WorldSetup());
        // The list is materialised because it is walked several times, and the sources read files
        // from disk on each pass.
        var uses = SourceKeys().Concat(ContentKeys()).Concat(MadeKeys()).ToList();
        var table = TextTable.Default;
        // A key is at fault if it is unknown or blank in either language. A key with a known file
        // is reported as incomplete there; for an unknown one the message gives the place of use
        // and a likely home.
        var faults = uses
            .Where(use => !table.Entries.TryGetValue(use.Key, out var text) || IsBlank(text.En) || IsBlank(text.Zh))
            .Select(use => table.FileOfKey.TryGetValue(use.Key, out string? file)
                ? $"{file}: {use.Key} lacks a language"
                : $"{use.Where} uses {use.Key}, which belongs in {HomeOfTexts(use.Where, uses)}")
            .Distinct()
            .ToList();

        // Guards against a scan that finds next to nothing, which would otherwise pass without
        // faults. Repeated uses count, so this is a rough bound.
        Assert.True(uses.Count > TextTable.Default.Entries.Count / 2, $"only {uses.Count} uses of a key were found");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void A_missing_key_is_shown_as_itself_and_logged_once_as_an_error_that_names_it()
    {
        using var game = TestGame.Start(tune: assets => assets.Edit("text/home.json", texts => texts.AsObject().Remove("T_Fight")));
        game.Run(1);

        Assert.Contains("T_Fight", game.Texts());
        // Assert.Single demands exactly one match, so logging the same key twice fails as well.
        Assert.Single(game.Logged, line => line.Level == LogLevel.Error && line.Message.StartsWith("assets/text: T_Fight: "));
    }

    /// <summary>Keys are written out in full wherever the code can; the few that it makes are in <see cref="MadeKeys"/>.</summary>
    static IEnumerable<(string Key, string Where)> SourceKeys()
    {
        // Climbs from the test binaries to the folder that holds the solution file. At the file
        // system root GetDirectoryName returns null, which ends the loop with an exception.
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Muster.slnx")))
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        // The obj folders hold build output, which is not source to be checked.
        var code = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"));
        foreach (string file in code)
        {
            // The whole text is searched, so a quoted key inside a comment counts as a use too.
            foreach (Match match in QuotedKey().Matches(File.ReadAllText(file)))
                yield return (match.Groups[1].Value, Path.GetRelativePath(root, file));
        }
    }

    static IEnumerable<(string Key, string Where)> ContentKeys() =>
        from file in AssetFolder.Shipped.List("data", ".json").Concat(AssetFolder.Shipped.List("remote", ".json"))
        from Match match in QuotedKey().Matches(AssetFolder.Shipped.Text(file))
        select (match.Groups[1].Value, $"assets/{file}");

    /// <summary>
    /// Calls the methods that build the keys instead of repeating their patterns, so a changed
    /// pattern is followed here. The enum loops pick up new chest and wave types by themselves.
    /// </summary>
    static IEnumerable<(string Key, string Where)> MadeKeys()
    {
        var names = new TextCollection();
        var kinds = new[] { names.soliderNames, names.soliderDescribe, names.soliderUnit2Names, names.soliderUnit2Title };
        return kinds.SelectMany(keys => keys.Values).Select(key => (key, nameof(TextCollection)))
            .Concat(Enum.GetValues<ChestType>().Select(type => (ChestAnim.NameOf(type), nameof(ChestAnim))))
            .Concat(Enum.GetValues<WaveType>().Select(type => (MainUIPanel.CaptionKey(type), nameof(MainUIPanel))))
            .Concat(Enumerable.Range(1, BuyArmy2InfoData.Levels).Select(level =>
                (CardBuyArmy2Info.RankKey(level), nameof(CardBuyArmy2Info))));
    }

    /// <summary>
    /// The text file that holds most of the keys of the same folder, where a new key would go too. The common texts are
    /// shared by every feature, so they are the answer only for a folder with no texts of its own.
    /// </summary>
    static string HomeOfTexts(string where, List<(string Key, string Where)> uses)
    {
        // The keys from MadeKeys carry a bare type name, for which the folder is empty, so they
        // are treated as one folder.
        string folder = Path.GetDirectoryName(where) ?? "";
        // Known keys used in the same folder are grouped by their text file. False sorts before
        // true, which puts the common file last whatever its count: with 9 common keys and 3 from
        // text/home.json, the answer is text/home.json.
        var files = uses
            .Where(use => Path.GetDirectoryName(use.Where) == folder && TextTable.Default.FileOfKey.ContainsKey(use.Key))
            .Select(use => TextTable.Default.FileOfKey[use.Key])
            .GroupBy(file => file)
            .OrderBy(file => file.Key == Common)
            .ThenByDescending(file => file.Count());
        return files.FirstOrDefault()?.Key ?? "a file of assets/text";
    }

    static bool IsBlank(string text) => string.IsNullOrWhiteSpace(text);

    /// <summary>
    /// The closing quote must follow the key directly, so a key with an interpolated part, such as
    /// "T_Rank{level}", is not found and has to be added to MadeKeys.
    /// </summary>
    [GeneratedRegex("\"(T_[A-Za-z0-9_]+)\"")]
    private static partial Regex QuotedKey();
}
