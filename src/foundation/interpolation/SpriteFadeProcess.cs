namespace Muster.Foundation;

/// <summary>Fades a picture in the 3D scene from the alpha it has, and gives up when the picture is destroyed.</summary>
public sealed class SpriteFadeProcess : DelayedProcess
{
    Billboard? spriteRenderer;
    float fromAlpha;
    float toAlpha;

    /// <summary>The colour that the picture is given, with the faded alpha.</summary>
    public Color curColor { get; set; } = Color.White;

    public void SetInfo(Billboard spriteRenderer, float toAlpha, float duration, float delay, Action? onCompletedAction)
    {
        this.spriteRenderer = spriteRenderer;
        this.toAlpha = toAlpha;
        fromAlpha = spriteRenderer.Color.A;
        SetTiming(duration, delay, onCompletedAction);
    }

    protected override void TimeUpdated()
    {
        if (spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Color = curColor = curColor.WithAlpha(float.Lerp(fromAlpha, toAlpha, Math.Clamp(Portion, 0, 1)));
        else
            Cancel();
    }
}
