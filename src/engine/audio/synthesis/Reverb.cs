namespace Muster.Engine;

/// <summary>A small warm hall: four delay lines that feed one another, dulling a little on every pass.</summary>
static class Reverb
{
    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    public const float Seconds = 1.5f;

    const float Brightness = 0.45f;
    const float LowCut = 0.03f;

    /// <summary>Lengths in samples; primes, so that no two echoes keep falling together.</summary>
    static ReadOnlySpan<int> Delays => [1327, 1709, 2213, 2749];

    public static void Apply(Span<Vector2> frames, float amount)
    {
        var lines = new Vector4[Delays[^1]];
        var feedback = new Vector4(Feedback(0), Feedback(1), Feedback(2), Feedback(3));
        var dulled = Vector4.Zero;
        var bass = Vector2.Zero;
        for (int i = 0; i < frames.Length; i++)
        {
            var echo = new Vector4(Tap(lines, i, 0), Tap(lines, i, 1), Tap(lines, i, 2), Tap(lines, i, 3));
            dulled = Vector4.Lerp(dulled, echo * feedback, Brightness);

            // Bass stays out of the hall, where it would only boom.
            bass = Vector2.Lerp(bass, frames[i], LowCut);
            var input = frames[i] - bass;

            var scattered = dulled - new Vector4(Vector4.Sum(dulled) / 2);
            lines[i % lines.Length] = scattered + new Vector4(input.X, input.Y, -input.X, -input.Y);
            frames[i] += amount * new Vector2(dulled.X + dulled.W, dulled.Y + dulled.Z) / 2;
        }
    }

    static float Tap(Vector4[] lines, int frame, int line) => lines[(frame + lines.Length - Delays[line]) % lines.Length][line];

    static float Feedback(int line) => MathF.Pow(0.001f, Delays[line] / (Seconds * Synthesiser.SampleRate));
}
