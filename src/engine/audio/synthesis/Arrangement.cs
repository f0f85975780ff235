/*
 * Expands a score into timed notes. The constructor checks the score and adds the sections in the
 * order of its form, each starting at the Length reached so far. AddSection parses the chords and
 * passes every player's line to AddLine, which turns steps into notes. Notes are therefore grouped
 * by section and then by line, not sorted by start.
 */
namespace Muster.Engine;

/// <summary>One note of an arrangement; times are in seconds.</summary>
public readonly record struct Note(Instrument Instrument, int Pitch, double Start, double Length, float Gain, float Pan);

/// <summary>A score written out in full: every note with its instrument and its time.</summary>
public sealed class Arrangement
{
    const float SoftGain = 0.55f;

    readonly IReadOnlyDictionary<string, Instrument> instruments;
    readonly List<Note> notes = [];

    /// <exception cref="FormatException">The score has a mistake; the message begins with the field that holds it.</exception>
    public Arrangement(Score score, IReadOnlyDictionary<string, Instrument> instruments)
    {
        Score = score;
        this.instruments = instruments;
        // BarLength divides by the tempo, so this must come before any section is added.
        if (score.Tempo <= 0)
            throw new FormatException("tempo: must be above 0");
        if (score.Peak is <= 0 or > 1)
            throw new FormatException("peak: must be above 0 and at most 1");

        foreach (string name in score.Form)
            AddSection(name);
        // A form made only of rests is refused as well as an empty one.
        if (notes.Count == 0)
            throw new FormatException("form: nothing is played");
    }

    public Score Score { get; }

    public IReadOnlyList<Note> Notes => notes;

    /// <summary>Seconds from the first bar line to the last.</summary>
    public double Length { get; private set; }

    /// <summary>
    /// Four beats at a tempo of 120 last 4 * 60 / 120 = 2 seconds.
    /// </summary>
    double BarLength => Score.BeatsPerBar * 60.0 / Score.Tempo;

    void AddSection(string name)
    {
        var section = Score.Sections.GetValueOrDefault(name) ?? throw new FormatException($"form: no section \"{name}\"");
        // Tracks what is being read, so that the catch below can name it, as in
        // "sections.intro.lines.bass: ...".
        string field = "chords";
        try
        {
            // The arrays force all parsing here, while the field still says "chords"; a lazy query
            // would fail later under a line's name.
            Chord[][] chords = [.. Bars(section.Chords).Select(bar => bar.Select(Chord.Parse).ToArray())];
            foreach (var (player, line) in section.Lines)
            {
                field = $"lines.{player}";
                AddLine(Find(Score.Players, player, "player"), [.. line.SelectMany(Bars)], chords);
            }

            // Moves on only after the last line, since all lines of a section start together.
            Length += chords.Length * BarLength;
        }
        catch (FormatException mistake)
        {
            throw new FormatException($"sections.{name}.{field}: {mistake.Message}", mistake);
        }
    }

    void AddLine(Score.Player player, string[][] bars, Chord[][] chords)
    {
        // A shorter line repeats: 2 bars fill 8 chord bars four times, but 3 do not fit. Testing
        // for 0 first keeps the remainder from dividing by zero.
        if (bars.Length == 0 || chords.Length % bars.Length != 0)
            throw new FormatException($"{bars.Length} bars do not fill the section's {chords.Length}");

        var instrument = Find(instruments, player.Instrument, "instrument");
        // Starting at the end of the list keeps a leading "-" from lengthening another line's
        // notes.
        int firstSounding = notes.Count;
        for (int bar = 0; bar < chords.Length; bar++)
        {
            string[] steps = bars[bar % bars.Length];
            double length = BarLength / steps.Length;
            for (int step = 0; step < steps.Length; step++)
            {
                if (steps[step] == "-")
                {
                    Hold(firstSounding, length);
                    continue;
                }

                // Set even when the step adds nothing, so a "-" after a rest prolongs the rest and
                // not the note before it.
                firstSounding = notes.Count;
                double start = Length + bar * BarLength + step * length;
                float gain = player.Gain * (steps[step].EndsWith(',') ? SoftGain : 1);
                // Integer division shares the bar among its chords: with 8 steps and 2 chords,
                // steps 0 to 3 take the first and 4 to 7 the second.
                var chord = chords[bar][step * chords[bar].Length / steps.Length];
                foreach (int pitch in Pitches(steps[step].TrimEnd(','), chord, Pitch.Parse(player.Home)))
                    notes.Add(new Note(instrument, pitch + player.Transpose, start, length, gain, player.Pan));
            }
        }
    }

    /// <summary>
    /// Lengthens every note of the last step, so a "-" holds a whole chord, also across a bar line.
    /// </summary>
    void Hold(int firstSounding, double seconds)
    {
        for (int i = firstSounding; i < notes.Count; i++)
            notes[i] = notes[i] with { Length = notes[i].Length + seconds };
    }

    static int[] Pitches(string step, Chord chord, int home) => step switch
    {
        "." => [],
        "x" => [home],
        "*" => chord.Voicing(home),
        _ => [int.TryParse(step, out int degree) ? chord.Degree(degree, home) : Pitch.Parse(step)],
    };

    static IEnumerable<string[]> Bars(string line) => line.Split('|').Select(bar =>
    {
        // A bar is shared equally among its steps, so a step too many or too few would silently bend the rhythm.
        string[] steps = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Allows powers of two and three times those, such as 4, 6 or 12, but not 5 or 9. An empty
        // bar fails too, as 0 is no power of two, so AddLine never divides by zero steps.
        bool even = BitOperations.IsPow2(steps.Length % 3 == 0 ? steps.Length / 3 : steps.Length);
        return even ? steps : throw new FormatException($"the bar \"{bar.Trim()}\" has {steps.Length} steps");
    });

    static T Find<T>(IReadOnlyDictionary<string, T> table, string name, string kind) =>
        table.TryGetValue(name, out var found) ? found : throw new FormatException($"no {kind} \"{name}\"");
}
