namespace Muster.Foundation;

/// <summary>Slides a scene object along the world's x axis at a constant speed.</summary>
public sealed class TransformMoveXProcess(Node transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, Epsilon)
{
    const float Epsilon = 0.2f;

    readonly Vector3 origin = transform.Position;

    /// <summary>Carries on from wherever the object stands now.</summary>
    public void Reset() => Current = transform.Position.X;

    public void SetInfo(float start, float end)
    {
        Current = start;
        End = end;
        Speed = start > end ? -Math.Abs(Speed) : Math.Abs(Speed);
    }

    protected override void TimedUpdate() => transform.Position = origin with { X = Current };
}
