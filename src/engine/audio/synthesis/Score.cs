namespace Muster.Engine;

/// <summary>A tune or an effect as it is written down in assets/sounds; the README there explains the notation.</summary>
public sealed class Score
{
    public const int BeatsPerBar = 4;

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    /// <summary>Whether what rings on past the last bar is laid over the first, so that it repeats without a seam.</summary>
    public bool Loops { get; init; }

    /// <summary>The level of the loudest sample, up to 1.</summary>
    public required float Peak { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Room { get; init; }

    public required Dictionary<string, Player> Players { get; init; }

    public required Dictionary<string, Section> Sections { get; init; }

    /// <summary>The names of the sections in the order in which they are played.</summary>
    public required string[] Form { get; init; }

    /// <summary>One member of the band.</summary>
    public sealed class Player
    {
        public required string Instrument { get; init; }

        public float Gain { get; init; } = 1;

        /// <summary>From -1 (left) to 1 (right).</summary>
        public float Pan { get; init; }

        /// <summary>The note a drum is tuned to, and the lowest on which an accompanist builds a chord.</summary>
        public string Home { get; init; } = "C3";

        /// <summary>Semitones added to every note.</summary>
        public int Transpose { get; init; }
    }

    /// <summary>A run of bars: their chords, and the line of each player, repeated until the bars are full.</summary>
    public sealed class Section
    {
        public required string Chords { get; init; }

        public required Dictionary<string, string[]> Lines { get; init; }
    }
}
