namespace Muster.Theme;

/// <summary>Golden rays before a sunset, since gold alone turns olive over navy. It takes no room.</summary>
public sealed class Sunburst : Widget
{
    public Sunburst(float diameter) => this.Sized(0).At(Anchor.Center).With(
        new Glow(1.15f * diameter).Tinted(Palette.Dusk),
        new Glow(0.85f * diameter).Tinted(Palette.Ember),
        new Rays(diameter).Tinted(Palette.Gold));
}
