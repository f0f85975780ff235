/*
 * Builds the widget tree of the chest opening in one constructor and binds the chest's animator to
 * it. Two layers take turns on the screen: barChest holds the chest, its card counter and the tap
 * button, while soliderCanvasGroup starts inactive and holds the summary slots and the claim
 * button. The panel's routines later move, fill and switch these widgets, and the animator's cues
 * call back into the stars and BurstOpen.
 */
namespace Muster.Shop;

public sealed partial class ChestRewardPanel
{
    const float ChestScale = 1.25f;
    const float ChestFeet = -290;
    const int SummaryColumns = 3;

    readonly Animator chestAnimator = new(AnimatorController.Load("chest"));
    readonly ChestAnim chestAnim = new();
    readonly Ribbon ribbon;
    readonly ChestManager barChest;
    readonly Widget chestRect;
    readonly StarBurst stars;
    readonly Widget cardGo;
    readonly Label numCardTxt;
    readonly Widget tapOpenTxtGo;
    readonly Widget soliderCanvasGroup;
    readonly Row[] summaryRows;

    /// <summary>A slot for every stack, and one for the gold.</summary>
    readonly RewardCardUnitItem[] cardList =
        [.. Enumerable.Range(0, ShopChestInfo.MaxEntries + 1).Select(_ => new RewardCardUnitItem().Scaled(1.1f))];

    public ChestRewardPanel()
    {
        // MaxEntries is 8, so with the gold there are 9 slots, which make three rows of three.
        // ShowSummary walks these same rows to hide the empty ones.
        summaryRows = [.. cardList.Chunk(SummaryColumns).Select(cards => new Row(gap: 70).With(cards))];
        // The chest sits 290 above chestBase, whose holder is placed at -290, so its centre comes
        // out at 0 while any scaling of chestBase works from the feet.
        var chestBase = new Widget().Sized(0).With(chestAnim.Scaled(ChestScale).At(0, -ChestFeet));
        var dais = new Widget().Sized(0).With(
            new Glow(1100).Tinted(Palette.Royal),
            new Rays(1300).Tinted(Palette.Gem).Faded(0.7f),
            new Image("chests/dais").Sized(800, 274).At(0, ChestFeet - 14));

        this.With(
            Frames.Cloth(),
            new Sparkles(1000, 1700, count: 16).Tinted(Palette.Gem),
            barChest = new ChestManager().Stretch().With(
                chestRect = new Widget().Sized(0).With(
                    dais,
                    stars = new StarBurst(radius: 560),
                    new Widget().Sized(0).At(0, ChestFeet).With(chestBase),
                    cardGo = new Image("ui/card_back").Sized(124, 164).At(420, -130).With(
                        Frames.Badge(numCardTxt = new Label("", 48).SingleLine()).At(Anchor.Bottom, 0, -40)),
                    chestAnimator),
                tapOpenTxtGo = Texts.Title("T_ChestTapToOpen").Tinted(Palette.Gold).At(0, -580),
                OpenButton = new Button(TapOpenChest) { PressedScale = 1 }.Stretch()),
            ribbon = new Ribbon("", Tone.Yellow, width: 860).At(0, 810),
            soliderCanvasGroup = new Widget().Stretch().Inactive().With(
                new Glow(1500).Tinted(Palette.Royal),
                new Rays(1500).Tinted(Palette.Gem).Faded(0.5f),
                new Column(gap: 124).At(0, 36).With(summaryRows),
                ClaimButton = Buttons.Primary("T_Claim", Claim).At(0, -800)));

        chestAnimator.Drive("chest", chestBase);
        chestAnimator.Drive("beam", chestAnim.Beam);
        chestAnimator.Drive("dais", dais);
        // The delegate takes the value of stars at this moment, so the binding has to follow the
        // tree that assigns it.
        chestAnimator.On("Land", stars.Play);
        chestAnimator.On("Burst", BurstOpen);
    }

    /// <summary>The whole screen, so that the tap cannot miss.</summary>
    public Button OpenButton { get; }

    public Button ClaimButton { get; }
}
