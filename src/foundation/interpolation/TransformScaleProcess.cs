namespace Muster.Foundation;

/// <summary>Scales a scene object in a fixed time, and gives up when the object is destroyed.</summary>
public sealed class TransformScaleProcess : Vector3InterpolateProcess
{
    Node? transform;

    public void SetInfo(
        Node transform, Vector3 fromScale, Vector3 toScale, float duration, float delay, Func<float, float>? easeCurve,
        Action? onCompletedAction)
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        if (transform is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
