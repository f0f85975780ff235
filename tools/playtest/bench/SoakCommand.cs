/*
 * Lets the campaign's player win wave after wave in a rig with a real window, starting without a
 * save, and prints the memory in use at regular intervals. Drawing hangs on the game's Stepped
 * event, so pictures appear while the campaign drives the game, without the campaign knowing of
 * the renderer.
 */
using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Shows whether memory grows over a long campaign, with the real renderer and sound.</summary>
sealed class SoakCommand : Command
{
    const int DefaultWaves = 150;
    const int WavesPerLine = 10;
    /// <summary>
    /// So many lost attempts at one wave make WinWave throw a PlayFailure, which Soak does not
    /// catch, so the run ends there.
    /// </summary>
    const int Patience = 100;

    /// <summary>Drawing every frame would take hours; this still catches every map and most panels.</summary>
    const int FramesPerPicture = 120;

    public SoakCommand() : base("soak", "Plays a campaign in a window and prints the memory in use every ten waves.")
    {
        var waves = CommandLine.Number("--waves", $"How many waves to win. The default is {DefaultWaves}.");
        var size = CommandLine.Size($"The window's size. The default is {BenchCommand.UsualSize}.");
        Add(waves);
        Add(size);
        SetAction(given => Soak(given.GetValue(waves) ?? DefaultWaves, given.GetValue(size) ?? BenchCommand.UsualSize));
    }

    static void Soak(int waves, PixelSize size)
    {
        using var rig = new Rig(size, save: null);
        var game = rig.Game;
        // Attached before the first RunUntil, so that the frames of the splash scene can be drawn
        // as well.
        game.Stepped += () =>
        {
            if (game.World.Time.Frame % FramesPerPicture == 0)
                rig.Draw();
        };
        game.RunUntil(() => !game.Shows<SplashScene>());

        // A restart would hide a leak.
        var campaign = new Campaign(new Player(game, new Tastes(Videos.All), seed: 1) { TakesBreaks = false }, Patience);
        while (campaign.WavesWon < waves)
        {
            campaign.WinWave();
            // WinWave adds one win at a time, so no multiple of ten is skipped. A run of 25 waves
            // prints after 10 and 20, and its last five waves get no line.
            if (campaign.WavesWon % WavesPerLine != 0)
                continue;

            int nodes = game.World.Scenes.Loaded.Sum(scene => scene.SelfAndDescendants().Count());
            // The resident size is read before the forced collection. The collection then leaves
            // only objects still in use in the second figure, so growth there is not garbage
            // waiting to be freed.
            Console.WriteLine($"wave {campaign.WavesWon,3}: {Environment.WorkingSet >> 20} MB resident, " +
                $"{GC.GetTotalMemory(forceFullCollection: true) >> 10} KB of live objects, {nodes} nodes");
        }
    }
}
