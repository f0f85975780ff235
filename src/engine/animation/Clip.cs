namespace Muster.Engine;

/// <summary>A moment of a clip that the game is told of, as a phase from 0 to 1.</summary>
public readonly record struct ClipEvent(string Name, float Phase);

/// <summary>How one limb or node moves in a clip. A missing curve leaves its part of the pose at rest.</summary>
public readonly record struct Track(Curve? Move, Curve? Turn, Curve? Scale);

/// <summary>Keyframed motion: a track for each of the controller's targets, and events in order of phase.</summary>
public sealed class Clip(string name, float length, Track[] tracks, ClipEvent[] events)
{
    public string Name => name;

    /// <summary>Seconds, at speed 1.</summary>
    public float Length => length;

    public ReadOnlySpan<ClipEvent> Events => events;

    public Pose Sample(int target, float phase)
    {
        var (move, turn, scale) = tracks[target];
        return new Pose(move?.At(phase) ?? Vector3.Zero, turn?.At(phase) ?? Vector3.Zero, scale?.At(phase) ?? Vector3.One);
    }
}
