/*
 * Builds one card that can show gold, soldier cards or army cards. The three faces lie together in
 * front, and SetInfo turns them all off before it turns one on. The shine and the card back lie
 * outside front, so OpenCard can hide the face while the card spins. Summary cards never go
 * through OpenCard and so keep their face up, without the shine.
 */
namespace Muster.Shop;

public sealed partial class RewardCardUnitItem
{
    readonly Widget shine;
    readonly Widget front;
    readonly Widget cardShield;
    readonly Card goldBar;
    readonly Label goldTxt;
    readonly VariantCard soliderBar;
    readonly ArmyCard armyStarBar;

    /// <summary>All that is told about a stack: its size, and the level and progress of its record.</summary>
    readonly Widget progressBarGo;
    readonly RankBadge CrownGo;
    readonly Label cardCountTxt = new("", 44);
    readonly CardMeter progress;

    /// <summary>
    /// Sized runs before the arguments of With are evaluated, and these read Width and Height.
    /// </summary>
    public RewardCardUnitItem() => this.Sized(VariantCard.CardWidth, VariantCard.CardHeight).With(
        shine = new Sunburst(620).Inactive(),
        front = new Widget().Stretch().With(
            goldBar = new Card(Width, Height, Rarity.Legendary).With(
                new Image(Icons.GoldPile(3)).Sized(200).At(0, 30),
                goldTxt = new Label("", 48).Within(Width - 44).At(Anchor.Bottom, 0, 30)),
            soliderBar = new VariantCard(),
            armyStarBar = new ArmyCard(),
            progressBarGo = new Widget().Stretch().With(
                CrownGo = new RankBadge(RankBadge.Crown).Scaled(0.85f).At(Anchor.TopLeft, 0, 16),
                Frames.Badge(cardCountTxt.SingleLine()).At(Anchor.TopRight, 18, 26),
                progress = new CardMeter(Width).At(Anchor.Bottom, 0, -54))),
        cardShield = new Image("ui/card_back").Stretch().Inactive());
}
