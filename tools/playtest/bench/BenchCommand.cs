using System.CommandLine;
using System.Text.Json;
using Process = System.Diagnostics.Process;

namespace Muster.Playtest;

/// <summary>Measures the start, the home screen and a crowded fight with the real renderer. Build it in Release.</summary>
sealed class BenchCommand : Command
{
    public BenchCommand() : base("bench", "Measures the start, the home screen and a fight of 150 units at 540x960.") => SetAction(_ =>
    {
        using var bench = new Bench();
        double startMs = bench.MeasureStart();
        var home = bench.MeasureHome();
        var fight = bench.MeasureFight();

        Console.WriteLine($"home   {home}");
        Console.WriteLine($"fight  {fight}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stepMs = Math.Round(fight.StepMs, 3),
            bytesPerFrame = fight.BytesPerFrame,
            frameMs = Math.Round(fight.FrameMs, 1),
            drawCalls = fight.DrawCalls,
            homeFrameMs = Math.Round(home.FrameMs, 1),
            homeBytesPerFrame = home.BytesPerFrame,
            startMs = Math.Round(startMs),
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
    });
}
