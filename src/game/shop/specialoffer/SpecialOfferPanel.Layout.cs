/*
 * Builds the special offer's popup for both editions in one constructor, with isFestive choosing
 * the tone, the backdrop and the extra decoration. Parts that depend on the pack are caught in
 * fields while the tree is built. They start without their content, which OnInAnimationStart fills
 * in each time the popup opens.
 */
namespace Muster.Shop;

public sealed partial class SpecialOfferPanel
{
    /// <summary>
    /// Shared by the popup, the picture and the plate, so that their edges line up.
    /// </summary>
    const float InnerWidth = 860;

    readonly Image hero;
    readonly Label nameTxt;
    readonly Label tag;
    readonly Heap coinPack;
    readonly CellList<SpecialCardItem> specialCardItems;
    readonly CountDownLabel countDownTxt;
    readonly TextButton buyBut;

    /// <param name="isFestive">The Chinese edition's look: red lacquer, a night of fireworks, and lanterns.</param>
    public SpecialOfferPanel(bool isFestive)
    {
        // The row is made ahead of the popup because the card list needs it too: the coins and the
        // soldiers' cards share this one row.
        var goods = new Row(gap: 10) { (coinPack = new Heap(200, 48, Palette.Gold)) };
        specialCardItems = new(goods, () => new SpecialCardItem());
        var popup = Add(new Popup("T_SpecialOffer", CloseClick, isFestive ? Tone.Yellow : Tone.Purple, InnerWidth, gap: 26)
        {
            new Image(isFestive ? "shop/offer_fireworks" : "shop/offer_sky").Sized(InnerWidth, 560).With(
                new Rays(540).Tinted(Palette.Sunlight).At(0, 10),
                new Sparkles(760, 480, count: 8),
                hero = new SwayingImage(null, degrees: 2.5f, seconds: 3).Sized(430).At(0, 40),
                nameTxt = Texts.Title().Within(760).Tinted(Palette.Gold).At(Anchor.Bottom, 0, 22),
                new SwayingImage("ui/seal", degrees: 8, seconds: 1.6f).Sized(230).At(300, -50).With(
                    tag = new Label("", 46).Sized(150, 120))),
            new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.5f)).Sized(InnerWidth, 280).With(goods),
            (countDownTxt = new CountDownLabel("T_EndsIn")),
            (buyBut = Buttons.Money(BuyOfferClick)),
        });

        // Decorate adds to the finished popup and places a layer by sibling index, so it has to
        // wait until the popup exists.
        if (isFestive)
            Decorate(popup);
    }

    static void Decorate(Popup popup)
    {
        // Over the usual frame, and under everything else.
        popup.Add(new Image("shop/lacquer").Stretch()).SetSiblingIndex(1);
        // The x offsets mirror each other, 110 from the left corner and -110 from the right, so
        // both lanterns hang inwards. Their unequal periods keep them from swaying in step.
        popup.With(Lantern(Anchor.TopLeft, 110, seconds: 2.6f), Lantern(Anchor.TopRight, -110, seconds: 3.1f));
    }

    /// <summary>
    /// The pivot is at the top, so the lantern swings from where it hangs and not about its middle.
    /// </summary>
    static Image Lantern(Anchor corner, float x, float seconds) => new SwayingImage("shop/lantern", degrees: 6, seconds)
        .Sized(150, 260).Pivoted(Anchor.Top).At(corner, x, -96, origin: Anchor.Top);
}
