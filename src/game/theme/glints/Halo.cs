namespace Muster.Theme;

/// <summary>A breathing line of light around its parent: the card that can be claimed, today's reward.</summary>
public sealed class Halo : Image
{
    const float BreathSeconds = 1.2f;

    /// <summary>How far inside the sprite's edge its bright line runs.</summary>
    const float Bleed = 26;

    public Halo() : base("ui/halo") => this.Stretch(-Bleed, -Bleed, -Bleed, 6 - Bleed).Tinted(Palette.Gold);

    protected override void Draw(in Brush brush)
    {
        Color = Color.WithAlpha(float.Lerp(0.55f, 1, Glint.Swing(BreathSeconds)));
        base.Draw(brush);
    }
}
