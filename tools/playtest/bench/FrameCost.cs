namespace Muster.Playtest;

/// <summary>What one frame took; <paramref name="FrameMs"/> includes the step.</summary>
/// <param name="ProcessorMs">The work of all threads together, which a busy machine changes far less than the times.</param>
readonly record struct FrameCost(double StepMs, double FrameMs, double ProcessorMs, long Bytes, int DrawCalls)
{
    /// <summary>The median times, the mean work and bytes and the most draw calls of some frames.</summary>
    public static FrameCost Typical(FrameCost[] frames) => new(
        Median(frames.Select(frame => frame.StepMs)),
        Median(frames.Select(frame => frame.FrameMs)),
        frames.Average(frame => frame.ProcessorMs),
        frames.Sum(frame => frame.Bytes) / frames.Length,
        frames.Max(frame => frame.DrawCalls));

    public override string ToString() =>
        $"step {StepMs:F3} ms, frame {FrameMs:F1} ms ({ProcessorMs:F0} ms of work), {Bytes} bytes, {DrawCalls} draw calls";

    static double Median(IEnumerable<double> samples) => samples.Order().ElementAt(samples.Count() / 2);
}
