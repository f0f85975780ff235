namespace Muster.Engine;

/// <summary>
/// Junctions joined by straight two-way roads, with the shortest route between every two worked out in advance.
/// </summary>
public sealed class RoadGraph
{
    readonly Vector3[] points;
    readonly (int A, int B)[] roads;
    readonly float[,] distance;
    readonly int[,] next;

    public RoadGraph(IEnumerable<Vector3> junctions, IEnumerable<(int A, int B)> edges)
    {
        (points, roads) = ([.. junctions], [.. edges]);
        distance = new float[points.Length, points.Length];
        next = new int[points.Length, points.Length];
        FindAllRoutes();
    }

    /// <summary>
    /// Writes the shortest route along the roads' centre lines into <paramref name="route"/>, from the point of road
    /// nearest to <paramref name="from"/> to the one nearest to <paramref name="to"/>. It stays empty if there is none.
    /// </summary>
    public void FindRoute(Vector3 from, Vector3 to, List<Vector3> route)
    {
        route.Clear();
        var (firstRoad, start) = NearestRoad(from);
        var (lastRoad, end) = NearestRoad(to);
        if (firstRoad == lastRoad)
        {
            route.AddRange(start, end);
            return;
        }

        var best = (Length: float.PositiveInfinity, Entry: 0, Exit: 0);
        foreach (int entry in (ReadOnlySpan<int>)[firstRoad.A, firstRoad.B])
        {
            foreach (int exit in (ReadOnlySpan<int>)[lastRoad.A, lastRoad.B])
            {
                float length =
                    Vector3.Distance(start, points[entry]) + distance[entry, exit] + Vector3.Distance(points[exit], end);
                if (length < best.Length)
                    best = (length, entry, exit);
            }
        }

        if (float.IsInfinity(best.Length))
            return;

        route.Add(start);
        for (int at = best.Entry; at != best.Exit; at = next[at, best.Exit])
            Extend(route, points[at]);
        Extend(route, points[best.Exit]);
        Extend(route, end);
    }

    static void Extend(List<Vector3> route, Vector3 point)
    {
        if (Vector3.DistanceSquared(route[^1], point) > 1e-6f)
            route.Add(point);
    }

    ((int A, int B) Road, Vector3 Point) NearestRoad(Vector3 position)
    {
        var nearest = (Road: roads[0], Point: Vector3.PositiveInfinity);
        foreach (var road in roads)
        {
            var point = Polyline.NearestOnSegment(points[road.A], points[road.B], position);
            if (Vector3.DistanceSquared(point, position) < Vector3.DistanceSquared(nearest.Point, position))
                nearest = (road, point);
        }

        return nearest;
    }

    // Floyd and Warshall: a map has a few dozen junctions.
    void FindAllRoutes()
    {
        int count = points.Length;
        for (int from = 0; from < count; from++)
        {
            for (int to = 0; to < count; to++)
                (distance[from, to], next[from, to]) = (from == to ? 0 : float.PositiveInfinity, to);
        }

        foreach (var (a, b) in roads)
            distance[a, b] = distance[b, a] = Vector3.Distance(points[a], points[b]);

        for (int via = 0; via < count; via++)
        {
            for (int from = 0; from < count; from++)
            {
                for (int to = 0; to < count; to++)
                {
                    float length = distance[from, via] + distance[via, to];
                    if (length < distance[from, to])
                        (distance[from, to], next[from, to]) = (length, next[from, via]);
                }
            }
        }
    }
}
