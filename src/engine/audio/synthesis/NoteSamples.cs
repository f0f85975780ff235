namespace Muster.Engine;

/// <summary>
/// The synthesised notes of pieces that are heard in the same game, such as an edition's tunes and effects. They play the same
/// instruments at the same pitches, and a shorter note is the beginning of a longer one, so each pitch of an instrument is
/// synthesised once, as long as the longest of the pieces holds it. Any thread may take from it.
/// </summary>
public sealed class NoteSamples
{
    readonly Dictionary<(Instrument Instrument, int Pitch), Sampled> notes = [];

    public NoteSamples(IEnumerable<Arrangement> pieces)
    {
        foreach (var note in pieces.SelectMany(piece => piece.Notes))
        {
            if (!notes.TryGetValue((note.Instrument, note.Pitch), out var sampled))
                notes[(note.Instrument, note.Pitch)] = sampled = new Sampled();
            sampled.Seconds = Math.Max(sampled.Seconds, note.Length);
        }
    }

    /// <summary>How many samples the note takes, with its release; the buffers for <see cref="Take"/> are as long.</summary>
    internal int Length(Instrument instrument, int pitch) => instrument.SamplesIn(notes[(instrument, pitch)].Seconds);

    /// <summary>
    /// Sixteen bits that span the note's own range, and the level of one step of them. The note is synthesised in the buffers
    /// unless another piece has done so.
    /// </summary>
    internal (short[] Samples, float Step) Take(Instrument instrument, int pitch, Span<float> wave, Span<double> cycles)
    {
        var sampled = notes[(instrument, pitch)];
        lock (sampled)
        {
            if (sampled.Samples is null)
                (sampled.Samples, sampled.Step) = Quantise(instrument.Play(pitch, sampled.Seconds, wave, cycles));
            return (sampled.Samples, sampled.Step);
        }
    }

    static (short[] Samples, float Step) Quantise(ReadOnlySpan<float> wave)
    {
        float loudest = Synthesiser.Silence;
        foreach (float sample in wave)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float step = loudest / short.MaxValue;
        var samples = new short[wave.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(wave[i] / step);
        return (samples, step);
    }

    sealed class Sampled
    {
        public double Seconds { get; set; }

        public short[]? Samples { get; set; }

        public float Step { get; set; }
    }
}
