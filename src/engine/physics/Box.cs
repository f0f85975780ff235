/*
 * Tests boxes against boxes, spheres and moving points, edges included, relying on Min not
 * exceeding Max, which Around ensures and the constructor leaves unchecked.
 */
namespace Muster.Engine;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 a, Vector3 b) => new(Vector3.Min(a, b), Vector3.Max(a, b));

    public Box Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Box other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool OverlapsSphere(Vector3 centre, float radius) =>
        Vector3.DistanceSquared(Vector3.Clamp(centre, Min, Max), centre) <= radius * radius;

    /// <summary>Whether a point that moves by <paramref name="move"/> meets the box, and after what share of the move.</summary>
    public bool IsCrossed(Vector3 from, Vector3 move, out float share)
    {
        // Limits of 0 and 1 keep the hit within the move; starting inside gives 0.
        share = 0;
        float leaves = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            // Dividing here could give 0 / 0, which is NaN, for a point level with a face.
            if (move[axis] == 0)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis])
                    return false;
                continue;
            }

            // From 0, moving 8 towards 2 to 4: a is 0.25, b 0.5; moving backwards, b comes first.
            float a = (Min[axis] - from[axis]) / move[axis];
            float b = (Max[axis] - from[axis]) / move[axis];
            share = Math.Max(share, Math.Min(a, b));
            leaves = Math.Min(leaves, Math.Max(a, b));
        }

        // It must enter on every axis before it leaves on any.
        return share <= leaves;
    }
}
