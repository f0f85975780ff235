namespace Muster.Engine;

/// <summary>
/// Walks a body along the roads to a destination, keeping to the lane it starts in so that a squad stays side by side.
/// </summary>
public class PathAgent(Node body) : Node
{
    const float SearchInterval = 0.5f;
    const float WidestLane = 0.2f;
    const float TurnRate = 12;

    // An array of its own rather than a list: a walking unit reads it every frame, and a list would be one more trip to memory.
    Vector3[] path = [];
    int pathLength;
    readonly List<Vector3> route = [];
    int waypoint;
    float sinceSearch;

    public Vector3 Destination { get; set; }
    public float MaxSpeed { get; set; } = 1;
    public bool CanMove { get; set; }

    /// <summary>Whether the agent renews its path from where it stands twice a second.</summary>
    public bool CanSearch { get; set; }

    /// <summary>The whole path last searched, the part already walked included.</summary>
    public ReadOnlySpan<Vector3> Path => path.AsSpan(0, pathLength);

    /// <summary>Finds the path to <see cref="Destination"/> now; where no road leads there, it is the straight line.</summary>
    public void SearchPath()
    {
        var position = body.Position;
        route.Clear();
        Roads.Graph?.FindRoute(position, Destination, route);

        // With room to spare, so that a pooled unit sent down a longer road does not need a new one each time.
        int longest = Math.Max(route.Count, 2);
        if (path.Length < longest)
            path = new Vector3[Math.Max(16, (int)BitOperations.RoundUpToPowerOf2((uint)longest))];
        pathLength = 0;
        path[pathLength++] = position;
        if (route.Count > 1)
        {
            float lane = Math.Clamp(Vector3.Dot(position - route[0], Side(0)), -WidestLane, WidestLane);
            for (int i = 1; i < route.Count - 1; i++)
                path[pathLength++] = route[i] + CornerSide(i) * lane;
        }

        path[pathLength++] = Destination;
        (waypoint, sinceSearch) = (1, 0);
        WakeUpdates();
    }

    protected virtual void OnTargetReached() { }

    protected override void OnDisable() => pathLength = 0;

    protected override void Update()
    {
        // Only a search gives it somewhere to go again.
        if (waypoint >= pathLength)
        {
            RestUpdates();
            return;
        }

        float seconds = World.Time.Delta;
        if (CanSearch && (sinceSearch += seconds) >= SearchInterval)
            DropWalkedPart();
        if (CanMove)
            Walk(seconds);
    }

    // The roads never change, so what is left of the old path is what a new search would find.
    void DropWalkedPart()
    {
        Array.Copy(path, waypoint - 1, path, 0, pathLength - (waypoint - 1));
        pathLength -= waypoint - 1;
        path[0] = body.Position;
        (waypoint, sinceSearch) = (1, 0);
    }

    void Walk(float seconds)
    {
        var position = body.Position;
        float stride = MaxSpeed * seconds;
        for (; waypoint < pathLength; waypoint++)
        {
            var ahead = path[waypoint] - position;
            float gap = ahead.Length();
            if (gap > stride)
            {
                var heading = Rotations.Looking(ahead with { Y = 0 });
                body.Rotation = Quaternion.Slerp(body.Rotation, heading, 1 - MathF.Exp(-TurnRate * seconds));
                body.Position = position + ahead * (stride / gap);
                return;
            }

            position = path[waypoint];
            stride -= gap;
        }

        body.Position = position;
        OnTargetReached();
    }

    Vector3 Side(int segment) => Vector3.Cross(Vector3.UnitY, route[segment + 1] - route[segment]).Normalized();

    // Longer than one at a bend, so that the lane keeps its distance from the centre line on both sides of it.
    Vector3 CornerSide(int corner)
    {
        var (before, after) = (Side(corner - 1), Side(corner));
        return (before + after) / Math.Max(1 + Vector3.Dot(before, after), 0.5f);
    }
}
