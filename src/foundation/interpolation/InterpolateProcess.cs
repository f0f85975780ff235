namespace Muster.Foundation;

/// <summary>Moves a number from one value to another in a fixed time.</summary>
public class InterpolateProcess(float duration, float startValue, float endValue) : TimedProcess(duration)
{
    public float CurrentValue => startValue + (endValue - startValue) * TimePortion;
}
