/*
 * Lays out the army block: the crest with its level badge on the left, the promise, card meter and
 * buttons on the right. The level and the promise stay without their values until SetInfo fills
 * them, so it must run before the block is shown.
 */
namespace Muster.Home;

public sealed partial class UpgradeArmyStarUp
{
    /// <summary>
    /// The button row is as wide as the texts: 364 + 16 + 180 = 560.
    /// </summary>
    const float TextWidth = 560;

    readonly RankBadge level;
    readonly Label promise;
    readonly CardMeter cardProgress;

    /// <summary>
    /// The brackets round the two button assignments are needed: without them the collection
    /// initialiser would take them for property settings of the row.
    /// </summary>
    public UpgradeArmyStarUp() => this.Sized(TalentV2Panel.RowWidth, 560).With(
        new Image("army/hall").Stretch(),
        new Widget().Stretch(14).Clipped().With(
            new Widget().At(-306, 30).With(
                new Rays(720),
                new Image(ArmyCard.Crest).Sized(356),
                new Sparkles(340, 400),
                level = new RankBadge(Icons.Star).Scaled(1.5f).At(12, -218))),
        new Column(gap: 20).At(192, 4).With(
            Texts.Title("T_StarUpTitle").Within(TextWidth).Tinted(Palette.Gold),
            promise = new Label("", 36).Sized(TextWidth, 96),
            cardProgress = new CardMeter(TextWidth, 64),
            new Row(gap: 16)
            {
                (StarupBut = Buttons.Gold(UpgradeArmyStar).Sized(364, 160).Headed("T_StarUp")),
                (GotoShopBut = new Button(OnGotoShopClick).Sized(180, 160).With(
                    new Image(Tone.Yellow.ButtonSprite()).Stretch(),
                    new Image("icons/chest").Sized(84).At(0, 30),
                    new Label("T_Shop", 36).Within(150).At(0, -28))),
            }));

    public TextButton StarupBut { get; }

    public Button GotoShopBut { get; }
}
