/*
 * Puts unusable values into a save on disk, lets the game repair them, and reads the files that
 * are left: the save, its backup and the copies set aside. The folder and the options are made
 * anew for each test. The `SaveFile` and the game must share the same `SaveProblems`, since that
 * is how a problem with the file becomes a tip on the screen.
 */
namespace Muster.Tests;

/// <summary>The game over a real save folder, as a player's copy meets it.</summary>
public sealed class SaveOnDiskTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("muster-").FullName;
    readonly LaunchOptions options = new();

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("Gold", "1102")]
    [InlineData("w_c", -4)]
    public void A_save_with_an_unusable_value_is_kept_aside_and_its_backup_kept_and_the_player_is_told(string key, object damage)
    {
        using var file = new SaveFile(folder, options.SaveProblems);
        // The good save goes in first, so that it is the backup when the damaged one follows.
        file.Write(Saves.Gold(500) + Saves.WavesWon(7));
        using var game = TestGame.Start(
            Saves.Of(key, damage is int number ? number : (StoredValue)(string)damage), options: options, disk: file);

        game.RunUntil(() => game.Shows("T_SaveRepaired"));
        game.Restart();

        // The copy set aside must hold the damage as it was written: text in quotes, a number
        // without.
        Assert.Contains($"\"{key}\": {(damage is string ? $"\"{damage}\"" : damage)}", File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Equal((500, 7), (GoldIn(SavePath + ".bak"), WavesIn(SavePath + ".bak")));
        Assert.False(game.TryRunUntil(() => game.Shows("T_SaveRepaired"), 3));
    }

    [Fact]
    public void A_damaged_value_read_only_in_play_is_told_once_and_not_written_back()
    {
        const string FreePackageTaken = "HasGetShopFreePacage";
        using var file = new SaveFile(folder, options.SaveProblems);
        using var game = TestGame.Start(
            Saves.WavesWon(30) + Saves.Of(FreePackageTaken, (StoredValue)"yes"), options: options, disk: file);

        // The flag is first read when the shop opens, so the start itself finds no damage and the
        // shop has to be opened again after the restart.
        game.OpenShop();
        game.RunUntil(() => game.Shows("T_SaveRepaired"));
        game.Restart();
        game.OpenShop();

        Assert.False(game.TryRunUntil(() => game.Shows("T_SaveRepaired"), 3));
        Assert.DoesNotContain(FreePackageTaken, File.ReadAllText(SavePath));
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
    }

    static int GoldIn(string path) => ValueIn(path, PlayerPrefParameter.GOLD);

    static int WavesIn(string path) => ValueIn(path, PlayerPrefParameter.WAVE_COUNT);

    static int ValueIn(string path, string key)
    {
        using var stream = File.OpenRead(path);
        return (int)StoreJson.Read(stream)[key].Number;
    }
}
