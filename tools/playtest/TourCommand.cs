/*
 * Runs the chosen tour stops one after another against a single Tour, which owns the window and
 * collects their pictures. Stops picks them by name before the Tour is made, so a wrong name ends
 * the command without opening a window. Visit reports a stop's exception as false, and the number
 * of those decides the exit code.
 */
using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Visits every <see cref="TourStop"/> of this program, and goes on past one that fails.</summary>
sealed class TourCommand : Command
{
    const int DefaultHeight = 960;

    public TourCommand() : base("tour", "Drives the real renderer to every screen and writes a named PNG of each.")
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var only = new Option<string>("--only") { Description = "Visits only the stops so named.", HelpName = "NAME" };
        var remote = CommandLine.Remote();
        var size = CommandLine.Size($"The size that the pictures fit into. The default is {DefaultHeight} high.");
        var device = CommandLine.Device();
        foreach (var option in new Option[] { folder, only, remote, size, device })
            Add(option);

        SetAction(given =>
        {
            var stops = Stops(given.GetValue(only) ?? "");
            var screen = given.GetValue(device).Screen();
            var room = given.GetValue(size) ?? new PixelSize(DefaultHeight, DefaultHeight);
            using var tour = new Tour(given.GetRequiredValue(folder), room.Fit(screen.Aspect), screen, given.GetValue(remote));
            // The visits themselves happen inside this count, so it has to run once only, and
            // before Pictures is read.
            int failed = stops.Count(stop => !tour.Visit(stop));
            Console.WriteLine($"{tour.Pictures} pictures from {stops.Count} stops, of which {failed} failed");
            return failed == 0 ? 0 : CommandLine.Failed;
        });
    }

    static List<TourStop> Stops(string filter)
    {
        var all = Subclasses.Create<TourStop>();
        // Class names hold no hyphens, so they are dropped from the filter: "main-menu" would find
        // a MainMenuStop. Part of a name is enough, and may choose several stops.
        var chosen = all.FindAll(stop => stop.Name.Contains(filter.Replace("-", ""), StringComparison.OrdinalIgnoreCase));
        string names = string.Join(", ", all.Select(stop => stop.Name));
        return chosen.Count > 0 ? chosen : throw new StartupException($"no stop is named '{filter}'; there are {names}");
    }
}
