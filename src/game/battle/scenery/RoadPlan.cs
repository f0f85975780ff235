/*
 * Rounds the corners of a route and merges several routes into one graph. Round swaps each inner
 * corner for a short curve and keeps both ends; Join lists each distinct point once, then splits
 * every stretch at the points that lie on it.
 */
namespace Muster.Battle;

/// <summary>Turns the few corners that a map file gives into the curves that are drawn and walked.</summary>
static class RoadPlan
{
    const float CornerReach = 0.75f;
    const int CornerSteps = 4;
    const float SamePlace = 1e-3f;

    public static Vector3[] Round(Vector3[] corners)
    {
        List<Vector3> points = [corners[0]];
        for (int i = 1; i < corners.Length - 1; i++)
        {
            var corner = corners[i];
            var (entry, exit) = (Towards(corner, corners[i - 1]), Towards(corner, corners[i + 1]));
            // Steps of a quarter are exact in binary, so t reaches 1 and the exit is added; an
            // inexact step could miss it.
            for (float t = 0; t <= 1; t += 1f / CornerSteps)
                points.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
        }

        return [.. points, corners[^1]];
    }

    /// <summary>Stretches that routes share become the same edges, split wherever another route joins them.</summary>
    public static (Vector3[] Points, (int From, int To)[] Edges) Join(Vector3[][] routes)
    {
        List<Vector3> points = [];
        foreach (var point in routes.SelectMany(route => route))
        {
            if (points.TrueForAll(known => Vector3.Distance(known, point) > SamePlace))
                points.Add(point);
        }

        List<(int From, int To)> edges = [];
        foreach (var (from, to) in routes.SelectMany(route => route.Zip(route.Skip(1))))
        {
            // Both ends count as passed. A stretch from 0 to 4 with another route's point at 1.5
            // becomes two edges, 0 to 1.5 and 1.5 to 4.
            int[] passed = [.. Enumerable.Range(0, points.Count)
                .Where(i => Vector3.Distance(points[i], Polyline.NearestOnSegment(from, to, points[i])) <= SamePlace)
                .OrderBy(i => Vector3.Distance(points[i], from))];
            edges.AddRange(passed.Zip(passed.Skip(1)));
        }

        return ([.. points], [.. edges.Distinct()]);
    }

    /// <summary>
    /// Goes at most halfway, so the curves at both ends of a short stretch meet in its middle
    /// instead of overlapping.
    /// </summary>
    static Vector3 Towards(Vector3 corner, Vector3 neighbour) =>
        Vector3.Lerp(corner, neighbour, Math.Min(0.5f, CornerReach / Vector3.Distance(corner, neighbour)));
}
