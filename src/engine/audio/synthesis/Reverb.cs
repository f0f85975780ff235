namespace Muster.Engine;

/// <summary>A small warm hall: four delay lines that feed one another, dulling a little on every pass.</summary>
/// <param name="amount">How much of it is heard, from 0 to 1.</param>
sealed class Reverb(float amount)
{
    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    public const float Seconds = 1.5f;

    const float SixtyDecibelsDown = 0.001f;
    const float Brightness = 0.45f;
    const float LowCut = 0.03f;
    const int LongestDelay = 2749;

    /// <summary>Lengths in samples; primes, so that no two echoes keep falling together.</summary>
    static ReadOnlySpan<int> Delays => [1327, 1709, 2213, LongestDelay];

    readonly Vector4[] lines = new Vector4[LongestDelay];
    readonly Vector4 feedback = new(Feedback(0), Feedback(1), Feedback(2), Feedback(3));
    Vector4 dulled;
    Vector2 bass;
    int head;

    /// <summary>Adds the echoes to the next stretch of sound.</summary>
    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var echo = new Vector4(Tap(0).X, Tap(1).Y, Tap(2).Z, Tap(3).W);
            dulled = Vector4.Lerp(dulled, echo * feedback, Brightness);

            // Bass stays out of the hall, where it would only boom.
            bass = Vector2.Lerp(bass, frame, LowCut);
            var input = frame - bass;

            var scattered = dulled - new Vector4(Vector4.Sum(dulled) / 2);
            lines[head] = scattered + new Vector4(input.X, input.Y, -input.X, -input.Y);
            head = (head + 1) % LongestDelay;
            frame += amount * new Vector2(dulled.X + dulled.W, dulled.Y + dulled.Z) / 2;
        }
    }

    static float Feedback(int line) => MathF.Pow(SixtyDecibelsDown, Delays[line] / (Seconds * Synthesiser.SampleRate));

    Vector4 Tap(int line) => lines[(head + LongestDelay - Delays[line]) % LongestDelay];
}
