/*
 * Runs a series of measurements on one bench, prints a readable line for most of them as they
 * finish, and ends with a single line of JSON for programs to read. The figures come from the
 * bench's methods; Measure sets their order, formats them and picks what goes into the JSON. The
 * comparisons of kept pictures run after the measurements and reach only the readable lines. The
 * start time and the peak memory appear only in the JSON.
 */
using System.CommandLine;
using System.Text.Json;
using Muster.Desktop;
using Process = System.Diagnostics.Process;

namespace Muster.Playtest;

/// <summary>Measures the game in a real window, with sound. Build it in Release.</summary>
sealed class BenchCommand : Command
{
    /// <summary>
    /// The soak command falls back on this size too, so a change here moves both commands'
    /// defaults.
    /// </summary>
    public static readonly PixelSize UsualSize = new(540, 960);

    public BenchCommand() : base("bench",
        "Measures the start, the home screen, a fight of 150 units, the first opening of every panel and the processor at rest.")
    {
        var size = CommandLine.Size($"The window's size. The default is {UsualSize}.");
        Add(size);
        SetAction(given => Measure(given.GetValue(size) ?? UsualSize));
    }

    static string Kept((int Frames, int Pixels, int Most) compared) =>
        $"{compared.Frames} frames drawn where they changed differ from whole ones in {compared.Pixels} pixels, by at most {compared.Most}";

    static void Measure(PixelSize size)
    {
        using var bench = new Bench(size);
        double startMs = bench.MeasureStart();
        var home = bench.MeasureHome();
        Console.WriteLine($"home    {home}");
        var save = bench.MeasureSave();
        Console.WriteLine($"save    {save}");
        var moving = bench.MeasureMovingCamera();
        Console.WriteLine($"moving  {moving}");
        // Slowest first, because the JSON below takes panels[0] as the worst panel; with no panels
        // at all that index would throw. The list also keeps the query from running again for each
        // later use.
        var panels = bench.MeasurePanels().OrderByDescending(opening => opening.Ms).ToList();
        Console.WriteLine($"panels  {string.Join(", ", panels.Select(opening => $"{opening.Panel} {opening.Ms:F0} ms"))}");
        var rest = bench.MeasureRest();
        Console.WriteLine($"rest    {rest}");
        var fight = bench.MeasureFight();
        Console.WriteLine($"fight   {fight}");

        // Checks, not measures: each frame is drawn twice over, so they come after the figures.
        long peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        // The peak has been read by now, so the memory that these comparisons take does not count
        // towards it.
        Console.WriteLine($"kept    in the fight {Kept(bench.CompareKeptPictures(overPopups: false))}");
        Console.WriteLine($"kept    over every popup {Kept(bench.CompareKeptPictures(overPopups: true))}");

        // The property names become the JSON keys, so renaming one changes the output for whoever
        // reads it. Rounding only trims the figures: a step of 1.23456 ms is written as 1.235.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stepMs = Math.Round(fight.StepMs, 3),
            bytesPerFrame = fight.Bytes,
            frameMs = Math.Round(fight.FrameMs, 1),
            drawCalls = fight.DrawCalls,
            homeFrameMs = Math.Round(home.FrameMs, 1),
            homeBytesPerFrame = home.Bytes,
            startMs = Math.Round(startMs),
            peakMb,
            movingFrameMs = Math.Round(moving.FrameMs, 1),
            worstPanelMs = Math.Round(panels[0].Ms),
            worstPanel = panels[0].Panel,
            saveFrameMs = Math.Round(save.ProfileMs, 2),
            saveDiskMs = Math.Round(save.FileMs, 2),
            homeCores = Math.Round(rest.Home.Cores, 2),
            costliestPopup = rest.Popup,
            popupCores = Math.Round(rest.Over.Cores, 2),
            minimisedCores = Math.Round(rest.Minimised, 3),
        }));
    }
}
