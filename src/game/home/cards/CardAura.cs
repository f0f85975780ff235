namespace Muster.Home;

/// <summary>The golden light behind a card that is something special. It takes no room.</summary>
public sealed class CardAura : Widget
{
    public CardAura() => this.Sized(0).At(Anchor.Center).With(new Sunburst(1100), new Sparkles(620, 860, count: 10));
}
