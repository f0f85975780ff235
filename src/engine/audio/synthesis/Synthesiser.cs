namespace Muster.Engine;

/// <summary>Turns an arrangement into stereo frames (x left, y right). It touches no world, so any thread may run it.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    /// <summary>A level too low to hear.</summary>
    internal const float Silence = 0.0001f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>How long the rendered piece lasts: its bars when it loops, otherwise until the last echo has gone.</summary>
    public static double Duration(Arrangement piece) => piece.Score.Loops ? piece.Length : RingingTime(piece);

    public static ArraySegment<Vector2> Render(Arrangement piece)
    {
        var frames = new Vector2[Frames(Math.Max(piece.Length, RingingTime(piece))) + 1];

        // A tune repeats the same few notes hundreds of times; each is synthesised once.
        foreach (var alike in piece.Notes.GroupBy(note => (note.Instrument, note.Pitch, Length: (float)note.Length)))
        {
            float[] samples = alike.Key.Instrument.Play(alike.Key.Pitch, alike.Key.Length);
            foreach (var note in alike)
                Place(samples, note, frames.AsSpan(Frames(note.Start)));
        }

        Reverb.Apply(frames, piece.Score.Room);

        // What rings on past the end joins the start of the loop. In place, since a tune is many megabytes.
        var result = new ArraySegment<Vector2>(frames, 0, Frames(Duration(piece)));
        for (int i = result.Count; i < frames.Length; i++)
            frames[i % result.Count] += frames[i];
        Normalise(result, piece.Score.Peak);
        return result;
    }

    internal static float FallPerSample(float decay) => decay > 0 ? MathF.Exp(-1 / (decay * SampleRate)) : 1;

    static double RingingTime(Arrangement piece) =>
        piece.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + (piece.Score.Room > 0 ? Reverb.Seconds : 0);

    static void Place(float[] samples, Note note, Span<Vector2> frames)
    {
        var (right, left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        var gain = note.Gain * new Vector2(left, right);
        for (int i = 0; i < Math.Min(samples.Length, frames.Length); i++)
            frames[i] += samples[i] * gain;
    }

    static void Normalise(ArraySegment<Vector2> frames, float peak)
    {
        float loudest = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float gain = peak / Math.Max(loudest, Silence);
        for (int i = 0; i < frames.Count; i++)
            frames[i] *= gain;
    }
}
