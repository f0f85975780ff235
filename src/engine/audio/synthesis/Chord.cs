namespace Muster.Engine;

/// <summary>A triad: its root as a semitone above C, and the interval to its middle note.</summary>
readonly record struct Chord(int Root, int Middle)
{
    const int Fifth = 7;

    public static Chord Parse(string name)
    {
        bool hasRoot = Pitch.TryReadName(name, out int root, out string quality);
        int? middle = quality switch { "" => 4, "m" => 3, "sus2" => 2, "sus4" => 5, _ => null };
        return hasRoot && middle is { } interval
            ? new Chord(root, interval)
            : throw new FormatException($"\"{name}\" is not a chord");
    }

    /// <summary>The three notes inside the octave above <paramref name="lowest"/>: they move little between chords.</summary>
    public int[] Voicing(int lowest) =>
        [Pitch.Above(lowest, Root), Pitch.Above(lowest, Root + Middle), Pitch.Above(lowest, Root + Fifth)];

    /// <summary>One note of the chord, counted as musicians do: 1, 3 and 5, then 8, 10 and 12 an octave up.</summary>
    public int Degree(int degree, int lowest) => degree switch
    {
        1 => Pitch.Above(lowest, Root),
        3 => Degree(1, lowest) + Middle,
        5 => Degree(1, lowest) + Fifth,
        >= 8 and <= 15 => Degree(degree - 7, lowest) + Pitch.Octave,
        _ => throw new FormatException($"a chord has no note {degree}"),
    };
}
