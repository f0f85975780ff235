/*
 * Builds the popup as two bodies of equal size that take turns. Bar1 holds the carousel of star
 * levels and the two buttons, Bar2 the bought soldier's card and the claim button. Bar2 starts
 * inactive until Reveal swaps them.
 */
namespace Muster.Home;

public sealed partial class BuyArmy2Panel
{
    const float BarWidth = 880;
    const float BarHeight = 960;

    /// <summary>
    /// A cell is filled by its index alone, which CardBuyArmy2Info looks up in CardInfoList, so
    /// that list must be filled before the cells are.
    /// </summary>
    readonly Carousel<CardBuyArmy2Info> scrollUnlockSolider =
        new(spacing: 316, () => new CardBuyArmy2Info(), (cell, index, _) => cell.SetInfo(index)) { NeighbourScale = 0.54f };

    readonly Widget Bar1;
    readonly Widget Bar2;
    readonly TextButton buyButton;
    readonly TextButton videoButton;
    readonly SoldierCard resultCard;

    public BuyArmy2Panel() => Add(new Popup("T_HireTitle", Close, Tone.Purple, BarWidth)
    {
        (Bar1 = new Column(gap: 30)
        {
            Texts.Body("T_HireHint"),
            new Image("ui/well").Sized(BarWidth, 670).With(scrollUnlockSolider.Stretch(8)),
            new Row(gap: 36)
            {
                (videoButton = Buttons.Video("", WatchVideo).Sized(410, 176).Headed("T_HireGold")),
                (buyButton = Buttons.Gold(BuyGold).Sized(410, 176).Headed("T_Hire")),
            },
        }.Sized(BarWidth, BarHeight)),

        (Bar2 = new Column(gap: 44)
        {
            new Widget { new CardAura().Scaled(0.8f), (resultCard = new SoldierCard().Scaled(1.3f)) },
            Buttons.Primary("T_Claim", Claim),
        }.Sized(BarWidth, BarHeight).Inactive()),
    });
}
