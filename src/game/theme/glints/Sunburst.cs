namespace Muster.Theme;

/// <summary>Golden rays for a dark screen. Gold alone turns olive over navy, so a sunset glows behind it. It takes no room.</summary>
public sealed class Sunburst : Widget
{
    public Sunburst(float diameter) => this.Sized(0).At(Engine.Anchor.Center).With(
        new Glow(1.3f * diameter).Tinted(Palette.Dusk),
        new Glow(0.9f * diameter).Tinted(Palette.Ember),
        new Rays(diameter).Tinted(Palette.Gold));
}
