namespace Muster.Engine;

/// <summary>Plays a piece stretch by stretch, in a hall of its own.</summary>
public sealed class Performance(SampledPiece piece)
{
    readonly Reverb hall = new(piece.Score.Room);
    int position;

    public bool IsOver => position == piece.Length;

    /// <summary>Gives the next frames: as many as fit in <paramref name="buffer"/>, or as are left of the piece.</summary>
    public Span<Vector2> Play(Span<Vector2> buffer)
    {
        var frames = buffer[..Math.Min(buffer.Length, piece.Length - position)];
        frames.Clear();
        piece.AddNotes(frames, position);
        hall.Apply(frames);
        foreach (ref var frame in frames)
            frame *= piece.Gain;
        position += frames.Length;
        return frames;
    }

    /// <summary>Goes back to the first bar, while the hall rings on.</summary>
    public void Repeat() => position = 0;
}
