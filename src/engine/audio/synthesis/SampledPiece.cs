namespace Muster.Engine;

/// <summary>
/// An arrangement with its notes synthesised, ready for a <see cref="Performance"/>. A tune repeats the same few notes hundreds
/// of times, so this is a third of the size of a recording. It touches no world, and any thread may make it.
/// </summary>
public sealed class SampledPiece
{
    const int FramesPerRehearsalStep = 2048;

    readonly List<SampledNote> notes = [];

    public SampledPiece(Arrangement piece)
    {
        (Score, Length) = (piece.Score, Synthesiser.Frames(Synthesiser.Duration(piece)));

        int longest = piece.Notes.Max(note => note.Instrument.SamplesIn((float)note.Length));
        var (wave, cycles) = (new float[longest], new double[longest]);
        foreach (var alike in piece.Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: (float)note.Length)))
        {
            var (samples, step) = Quantise(alike.Key.Instrument.Play(alike.Key.Pitch, alike.Key.Length, wave, cycles));
            notes.AddRange(alike.Select(note => new SampledNote(Synthesiser.Frames(note.Start), samples, step * Levels(note))));
        }

        Gain = Score.Peak / LoudestInRehearsal();
    }

    public Score Score { get; }

    /// <summary>In frames.</summary>
    public int Length { get; }

    /// <summary>What brings the loudest frame to the score's peak.</summary>
    internal float Gain { get; } = 1;

    /// <summary>Adds the notes that sound in the stretch from <paramref name="position"/> on.</summary>
    internal void AddNotes(Span<Vector2> frames, int position)
    {
        foreach (var note in notes)
        {
            note.AddTo(frames, position);

            // What rings on past the end joins the start of the loop.
            if (Score.Loops)
                note.AddTo(frames, position + Length);
        }
    }

    static Vector2 Levels(Note note)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        return note.Gain * new Vector2(left, right);
    }

    /// <summary>Sixteen bits that span the note's own range, and the level of one step of them.</summary>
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

    float LoudestInRehearsal()
    {
        var rehearsal = new Performance(this);
        var frames = new Vector2[FramesPerRehearsalStep];
        var loudest = new Vector2(Synthesiser.Silence);
        while (!rehearsal.IsOver)
        {
            foreach (var frame in rehearsal.Play(frames))
                loudest = Vector2.MaxNative(loudest, Vector2.Abs(frame));
        }

        return Math.Max(loudest.X, loudest.Y);
    }

    readonly record struct SampledNote(int Start, short[] Samples, Vector2 Levels)
    {
        public void AddTo(Span<Vector2> frames, int position)
        {
            int offset = position - Start;
            int end = Math.Min(frames.Length, Samples.Length - offset);
            for (int i = Math.Max(0, -offset); i < end; i++)
                frames[i] += Samples[offset + i] * Levels;
        }
    }
}
