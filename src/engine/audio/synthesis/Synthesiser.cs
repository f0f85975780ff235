namespace Muster.Engine;

/// <summary>What all of the synthesis shares. A frame is one sample of both channels: x left, y right.</summary>
public static class Synthesiser
{
    public const int SampleRate = 44_100;

    /// <summary>A level too low to hear.</summary>
    internal const float Silence = 0.0001f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>How long a piece lasts: its bars when it loops, otherwise until the last echo has gone.</summary>
    public static double Duration(Arrangement piece) => piece.Score.Loops ? piece.Length : RingingTime(piece);

    internal static float FallPerSample(float decay) => decay > 0 ? MathF.Exp(-1 / (decay * SampleRate)) : 1;

    static double RingingTime(Arrangement piece) =>
        piece.Notes.Max(note => note.Start + note.Length + note.Instrument.Release) + (piece.Score.Room > 0 ? Reverb.Seconds : 0);
}
