/*
 * Builds tweens that write a node's position, scale or rotation and stop once the node is
 * destroyed. Most go through Tween.Value, which reads the starting value when the tween first
 * plays, after any delay, so changes made before then count. Spin is given both of its ends
 * instead, and MoveAlong fills in its first point as it begins.
 */
namespace Muster.Engine;

/// <summary>Tweens of a node's transform.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(node, () => node.Position, value => node.Position = value, position, Vector3.Lerp, seconds, ease);

    /// <summary>
    /// Takes X and Z afresh at each step, so something else can move the node along them meanwhile.
    /// </summary>
    public static Tween MoveYTo(this Node node, float y, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(
            node, () => node.Position.Y, value => node.Position = node.Position with { Y = value }, y, float.Lerp, seconds, ease);

    public static Tween LocalMoveTo(this Node node, Vector3 position, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, position, Vector3.Lerp, seconds, ease);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, Vector3.Lerp, seconds, ease);

    public static Tween ScaleTo(this Node node, float scale, float seconds, Ease ease = Ease.OutQuad) =>
        node.ScaleTo(new Vector3(scale), seconds, ease);

    /// <summary>Turns the short way to local Euler angles.</summary>
    public static Tween RotateTo(this Node node, Vector3 degrees, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.Value(
            node, () => node.LocalRotation, value => node.LocalRotation = value,
            Rotations.Euler(degrees), Quaternion.Slerp, seconds, ease);

    /// <summary>Turns through every local angle between the two, whole turns included.</summary>
    public static Tween Spin(this Node node, Vector3 fromDegrees, Vector3 toDegrees, float seconds, Ease ease = Ease.Linear) =>
        Tween.Progress(seconds, t => node.LocalEulerAngles = Vector3.Lerp(fromDegrees, toDegrees, t), ease, node);

    /// <summary>Moves from where the node is through <paramref name="points"/>, in straight lines.</summary>
    public static Tween MoveAlong(this Node node, IEnumerable<Vector3> points, float seconds, Ease ease = Ease.Linear)
    {
        // Slot 0 is kept for the node's position, which begin writes just before the first step;
        // later loops start from that same point.
        Vector3[] path = [default, .. points];
        return new CurveTween(
            node, seconds, ease, t => node.Position = PointAlong(path, t), begin: () => path[0] = node.Position);
    }

    /// <summary>Kills every tween and sequence whose target is this node.</summary>
    public static void KillTweens(this Node node, bool complete = false) => node.World.Tweens.Kill(node, complete);

    /// <summary>
    /// Measures by length, not by point, so the pace does not depend on how the points are spaced.
    /// With segments of 3 and 1, a share of 0.875 is a distance of 3.5: the first segment uses up
    /// 3, and the remaining 0.5 lies halfway along the second.
    /// </summary>
    static Vector3 PointAlong(Vector3[] path, float share)
    {
        float distance = share * Polyline.Length(path);
        for (int i = 1; i < path.Length; i++)
        {
            float segment = Vector3.Distance(path[i - 1], path[i]);
            // Being strict, this passes over segments of zero length and so never divides by zero.
            if (distance < segment)
                return Vector3.Lerp(path[i - 1], path[i], distance / segment);
            distance -= segment;
        }

        // Reached at a share of 1, and when OutBack carries the share past 1, so the node does not
        // overshoot the last point.
        return path[^1];
    }
}
