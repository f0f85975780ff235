using System.Diagnostics;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>
/// How much of the processor the game keeps busy while nobody touches it: the time of all its threads, the graphics driver's
/// among them, over the time that passed, in cores.
/// </summary>
/// <summary>Cores busy, and frames a second where it matters: a machine too busy to keep up draws less often.</summary>
readonly record struct RestCost((double Cores, double Fps) Home, string Popup, (double Cores, double Fps) Over, double Minimised)
{
    public override string ToString() =>
        $"home {Home.Cores:F2} cores at {Home.Fps:F0} fps, {Popup} {Over.Cores:F2} cores at {Over.Fps:F0} fps, " +
        $"minimised {Minimised:F3} cores";
}

static class Rest
{
    /// <summary>Long enough for a panel to finish opening and for its first rasters to be made.</summary>
    const double SettleSeconds = 1;

    public static (double Cores, double Fps) Measure(FrameLoop loop, double seconds)
    {
        Run(loop, SettleSeconds);
        var work = Environment.CpuUsage.TotalTime;
        var (passed, frames) = Run(loop, seconds);
        return ((Environment.CpuUsage.TotalTime - work).TotalSeconds / passed, frames / passed);
    }

    static (double Seconds, int Frames) Run(FrameLoop loop, double seconds)
    {
        var clock = Stopwatch.StartNew();
        int frames = 0;
        for (; clock.Elapsed.TotalSeconds < seconds; frames++)
            loop.Next();
        return (clock.Elapsed.TotalSeconds, frames);
    }
}
