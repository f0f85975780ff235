namespace Muster.Engine;

/// <summary>Hiss between two frequencies in hertz, dying away like an <see cref="Overtone"/>.</summary>
public sealed record NoiseBand(float Low, float High, float Gain, float Decay = 0)
{
    internal void AddTo(Span<float> samples, uint seed)
    {
        float level = Gain;
        float fall = Synthesiser.FallPerSample(Decay);
        float highCut = Smoothing(High);
        float lowCut = Smoothing(Low);
        float once = 0;
        float twice = 0;
        float rumble = 0;
        for (int i = 0; i < samples.Length && level > Synthesiser.Silence; i++)
        {
            // A generator of its own: synthesis runs off the game's thread and must not disturb the world's dice.
            seed = seed * 1_664_525 + 1_013_904_223;
            once += ((int)seed / (float)int.MaxValue - once) * highCut;
            twice += (once - twice) * highCut;
            rumble += (twice - rumble) * lowCut;
            samples[i] += level * (twice - rumble);
            level *= fall;
        }
    }

    static float Smoothing(float hertz) => 1 - MathF.Exp(-MathF.Tau * hertz / Synthesiser.SampleRate);
}
