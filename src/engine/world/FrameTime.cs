/*
 * Keeps a scaled clock, an unscaled one and a fixed clock that trails the scaled one. World.Step
 * calls BeginFrame once a frame, then TakeFixedStep until it returns false, so fixed updates catch
 * up before the frame's own updates run. Time forwards to the current world's instance and throws
 * on a thread that has no world.
 */
namespace Muster.Engine;

/// <summary>The time of a world's frames.</summary>
public sealed class FrameTime
{
    public const float FixedStep = 0.02f;

    /// <summary>A longer frame slows the game down rather than letting it leap.</summary>
    public const float LongestFrame = 0.1f;

    double fixedTime;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int Frame { get; private set; }

    internal void BeginFrame(float seconds, bool paused)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        // A pause zeroes only the scaled delta, so Elapsed stands still and no further fixed step
        // falls due.
        Delta = paused ? 0 : UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }

    internal bool TakeFixedStep()
    {
        // What is left over waits for later frames: from zero, 0.05 s at scale 1 gives two steps
        // and carries 0.01 s.
        if (fixedTime + FixedStep > Elapsed)
            return false;

        fixedTime += FixedStep;
        return true;
    }
}

/// <summary>The current world's frame time.</summary>
public static class Time
{
    public static float DeltaTime => World.Current.Time.Delta;
    public static float UnscaledDeltaTime => World.Current.Time.UnscaledDelta;
    public static double Elapsed => World.Current.Time.Elapsed;
    public static double UnscaledElapsed => World.Current.Time.UnscaledElapsed;
    public static int Frame => World.Current.Time.Frame;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}
