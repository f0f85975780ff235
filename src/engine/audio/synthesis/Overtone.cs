namespace Muster.Engine;

/// <summary>One sine of a timbre.</summary>
/// <param name="Ratio">Its frequency over the note's.</param>
/// <param name="Gain">Its level when the note begins.</param>
/// <param name="Decay">The seconds in which it falls to about a third; 0 holds it.</param>
public sealed record Overtone(float Ratio, float Gain, float Decay = 0)
{
    internal void AddTo(Span<float> samples, ReadOnlySpan<double> cycles)
    {
        float level = Gain;
        float fall = Synthesiser.FallPerSample(Decay);
        for (int i = 0; i < samples.Length && level > Synthesiser.Silence; i++)
        {
            double turns = cycles[i] * Ratio;
            samples[i] += level * MathF.Sin(MathF.Tau * (float)(turns - Math.Floor(turns)));
            level *= fall;
        }
    }
}
