namespace Muster.Engine;

public static class Polyline
{
    public static float Length(ReadOnlySpan<Vector3> points)
    {
        float length = 0;
        for (int i = 1; i < points.Length; i++)
            length += Vector3.Distance(points[i - 1], points[i]);
        return length;
    }

    /// <summary>
    /// The point of the segment from <paramref name="a"/> to <paramref name="b"/> nearest to <paramref name="point"/>.
    /// </summary>
    public static Vector3 NearestOnSegment(Vector3 a, Vector3 b, Vector3 point)
    {
        var along = b - a;
        float lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? a : a + along * Math.Clamp(Vector3.Dot(point - a, along) / lengthSquared, 0, 1);
    }
}
