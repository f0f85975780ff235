namespace Muster.Engine;

/// <summary>A timbre: sine overtones that each die away at their own pace, and noise for breath, sticks and skins.</summary>
public sealed class Instrument
{
    const float HighestHertz = 15_000;
    const float VibratoHertz = 5.4f;
    const float VibratoOnset = 0.35f;
    const float BendSeconds = 0.035f;

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds a note takes to fade once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    public Overtone[] Overtones { get; init; } = [];

    public NoiseBand? Noise { get; init; }

    /// <summary>Semitones by which a held note wavers.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones off pitch at which a note begins: a drum drops onto its note, a flute slides up to it.</summary>
    public float Bend { get; init; }

    /// <summary>The length of a note held for <paramref name="seconds"/>, with its release.</summary>
    internal int SamplesIn(double seconds) => Synthesiser.Frames(seconds + Release);

    /// <summary>
    /// The samples of one note, worked out in two buffers that are at least as long. Its release has yet to be faded out.
    /// </summary>
    internal Span<float> Play(int pitch, double seconds, Span<float> wave, Span<double> cycles)
    {
        var samples = wave[..SamplesIn(seconds)];
        samples.Clear();
        CountCycles(Pitch.Hertz(pitch), cycles[..samples.Length]);
        foreach (var overtone in Overtones.Where(overtone => Pitch.Hertz(pitch) * overtone.Ratio < HighestHertz))
            overtone.AddTo(samples, cycles);
        Noise?.AddTo(samples, (uint)pitch);

        for (int i = 0; i < samples.Length; i++)
            samples[i] *= Math.Min(1, (float)i / Synthesiser.SampleRate / Attack);

        return samples;
    }

    /// <summary>How many cycles the fundamental has been through at each sample.</summary>
    void CountCycles(float hertz, Span<double> cycles)
    {
        cycles.Clear();
        for (int i = 1; i < cycles.Length; i++)
        {
            float time = (float)i / Synthesiser.SampleRate;
            float waver = Vibrato * Math.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoHertz * time);
            float bend = Bend * MathF.Exp(-time / BendSeconds);
            cycles[i] = cycles[i - 1] + hertz * Pitch.Ratio(waver + bend) / Synthesiser.SampleRate;
        }
    }
}
