using System.Runtime.CompilerServices;

namespace Muster.Harness;

public sealed partial class TestGame
{
    /// <summary>The real time that each frame takes.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The real time of all frames so far, over all restarts. Jumps of the wall clock do not count.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Raised after each frame, for checks that have to hold throughout.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            World.Step(FrameSeconds);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Plays until a condition holds, and fails if that takes more than <paramref name="seconds"/>.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new PlayFailure($"Waited {seconds} s in vain for {what}");
    }

    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Moves the wall clock forwards or backwards between two frames.</summary>
    public void JumpClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    /// <summary>Minimises the window for a while, in which no frame runs, and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        World.Pause();
        JumpClock(away);
        World.Resume();
        Step();
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);
}
