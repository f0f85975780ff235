/*
 * Sets a star's picture and runs its blink; the blink works on the colour alone, so picture and
 * blink can be changed separately.
 */
namespace Muster.Battle;

/// <summary>One star of the bar over a dragged squad.</summary>
public sealed class StartItem() : Image(StarOff)
{
    const string StarYellow = "icons/star";
    const string StarRed = "icons/star_red";
    const string StarOff = "icons/star_unlit";
    const float FadeSeconds = 0.3f;

    public void SetStartYellow() => Sprite = StarYellow;

    public void SetStarRed() => Sprite = StarRed;

    public void SetStartOff() => Sprite = StarOff;

    /// <summary>Blinks until it is stopped.</summary>
    public void DoFade()
    {
        // Ends any earlier blink first, so two endless loops never compete for the colour and the
        // fade starts from the full one.
        StopFadeAnim();
        this.ColorTo(ColorUtils.Faded, FadeSeconds, Ease.InQuad).SetLoops(Tween.Forever, yoyo: true);
    }

    public void StopFadeAnim()
    {
        // A killed tween can leave the colour halfway through a fade, hence the reset that
        // follows.
        this.KillTweens();
        Color = ColorUtils.Shown;
    }

    public void StartAnim() => DoFade();

    public void Stop() => StopFadeAnim();
}
