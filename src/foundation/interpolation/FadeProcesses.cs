namespace Muster.Foundation;

/// <summary>Moves the alpha of a graphic's colour between two values.</summary>
public abstract class FadeProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    protected override void TimeUpdated() => graphic.Color = graphic.Color.WithAlpha(CurrentValue);
}

/// <summary>Fades in what lies behind a cover: unless told otherwise, the graphic goes from opaque to clear.</summary>
public sealed class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : FadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, float endAlpha = 0, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha) { }
}

/// <summary>Fades out what lies behind a cover: unless told otherwise, the graphic goes from clear to opaque.</summary>
public sealed class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : FadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, float endAlpha = 1, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha) { }
}
