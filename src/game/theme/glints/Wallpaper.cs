/*
 * Covers its area with a square grid of crowns and a second grid of shields half a pitch away,
 * both placed afresh from the clock at each draw.
 */
namespace Muster.Theme;

/// <summary>Faint crowns and shields that drift across the whole of its parent.</summary>
public sealed class Wallpaper : Glint
{
    const float Pitch = 250;
    const float MotifSize = 104;
    const float TiltDegrees = 14;
    const float DriftSeconds = 24;

    public Wallpaper() => this.Stretch().Tinted(Color.White.WithAlpha(0.06f));

    protected override void Draw(in Brush brush)
    {
        // Starts 375 to 125 units before the minimum corner. The jump back is exactly one pitch,
        // so the pattern repeats without a visible break.
        var first = Rect.Min + new Vector2(Pitch * (Phase(DriftSeconds) - 1.5f));
        for (float y = first.Y; y < Rect.Max.Y + MotifSize; y += Pitch)
        {
            for (float x = first.X; x < Rect.Max.X + MotifSize; x += Pitch)
            {
                var place = new Vector2(x, y);
                brush.Sprite("ui/motif_crown", Rect.Around(place, new(MotifSize)), Color, TiltDegrees);
                brush.Sprite("ui/motif_shield", Rect.Around(place + new Vector2(Pitch / 2), new(MotifSize)), Color, TiltDegrees);
            }
        }
    }
}
