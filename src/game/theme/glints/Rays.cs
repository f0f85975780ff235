namespace Muster.Theme;

/// <summary>A slowly turning sunburst, for behind a prize. It takes no room.</summary>
public sealed class Rays : Glint
{
    const float TurnSeconds = 18;

    readonly Rect area;

    public Rays(float diameter)
    {
        area = Rect.Around(Vector2.Zero, new(diameter));
        Color = Palette.Sunlight;
        FloatOverParent();
    }

    protected override void Draw(in Brush brush) => brush.Sprite("ui/rays", area, Color, -360 * Phase(TurnSeconds));
}
