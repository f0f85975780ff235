namespace Muster.Engine;

/// <summary>
/// An arrangement with its notes synthesised, ready for a <see cref="Performance"/>. A tune repeats the same few notes hundreds
/// of times, so this is a small part of the size of a recording. It touches no world, and any thread may make it.
/// </summary>
public sealed class SampledPiece
{
    const int FramesPerRehearsalStep = 2048;

    readonly List<SampledNote> notes = [];

    public SampledPiece(Arrangement piece) : this(piece, new NoteSamples([piece]))
    {
    }

    /// <param name="samples">The notes that it shares with other pieces, and which include its own.</param>
    public SampledPiece(Arrangement piece, NoteSamples samples)
    {
        (Score, Length) = (piece.Score, Synthesiser.Frames(Synthesiser.Duration(piece)));

        var alikes = piece.Notes.GroupBy(note => (note.Instrument, note.Pitch)).ToList();
        int longest = alikes.Max(alike => samples.Length(alike.Key.Instrument, alike.Key.Pitch));
        var (wave, cycles) = (new float[longest], new double[longest]);
        foreach (var alike in alikes)
        {
            // Shorter notes are the beginning of the longest.
            var (sampled, step) = samples.Take(alike.Key.Instrument, alike.Key.Pitch, wave, cycles);
            notes.AddRange(alike.Select(note => new SampledNote(note, sampled, step)));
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
}
