/*
 * Runs the save file against the real disk, in a temporary folder that xUnit's new instance per
 * test case makes and Dispose deletes. Run stands for one session of the game: it opens a
 * SaveFile, hands a PreferenceStore over it to the callback and closes the file, so a later Run
 * sees just what reached the disk. SaveGold and LoadGold are sessions built on Run. Reports from
 * successive sessions gather in one StoreProblems until Told empties it, so a check sees what came
 * in since the previous check.
 */
namespace Muster.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("muster-").FullName;
    readonly StoreProblems problems = new();

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Only_flushed_values_come_back_and_a_wrong_type_reads_as_absent()
    {
        // Valid JSON, but nothing here is a whole number: a truth value, an object, a number
        // beyond the range of double, digits in a string and a fraction.
        File.WriteAllText(SavePath, """{ "flag": true, "nested": { "a": 1 }, "huge": 1e999, "word": "7", "half": 1.5 }""");
        Run(store =>
        {
            store.Set("speed", 0.1f);
            store.Set("name", "騎士 \"1\"");
            // JSON has no number for NaN, so this key must read as absent later without spoiling
            // its neighbours.
            store.Set("broken", double.NaN);
            store.Flush();
            // Set after the last flush, so closing the file must not save it.
            store.Set("late", 1);
        });

        Run(store =>
        {
            Assert.Equal((0.1f, "騎士 \"1\""), (store.GetFloat("speed"), store.GetString("name")));
            string[] absent = ["flag", "nested", "huge", "word", "half", "broken", "late"];
            Assert.All(absent, key => Assert.Equal(-1, store.GetInt(key, -1)));
            Assert.Equal("none", store.GetString("speed", "none"));
        });
        Assert.Empty(Told());
    }

    [Fact]
    public async Task The_save_is_whole_at_every_moment_of_a_flush()
    {
        // Windows does not let a file be replaced while it is being read.
        if (OperatingSystem.IsWindows())
            return;

        SaveGold(0);
        var writer = Task.Run(() => SaveGold([.. Enumerable.Range(1, 60)]));
        // The body runs before the condition is tested, so the save is read at least once even if
        // the writer has already finished.
        do
        {
            using var file = File.OpenRead(SavePath);
            Assert.Contains("gold", StoreJson.Read(file));
        }
        while (!writer.IsCompleted);
        await writer;
    }

    [Fact]
    public void What_an_interrupted_flush_left_behind_does_no_harm()
    {
        SaveGold(1, 2);
        // Cut off in the middle and longer than the next save, so writing over it without
        // truncating would leave a tail that breaks the JSON.
        File.WriteAllText(SavePath + ".tmp", """{ "gold": 3, "a long key that the next save does not have": """);
        Assert.Equal(2, LoadGold());
        SaveGold(4);
        Assert.Equal(4, LoadGold());
        Assert.Empty(Told());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gold\": 2")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("not a save")]
    [InlineData("[2]")]
    [InlineData("{ \"gold\": \"\\uD800\" }")]
    public void A_damaged_save_is_set_aside_each_time_and_the_backup_loaded(string contents)
    {
        // Two flushes leave 2 in the save and 1 in the backup, so loading 1 proves that the backup
        // was used.
        SaveGold(1, 2);
        // The second round shows that recovery leaves the backup usable and that an earlier
        // set-aside copy is not overwritten.
        foreach (string aside in new[] { ".damaged-1", ".damaged-2" })
        {
            File.WriteAllText(SavePath, contents);
            Assert.Equal(1, LoadGold());
            Assert.Equal(contents, File.ReadAllText(SavePath + aside));
            Assert.Equal([StoreProblem.Recovered], Told());
        }

        Assert.Equal(1, LoadGold());
        Assert.Empty(Told());
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(SavePath, "one");
        File.WriteAllText(SavePath + ".bak", "two");
        SaveGold(5, 6);

        Assert.Equal([StoreProblem.Lost], Told());
        // GetFiles promises no order, so the contents are sorted before they are compared.
        Assert.Equal(["one", "two"], Directory.GetFiles(folder, "*.damaged-*").Select(File.ReadAllText).Order());
        Assert.Equal(6, LoadGold());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Contents_with_an_unusable_value_are_kept_aside_and_the_backup_is_kept(bool isFoundAfterAWrite)
    {
        SaveGold(1, 2);
        string backup = File.ReadAllText(SavePath + ".bak");
        string damaged = File.ReadAllText(SavePath);
        Run(store =>
        {
            if (isFoundAfterAWrite)
            {
                store.Set("gold", 3);
                store.Flush();
            }

            store.KeepAside("gold is not a number");
            // A second complaint in the same session must add neither another copy nor another
            // report, as the last checks show.
            store.KeepAside("nor is the rest");
            store.Set("gold", 4);
            store.Flush();
        });

        // Found late, the contents have already pushed the backup out, and are taken from its place.
        string aside = isFoundAfterAWrite ? ".bak.damaged-1" : ".damaged-1";
        Assert.Equal(damaged, File.ReadAllText(SavePath + aside));
        // Set aside before any write, the damaged 2 never becomes the backup, so flushing 4 leaves
        // the older 1 there.
        if (!isFoundAfterAWrite)
            Assert.Equal(backup, File.ReadAllText(SavePath + ".bak"));
        Assert.Equal([StoreProblem.Repaired], Told());
        Assert.Equal(4, LoadGold());
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Theory]
    [InlineData("save.json", true)]
    [InlineData("save.json", false)]
    [InlineData("save.json.bak", true)]
    public void A_folder_in_the_way_of_the_save_or_its_backup_is_moved_aside(string name, bool hasBackup)
    {
        string path = Path.Combine(folder, name);
        if (hasBackup)
        {
            SaveGold(1, 2);
            File.Delete(path);
        }
        // The inner folder shows later that the obstacle was moved whole, not deleted and made
        // anew.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        SaveGold(5);

        Assert.Equal(5, LoadGold());
        Assert.True(Directory.Exists(Path.Combine(folder, $"{name}.damaged-1", "inside")));
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.DoesNotContain(StoreProblem.WriteFailed, Told());
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_old_file_and_is_tried_again()
    {
        SaveGold(1);
        string before = File.ReadAllText(SavePath);
        // A folder at the temporary file's path makes the write fail whatever rights the user has.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        Run(store =>
        {
            store.Set("gold", 2);
            store.Flush();
            Assert.Equal([StoreProblem.WriteFailed], Told());
            Assert.Equal(before, File.ReadAllText(SavePath));

            obstacle.Delete();
            // Nothing was set since the failure, so this writes 2 only if the failed flush still
            // counts as unsaved.
            store.Flush();
        });
        Assert.Equal(2, LoadGold());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_does_not_stop_the_game()
    {
        File.WriteAllText(SavePath, "{}");
        // The path leads through a regular file, so no folder can be made there; the constructor
        // must still return and Read give an empty result.
        using var file = new SaveFile(Path.Combine(SavePath, "below a file"), problems);
        Assert.Empty(file.Read());
        Assert.Equal([StoreProblem.WriteFailed], Told());
    }

    [Fact]
    public void A_second_copy_is_refused_while_the_first_runs() =>
        Run(_ => Assert.Throws<SaveInUseException>(() => new SaveFile(folder, problems)));

    void Run(Action<PreferenceStore> play)
    {
        using var file = new SaveFile(folder, problems);
        play(new PreferenceStore(file));
    }

    /// <summary>
    /// Flushes after each amount, because a flush turns the previous save into the backup:
    /// SaveGold(1, 2) leaves 2 in the save and 1 behind it.
    /// </summary>
    void SaveGold(params int[] amounts) => Run(store =>
    {
        foreach (int amount in amounts)
        {
            store.Set("gold", amount);
            store.Flush();
        }
    });

    int LoadGold()
    {
        int gold = 0;
        Run(store => gold = store.GetInt("gold"));
        return gold;
    }

    List<StoreProblem> Told()
    {
        List<StoreProblem> told = [];
        while (problems.TryTake(out var problem))
            told.Add(problem);
        return told;
    }
}
