/*
 * Starts games with altered assets, saves or remote values and checks what the player gets, or how
 * the game refuses. The tune callback receives the assets before they are loaded, which lets a
 * test edit one file and leave the rest as shipped. Damaged files must end in an AssetException
 * that names the file and the faulty place. The remaining tests cover the first save, time spent
 * away, the choice of level set and the gold of a wave.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public class StartupTests
{
    [Fact]
    public void A_new_player_starts_with_the_configured_army_and_nothing_else()
    {
        // Fixing both counts keeps the expected army independent of the shipped config.
        using var game = TestGame.Start(tune: assets => assets.Edit("data/config.json", config =>
        {
            config["startSlotCount"] = 5;
            config["startSoldierCount"] = 2;
        }));
        game.Profile.Save();

        Assert.Equal((0, 0, 1, 0), (game.Profile.Gold, game.Profile.Gem, game.Profile.GameLevel, game.Profile.WaveCount));
        Assert.Equal((2, 5), (game.Profile.SoldierCount, game.Profile.SoldierSlotCount));
        // The save covers 100 slots, two filled and 98 empty, even though 5 are open to the
        // player.
        Assert.Equal("2:1,2:1" + string.Concat(Enumerable.Repeat(",0:0", 98)), game.Saved["s_i"].Text);
        Assert.Equal("[2]", game.Saved["u_a_d"].Text);
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void Minimising_saves_and_count_downs_make_up_the_time_away()
    {
        using var game = TestGame.Start();
        var countDown = new CountDownProcess(100, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(countDown);
        game.Profile.AddGold(70);
        game.Run(2.5f);

        game.Minimise(TimeSpan.FromSeconds(40));

        // The 2.5 seconds of play take off 2 whole seconds and the absence takes off 40, so 100
        // becomes 58.
        Assert.Equal(58, countDown.Current);
        // Nothing saves explicitly between minimising and the kill, so the 70 gold can only
        // survive if minimising wrote it.
        game.Kill();
        Assert.Equal(70, game.Profile.Gold);
    }

    /// <summary>
    /// The trailing comma lets the entry be inserted, any number of times, straight after the
    /// opening bracket of a JSON array that already has an element.
    /// </summary>
    const string FrostDragon = """{ "unit": "frostdragon", "damage": 6, "attackSpeed": 0.55, "range": 2.7 }, """;

    /// <summary>With the one that it has, a variant more than there can be.</summary>
    const string FourMoreFrostDragons = FrostDragon + FrostDragon + FrostDragon + FrostDragon;

    /// <summary>
    /// Each row names a file, the text to find, its replacement and a part of the message that must
    /// point to the fault. Many replacements end where the value starts: "count": becomes "count":
    /// - and so makes the number behind it negative. Others rename a key, change a type or break a
    /// shape. A new kind of asset file deserves a row of its own.
    /// </summary>
    [Theory]
    [InlineData("data/config.json", "\"xGoldBuyArmy\": ", "\"xGoldBuyArmy\": -", "xGoldBuyArmy")]
    [InlineData("data/config.json", "\"TimeUnit\"", "\"TimeUnits\"", "TimeUnits")]
    [InlineData("data/soldiers.json", "\"attackSpeed\": ", "\"attackSpeed\": -", "allies.kinds.Lancer[0].attackSpeed")]
    [InlineData("data/soldiers.json", "\"FrostDragon\": [", "\"FrostDragon\": [" + FourMoreFrostDragons, "allies.kinds.FrostDragon")]
    [InlineData("data/levels/hard.json", "\"formation\": \"", "\"formation\": \"no ", "[0].waves[0]")]
    [InlineData("data/levels/formations.json", "\"count\": ", "\"count\": -", "steps[0].count")]
    [InlineData("data/talents.json", "\"Lucky\"", "\"Attack\"", "TalentConfigs")]
    [InlineData("text/literals.json", "\"zh\"", "\"cn\"", "cn")]
    [InlineData("text/home.json", "\"FIGHT!\"", "3", "T_Fight.en")]
    [InlineData("remote/default.json", "{", "[", "")]
    [InlineData("settings.json", "\"packageId\": \"", "\"packageId\": 7, \"x\": \"", "packageId: must be a text")]
    [InlineData("maps/Map_1.json", "\"slots\": [", "\"slots\": [1, ", "slots[0]")]
    [InlineData("models/soldiers/lancer1.json", "18 8, 16 15", "18 8, sixteen 15", "shapes")]
    [InlineData("models/soldiers/walkman.json", "\"gold\": \"#", "\"gold\": \"#z", "shapes")]
    [InlineData("sounds/standard/home.json", "\"tempo\": 106", "\"tempo\": \"fast\"", "tempo: must be a number")]
    [InlineData("sounds/standard/home.json", "\"form\": [\"morning\"", "\"form\": [\"noon\"", "noon")]
    [InlineData("sprites/home/tray.svg", "viewBox=\"", "viewBox=\"0 0 ", "viewBox")]
    [InlineData("sprites/home/bead.svg", "viewBox", "data-slice=\"90 0 0 0\" viewBox", "data-slice")]
    [InlineData("animations/hand.json", "\"length\": 0.9", "\"length\": [0.9]", "states.hand.length")]
    public void A_damaged_file_of_any_kind_ends_the_game_with_the_file_and_the_field(
        string file, string good, string bad, string field)
    {
        // The fight is part of the guarded block because a file may not be read until play reaches
        // it; a fault found at the start throws before that.
        var failure = Assert.Throws<AssetException>(() =>
        {
            using var game = TestGame.Start(tune: assets => assets.With(file, Spoilt(assets.Text(file), good, bad)));
            game.FightToResult();
        });

        Assert.StartsWith($"assets/{file}: ", failure.Message);
        Assert.Contains(field, failure.Message);
    }

    /// <summary>
    /// A TrueType file opens with a 12-byte header, followed by 16-byte table records whose offset
    /// field begins at byte 8. The first row therefore hits the high byte of the sixth record's
    /// offset, and 0x7F there points about two billion bytes in. Byte 5 is the low byte of the
    /// table count, so 0 leaves an empty directory. A value of -1 means cutting the file to the
    /// given length.
    /// </summary>
    [Theory]
    [InlineData(12 + (16 * 5) + 8, 0x7F, "cmap: is cut short or points outside the file")]
    [InlineData(5, 0, "head: the font has no such table")]
    [InlineData(1000, -1, "hmtx: is cut short or points outside the file")]
    [InlineData(3000, -1, "GDEF: is cut short or points outside the file")]
    public void A_damaged_font_ends_the_start_with_the_table_that_is_wrong(int at, int value, string problem)
    {
        const string file = "fonts/Fredoka-Bold.ttf";
        var failure = Assert.Throws<AssetException>(() => TestGame.Start(tune: assets =>
        {
            // A table that begins far past the end, a directory that lists no tables, or a file cut short within or past the
            // tables that give the measurements.
            byte[] font = assets.Bytes(file);
            if (value < 0)
                return assets.With(file, font[..at]);
            font[at] = (byte)value;
            return assets.With(file, font);
        }));

        Assert.Equal($"assets/{file}: {problem}", failure.Message);
    }

    /// <summary>
    /// Replaces the first occurrence and leaves later ones alone, so the expected field must belong
    /// to the first. If the text is gone, the assertion throws something other than an
    /// AssetException, and the test fails with a clear reason instead of running on an undamaged
    /// file.
    /// </summary>
    static string Spoilt(string text, string good, string bad)
    {
        int at = text.IndexOf(good, StringComparison.Ordinal);
        Assert.True(at >= 0, $"the file has no {good}");
        return text[..at] + bad + text[(at + good.Length)..];
    }

    [Fact]
    public void A_later_fetch_changes_the_level_set_but_not_the_edition()
    {
        using var game = TestGame.Start(remote: new() { ["is_china"] = true });
        var manager = GameManager.Instance;

        // Assigning Fetched and calling the handler plays the part of a fetch that finishes after
        // the start.
        FirebaseManager.Instance.Fetched = new JsonObject { ["level_data"] = 2, ["is_china"] = false };
        FirebaseManager.Instance.OnRemoteConfigFetched();

        // Level sets are numbered from 1 in the remote values, so 2 selects index 1. The edition
        // and its language keep the value from the start, although the fetch says otherwise.
        Assert.Same(manager.DataCollection.levelDatabaseList[1].levels[0], manager.LevelData);
        Assert.Equal((true, Language.ChineseTraditional), (manager.IsChina, Localization.Language));
    }

    /// <summary>
    /// With numbering from 1, 0 lies just below the range and 9 above it. Both must fall back to
    /// the first set and log a refusal.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_level_set_that_does_not_exist_is_reported_and_the_first_is_played(int set)
    {
        using var game = TestGame.Start(remote: new() { ["level_data"] = set });

        Assert.Same(GameManager.Instance.DataCollection.levelDatabaseList[0], GameManager.Instance.LevelDatabase);
        Assert.Contains((LogLevel.Refused, "Fail to get leveldatabase: data index is out of range"), game.Logged);
    }

    [Fact]
    public void A_wave_is_worth_its_squads_or_its_bosses_and_never_wraps_round()
    {
        using var game = TestGame.Start();
        var manager = GameManager.Instance;
        var dogs = manager.SoldierDatas.GetRow(SoldierType.Dog, SoliderUnitType.Unit1, 1, out _);
        // The hand-made level gives each case a wave: a squad, two bosses worth 11 billion
        // together, which exceeds an int, and two bosses with fractional gold.
        manager.LevelData = new LevelData
        {
            WaveList =
            [
                new() { enemyList = [new() { enemyType = SoldierType.Dog, levelEnemy = 1 }] },
                new() { waveType = WaveType.Bonus, bossEnemyList = [new() { gold = 2e9f }, new() { gold = 9e9f }] },
                new() { waveType = WaveType.Boss, bossEnemyList = [new() { gold = 12.9f }, new() { gold = 1.9f }] },
            ],
        };

        // The sum of 11 billion is capped at int.MaxValue. Boss gold is cut to whole numbers
        // before adding, so 12.9 and 1.9 give 12 + 1 = 13, not 14. Index 3 lies past the last wave
        // and yields that wave's 13 again.
        Assert.Equal([dogs.unitCount * dogs.unitData.gold, int.MaxValue, 13, 13], Enumerable.Range(0, 4).Select(wave =>
        {
            // The index must be set before the total is read, since the manager takes the current
            // wave from the profile.
            game.Profile.WaveIndex = wave;
            return manager.GetCurrentWaveTotalGold();
        }));
    }
}
