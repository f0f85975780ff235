namespace Muster.Theme;

/// <summary>A round, breathing light, for behind something that wants attention. It takes no room.</summary>
public sealed class Glow : Glint
{
    const float BreathSeconds = 1.6f;

    readonly float diameter;

    public Glow(float diameter)
    {
        this.diameter = diameter;
        Color = Palette.Sunlight;
        FloatOverParent();
    }

    protected override void Draw(in Brush brush) =>
        brush.Sprite("ui/glow", Rect.Around(Vector2.Zero, new(diameter * float.Lerp(0.9f, 1.15f, Swing(BreathSeconds)))), Color);
}
