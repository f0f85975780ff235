namespace Muster.Home;

/// <summary>The golden light behind a card that is something special. It takes no room.</summary>
public sealed class CardAura : Widget
{
    public CardAura() => this.Sized(0).At(Engine.Anchor.Center).With(
        new Glow(1150).Tinted(Palette.Gold),
        new Rays(1100).Tinted(Palette.Gold),
        new Sparkles(620, 860, count: 10));
}
