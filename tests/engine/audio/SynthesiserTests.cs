/*
 * Turns scores into sound and checks the notes as well as the frames. A score becomes an
 * Arrangement, which holds the notes; a SampledPiece made from it is played by a Performance,
 * whose Repeat comes before the frames of a second pass. Shipped sounds are read by name through
 * AudioClip, while the other tests build tiny scores with Arrange.
 */
namespace Muster.Tests;

public sealed class SynthesiserTests : WorldTest
{
    /// <summary>
    /// The range cuts off folder and extension, so "sounds/standard/win.json" becomes
    /// "standard/win"; a file directly in sounds has no slash left and is passed over.
    /// </summary>
    public static TheoryData<string> ShippedScores =>
    [
        .. AssetFolder.Shipped.List("sounds", ".json")
            .Select(path => path["sounds/".Length..^".json".Length])
            .Where(name => name.Contains('/')),
    ];

    [Theory]
    [MemberData(nameof(ShippedScores))]
    public void A_shipped_sound_is_audible_never_clips_and_has_no_click_where_it_ends(string name)
    {
        var piece = new AudioClip(name).Arrangement;
        var sampled = new SampledPiece(piece);
        var performance = new Performance(sampled);
        var frames = performance.Play(new Vector2[sampled.Length]).ToArray();

        Assert.InRange(frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))), 0.25f, 0.99f);
        if (!piece.Score.Loops)
        {
            Assert.InRange(frames[^1].Length(), 0, 0.001f);
            return;
        }

        // Across the seam the wave bends no more sharply than it does just before it, and the last bar rings on.
        performance.Repeat();
        Vector2[] looped = [.. frames, .. performance.Play(new Vector2[1])];
        // The second difference of the wave, large where it has a kink: an even climb of 1, 2, 3
        // gives 3 - 4 + 1 = 0.
        float Bend(int at) => (looped[at + 1] - 2 * looped[at] + looped[at - 1]).Length();
        Assert.InRange(Bend(frames.Length - 1), 0, Enumerable.Range(frames.Length - 2000, 1999).Max(Bend));
        Assert.NotEqual(Vector2.Zero, frames[0]);
        Assert.InRange(piece.Length, 30, 120);
    }

    [Fact]
    public void A_line_follows_the_chords_holds_over_the_bar_and_repeats_to_fill_its_section()
    {
        var notes = Arrange("C | Am | F G | Dsus2", "1 3, . F#4 | - *").Notes;

        // The two bars of the line are used twice. 1 and 3 follow the chord, 48 and 52 on C but 53
        // and 57 on F, while F#4 stays 66; * sounds the whole chord, 57 48 52 for Am.
        Assert.Equal([48, 52, 66, 57, 48, 52, 53, 57, 66, 50, 52, 57], notes.Select(note => note.Pitch));
        // F#4 is the last of four one-second steps, and the dash holds it for the first half of
        // the next bar: 1 + 2 = 3.
        Assert.Equal((3.0, 3.0), (notes[2].Start, notes[2].Length));
        Assert.True(notes[1].Gain < notes[0].Gain);
    }

    [Fact]
    public void Concert_A_sounds_at_440_hertz()
    {
        var frames = new Performance(new SampledPiece(Arrange("C", "A4"))).Play(new Vector2[Synthesiser.SampleRate]).ToArray();

        // A pure tone rises through zero once per cycle, so the count over one second is its
        // frequency, give or take one at the ends.
        Assert.InRange(frames.Zip(frames.Skip(1)).Count(pair => pair.First.X <= 0 && pair.Second.X > 0), 439, 441);
    }

    [Theory]
    [InlineData("H", "1", "sections.a.chords: \"H\" is not a chord")]
    [InlineData("C", "C4 X9", "sections.a.lines.solo: \"X9\" is not a note")]
    [InlineData("C", "1 1 1 1 1", "sections.a.lines.solo: the bar \"1 1 1 1 1\" has 5 steps")]
    [InlineData("C | C | C", "1 | 5", "sections.a.lines.solo: 2 bars do not fill the section's 3")]
    public void A_mistake_in_a_score_is_named(string chords, string line, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => Arrange(chords, line)).Message);

    [Fact]
    public void A_tune_that_shares_its_notes_with_longer_ones_sounds_as_it_does_alone()
    {
        // A wavering note that fades, so that only the true beginning of a longer one would serve in its place.
        var instruments = new Dictionary<string, Instrument>
        {
            ["sine"] = new() { Overtones = [new Overtone(1, 1, Decay: 2), new Overtone(3, 0.3f, Decay: 0.5f)], Vibrato = 0.3f },
        };
        var held = Arrange("C | C", "A4 - - - | - - - -", instruments);
        var brief = Arrange("C", "A4 . A4 E5", instruments);

        var alone = Sound(new SampledPiece(brief));
        var together = Sound(new SampledPiece(brief, new NoteSamples([held, brief])));

        Assert.Equal(alone.Length, together.Length);
        Assert.InRange(alone.Zip(together).Max(pair => (pair.First - pair.Second).Length()), 0, 1e-3f);
    }

    static Vector2[] Sound(SampledPiece piece) => [.. new Performance(piece).Play(new Vector2[piece.Length])];

    /// <summary>
    /// One section "a" with one player "solo", the names that the expected error messages contain.
    /// </summary>
    static Arrangement Arrange(string chords, string line, Dictionary<string, Instrument>? instruments = null) => new(
        new Score
        {
            Tempo = 60,
            Peak = 0.5f,
            Form = ["a"],
            Players = new() { ["solo"] = new() { Instrument = "sine" } },
            Sections = new() { ["a"] = new() { Chords = chords, Lines = new() { ["solo"] = [line] } } },
        },
        instruments ?? new Dictionary<string, Instrument> { ["sine"] = new() { Overtones = [new Overtone(1, 1)] } });
}
