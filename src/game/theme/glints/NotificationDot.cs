namespace Muster.Theme;

/// <summary>A throbbing red "!" on the top right corner of its parent.</summary>
public sealed class NotificationDot : Glint
{
    const float BeatSeconds = 0.9f;

    public NotificationDot() => this.Sized(52).At(Anchor.TopRight, 6, 6);

    protected override void Draw(in Brush brush) => brush.Sprite("icons/alert", Rect.Grow(4 * Swing(BeatSeconds)), Color);
}
