/*
 * Splits the requested game time into sittings of at most ten minutes and plays each with its own
 * scenario, game and monkey. One tally is shared by them all and decides the exit code. A sitting
 * that fails while playing is reported along with a command that repeats it, and the next one
 * still runs.
 */
using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Lets the monkey loose in sittings, each of which its own seed repeats without the ones before it.</summary>
sealed class MonkeyCommand : Command
{
    const int SittingMinutes = 10;

    public MonkeyCommand() : base("monkey", "Taps, drags, quits and meddles at random, and checks that nothing breaks.")
    {
        var minutes = CommandLine.Number("--minutes", $"The game time to play. The default is one sitting, {SittingMinutes}.");
        var seed = CommandLine.Number("--seed", "Decides the first sitting; each further one takes the next. The default is 1.");
        var remote = CommandLine.Remote();
        remote.Description = "Remote parameters for every sitting. Without it each draws a shipped file or a random mix.";
        var damaged = new Option<bool>("--damaged")
        {
            Description = "Draws remote parameters with wrong, missing and unknown values, and damages the saves too.",
        };
        var trace = new Option<bool>("--trace") { Description = "Prints every move." };
        foreach (var option in new Option[] { minutes, seed, remote, damaged, trace })
            Add(option);

        SetAction(given =>
        {
            var tally = new Tally();
            string? file = given.GetResult(remote)?.Tokens[0].Value;
            // Both options change what a scenario draws from its seed, so the repeat command has
            // to carry them.
            string sameRemote = (file is null ? "" : $" --remote {file}") + (given.GetValue(damaged) ? " --damaged" : "");
            int next = given.GetValue(seed) ?? 1;
            // With 25 minutes and seed 3, the sittings last 10, 10 and 5 minutes on seeds 3, 4 and
            // 5. Zero or fewer minutes play nothing and count as success.
            for (int left = given.GetValue(minutes) ?? SittingMinutes; left > 0; left -= SittingMinutes, next++)
            {
                int length = Math.Min(left, SittingMinutes);
                if (!Sit(new Scenario(next, file, given.GetValue(remote), given.GetValue(damaged)), length, tally, given.GetValue(trace)))
                    Console.Error.WriteLine($"Repeat with: monkey --seed {next} --minutes {length}{sameRemote}\n");
            }

            Console.WriteLine(tally);
            return tally.Failures == 0 ? 0 : CommandLine.Failed;
        });
    }

    static bool Sit(Scenario scenario, int minutes, Tally tally, bool trace)
    {
        using var game = scenario.Launch();
        var monkey = new Monkey(game, scenario, tally) { Traces = trace };
        try
        {
            monkey.Play(TimeSpan.FromMinutes(minutes));
            // Reached only if no move, rule check or final restart has thrown.
            tally.CountPassed(scenario.RemoteName, game.SecondsPlayed);
            return true;
        }
        catch (Exception failure)
        {
            tally.Failures++;
            Console.Error.WriteLine($"FAILED: {failure.Message}\n{failure.GetBaseException().StackTrace}");
            // The game is disposed only on leaving the method, so the monkey can still describe
            // what it sees.
            Console.Error.WriteLine($"{scenario}\n{monkey.Situation()}");
            return false;
        }
    }
}
