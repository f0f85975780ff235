/*
 * Adds a target node to the vector interpolation: the base computes each position and this class
 * applies it. SetInfo stores the node and hands the timing, easing and callback to the inherited
 * overload.
 */
namespace Muster.Foundation;

/// <summary>Moves a scene object between two world or local positions in a fixed time.</summary>
public sealed class TransformInterpolateProcess : Vector3InterpolateProcess
{
    Node? transform;
    bool isWorldInterpolate;

    public void SetInfo(
        Node transform, Vector3 fromPos, Vector3 toPos, float duration, bool isWorldInterpolate, float delay,
        Func<float, float>? easeCurve, Action? onCompletedAction)
    {
        this.transform = transform;
        this.isWorldInterpolate = isWorldInterpolate;
        SetInfo(fromPos, toPos, duration, delay, easeCurve, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        // Must run first, as it refreshes the curVector3 that is assigned below.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform?.Position = curVector3;
        else
            transform?.LocalPosition = curVector3;
    }
}
