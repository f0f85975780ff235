namespace Muster.Engine;

/// <summary>Note names and their numbers: a semitone is one step and middle C, "C4", is 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    const string Scale = "C D EF G A B";
    const int ConcertA = 69;
    const float ConcertAHertz = 440;

    public static float Hertz(float pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a note such as "F#5" or "Bb3".</summary>
    public static int Parse(string note) =>
        TryReadName(note, out int semitone, out string rest) && rest is [>= '0' and <= '8']
            ? semitone + (rest[0] - '0' + 1) * Octave
            : throw new FormatException($"\"{note}\" is not a note");

    /// <summary>The first pitch from <paramref name="lowest"/> up that is <paramref name="semitone"/> in any octave.</summary>
    public static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;

    /// <summary>Reads the letter and accidental with which a note or a chord begins.</summary>
    internal static bool TryReadName(string text, out int semitone, out string rest)
    {
        rest = "";
        semitone = text is [>= 'A' and <= 'G', ..] ? Scale.IndexOf(text[0]) : -1;
        if (semitone < 0)
            return false;

        int accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        semitone += accidental;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return true;
    }
}
