namespace Muster.Playtest;

/// <summary>What one frame took; <paramref name="FrameMs"/> includes the step.</summary>
readonly record struct FrameCost(double StepMs, double FrameMs, long Bytes, int DrawCalls)
{
    /// <summary>The median times, the mean bytes and the most draw calls of some frames.</summary>
    public static FrameCost Typical(FrameCost[] frames) => new(
        Median(frames.Select(frame => frame.StepMs)),
        Median(frames.Select(frame => frame.FrameMs)),
        frames.Sum(frame => frame.Bytes) / frames.Length,
        frames.Max(frame => frame.DrawCalls));

    public override string ToString() => $"step {StepMs:F3} ms, frame {FrameMs:F1} ms, {Bytes} bytes, {DrawCalls} draw calls";

    static double Median(IEnumerable<double> samples) => samples.Order().ElementAt(samples.Count() / 2);
}
