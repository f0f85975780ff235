namespace Muster.Theme;

/// <summary>A glove that keeps tapping the middle of its parent. It takes no room.</summary>
public sealed class PointingHand : Glint
{
    const float TapSeconds = 0.9f;
    const float Length = 150;
    const float Gap = 20;
    const float Travel = 44;

    /// <param name="degrees">Counter-clockwise from pointing straight up.</param>
    public PointingHand(float degrees = 30)
    {
        FloatOverParent();
        this.Rotated(degrees);
    }

    protected override void Draw(in Brush brush) =>
        brush.Sprite("icons/hand", Rect.Around(new(0, -Length / 2 - Gap - Travel * Swing(TapSeconds)), new(Length)), Color);
}
