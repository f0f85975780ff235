/*
 * Turns the command line into a game, a player with tastes and a campaign, then plays until enough
 * waves are won or the player gets stuck. Play prints a table row for each wave won and a JSON
 * summary at the end, and what it returns becomes the command's result. A failure is explained on
 * the error stream, which keeps it out of the table and the summary.
 */
using System.CommandLine;
using System.Text.Json;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Plays from a new save as a sensible player would, and prints how each wave went.</summary>
sealed class CampaignCommand : Command
{
    const int DefaultWaves = 15;
    const int DefaultPatience = 25;

    public CampaignCommand() : base("campaign", "Plays from a new save, by touch, until so many waves are won.")
    {
        var waves = CommandLine.Number("--waves", $"The waves to win. The default is {DefaultWaves}.");
        var seed = CommandLine.Number("--seed", "Decides the game's draws and the player's timing. The default is 1.");
        var videos = CommandLine.Choice<Videos>("--videos", "The rewarded videos that the player watches.");
        var spending = CommandLine.Choice<Spending>("--spending", "What the player buys and collects.");
        var breakHours = CommandLine.Number("--break-hours", "The hours between two sittings. The default is 0.");
        var adverts = CommandLine.Choice<AdvertMode>("--adverts", "The adverts that the publisher has.");
        var patience = CommandLine.Number("--patience", $"The attempts at one wave that make it a dead end ({DefaultPatience}).");
        var remote = CommandLine.Remote();
        var device = CommandLine.Device();
        foreach (var option in new Option[] { waves, seed, videos, spending, breakHours, adverts, patience, remote, device })
            Add(option);

        SetAction(given =>
        {
            var options = new LaunchOptions
            {
                World = new WorldSetup { Screen = given.GetValue(device).Screen() },
                Adverts = given.GetValue(adverts),
            };
            // One number seeds both the game and the player, who draws from a generator of their
            // own.
            int chosenSeed = given.GetValue(seed) ?? 1;
            using var game = TestGame.Start(remote: given.GetValue(remote), options: options, seed: chosenSeed, tutorial: true);
            // Without the option the break is zero: the player may still close and reopen the
            // game, but no time passes in between.
            var away = TimeSpan.FromHours(given.GetValue(breakHours) ?? 0);
            var player = new Player(game, new Tastes(given.GetValue(videos), given.GetValue(spending), away), chosenSeed);
            return Play(new Campaign(player, given.GetValue(patience) ?? DefaultPatience), given.GetValue(waves) ?? DefaultWaves);
        });
    }

    /// <summary>
    /// Only a PlayFailure counts as a failed campaign; any other exception passes through, and then
    /// no summary is printed. After a PlayFailure the summary still tells how far the player came.
    /// </summary>
    static int Play(Campaign campaign, int waves)
    {
        int status = 0;
        Console.WriteLine(WaveReport.Heading);
        try
        {
            while (campaign.WavesWon < waves)
                Console.WriteLine(campaign.WinWave());
        }
        catch (PlayFailure failure)
        {
            // WavesWon rises only after a win, so the wave being played is one further: with 7
            // won, this names wave 8.
            Console.Error.WriteLine($"Wave {campaign.WavesWon + 1} failed: {failure}");
            Console.Error.WriteLine(campaign.Situation());
            status = CommandLine.Failed;
        }

        // The cast cuts off the fraction of a second, so 59.9 becomes 59.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            wavesWon = campaign.WavesWon,
            worstAttempts = campaign.WorstAttempts,
            gameSeconds = (int)campaign.GameSeconds,
        }));
        return status;
    }
}
