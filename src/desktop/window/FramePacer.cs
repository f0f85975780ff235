using System.Diagnostics;

namespace Muster.Desktop;

/// <summary>Measures frames, and sleeps off what is left of each where vertical sync does not hold them back.</summary>
public sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double frameStart;
    double due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the previous one began.</summary>
    public float NextFrame(int framesPerSecond)
    {
        // Deadlines follow one another, so oversleeping does not add up; after a slow frame there is no rush to catch up.
        double now = clock.Elapsed.TotalSeconds;
        due = Math.Max(due + 1.0 / framesPerSecond, now);
        SDL.SDL3.SDL_DelayNS((ulong)((due - now) * 1e9));

        double previous = frameStart;
        frameStart = clock.Elapsed.TotalSeconds;
        return (float)(frameStart - previous);
    }
}
