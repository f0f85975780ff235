namespace Muster.Engine;

/// <summary>One note of a <see cref="SampledPiece"/>, over samples that it shares with all of its instrument and pitch.</summary>
readonly struct SampledNote
{
    readonly short[] samples;
    readonly int start;
    readonly int length;
    readonly float fadePerSample;
    readonly Vector2 levels;

    /// <param name="step">The level of one step of the samples.</param>
    public SampledNote(Note note, short[] samples, float step)
    {
        (this.samples, start, length) = (samples, Synthesiser.Frames(note.Start), note.Instrument.SamplesIn(note.Length));
        fadePerSample = 1 / (note.Instrument.Release * Synthesiser.SampleRate);
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        levels = step * note.Gain * new Vector2(left, right);
    }

    /// <summary>Adds what it sounds in the stretch of the piece from <paramref name="position"/> on.</summary>
    public void AddTo(Span<Vector2> frames, int position)
    {
        int offset = position - start;
        int end = Math.Min(frames.Length, length - offset);
        for (int i = Math.Max(0, -offset); i < end; i++)
        {
            float fade = Math.Min(1, (length - offset - i) * fadePerSample);
            frames[i] += samples[offset + i] * fade * fade * levels;
        }
    }
}
