/*
 * Builds the battle pass page: a scrolling list of tier rows between a fixed head and a fixed
 * foot. The constructor also creates the season's countdown and the list that makes rows on
 * demand. Texts that depend on the season stay empty here until SetInfo and the countdown write
 * them.
 */
namespace Muster.Shop;

public sealed partial class BattleChestPanel
{
    const float RowPitch = BattleChestItem.RowHeight;
    const float RowMargin = 10;
    /// <summary>
    /// The list is inset by this much at the top, which clears the column heads: they start 300
    /// down and are 64 high, ending at 364. The foot's 134 likewise clears buttons that end at 12 +
    /// 116 = 128.
    /// </summary>
    const float HeadHeight = 366;
    const float FootHeight = 134;

    /// <summary>
    /// The centre of the first row, measured from the parent's top left. A row is 230 high, so -120
    /// leaves 5 above it; RowMargin's 10 leaves the other 5 below the last row.
    /// </summary>
    static readonly Vector2 FirstRow = new(400, -120);

    readonly Label seasisonTxt;
    readonly Label countDownTxt;
    readonly ScrollView list;
    readonly Widget parentBattleChestItem = new Widget().Wide(2 * FirstRow.X);
    readonly CellList<BattleChestItem> rows;

    public BattleChestPanel()
    {
        // Created here and not at the field, since a field initializer can't refer to instance
        // methods.
        battleChestCountDownProgress = new(BattleChestTimeDurationUpdate, BattleChestTimeDurationFinish);
        // The centre origin makes the anchored position place a row's middle, as FirstRow expects.
        rows = new(parentBattleChestItem, () => new BattleChestItem().At(Anchor.TopLeft, origin: Anchor.Center));
        var clock = new CountDownLabel(fontSize: 34);
        countDownTxt = clock.Label;

        Add(new Page("T_BattlePass", Close)
        {
            (list = new ScrollView(new Column { parentBattleChestItem }).Stretch(0, HeadHeight, 0, FootHeight)),
            new Image("pass/camp").Sized(1040, 280).At(Anchor.Top, 0, -12).With(
                new Rays(200).At(-400, 30),
                new Image(BattleChest.Medal).Sized(150).At(-400, 36),
                seasisonTxt = Texts.Title().Within(460).Tinted(Palette.Gold).At(-80, 76),
                clock.At(-80, 4),
                new Label("T_PassHint", 30).Sized(590, 80).At(-80, -74)),
            new Row
            {
                ColumnHead("T_Free", Tone.Blue),
                Texts.Small("T_PassWins").Wide(220).Tinted(Palette.Muted),
                ColumnHead("T_PassPremium", Tone.Yellow),
            }.At(Anchor.Top, 0, -300),
            new Row(gap: 24)
            {
                (ClaimBut = new TextButton("", Tone.Grey, PointOutRewards).Sized(620, 116)),
                new TextButton("T_Shop", Tone.Blue, GoToShop, "icons/shop").Sized(340, 116),
            }.At(Anchor.Bottom, 0, 12),
        });
    }

    public TextButton ClaimBut { get; }

    static Image ColumnHead(string title, Tone tone) =>
        new Image(tone.BadgeSprite()).Sized(BattleChestRewardInfo.CellWidth, 64).With(new Label(title, 36).SingleLine().At(0, 2));
}
