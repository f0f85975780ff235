/*
 * Builds the widgets of one calendar cell, stacked in a single frame. The constructor leaves the
 * day caption and the reward empty; the panel that owns the cell later fills them through SetInfo
 * and sets the claimed, today or to-come look through Mark. A press on the button runs Claim,
 * which asks that panel to pay.
 */
namespace Muster.Shop;

public sealed partial class DailyItem
{
    public static readonly Vector2 CellSize = new(268, 390);

    static readonly Color Shade = Color.Hex(0xD3A865).WithAlpha(0.28f);

    readonly Label statusTxt;

    /// <param name="panel">The calendar that it belongs to.</param>
    /// <param name="dailyItemData">What the day pays.</param>
    /// <param name="width">More than the usual width makes it the grand prize.</param>
    public DailyItem(DailyRewardPanel panel, DailyItemData dailyItemData, float width)
    {
        this.panel = panel;
        this.dailyItemData = dailyItemData;
        // The panel passes 268 for a plain day, which is not above CellSize.X, and 548 for the
        // last, so width alone decides.
        bool isGrand = width > CellSize.X;
        bool isGold = dailyItemData.DailyItemType == DailyRewardType.Gold;
        // Grand is tested first, so a last day that pays gold is still Legendary.
        var rarity = isGrand ? Rarity.Legendary : isGold ? Rarity.Common : Rarity.Epic;
        this.Sized(width, CellSize.Y).With(
            new Image("ui/plate").Tinted(Shade).Stretch(),
            SelectImage = new Image("daily/today").Stretch().With(new Halo()),
            DayTxt = new Label("", 46).WithoutOutline().SingleLine().At(Anchor.Top, 0, -10),
            Reward = new RewardCell(width - 36, 250, rarity).At(Anchor.Top, 0, -68),
            statusTxt = Texts.Small().WithoutOutline().Within(230).At(Anchor.Bottom, 0, 18),
            ClaimBut = Buttons.Primary("T_Claim", Claim).Sized(240, 100).At(Anchor.Bottom, 0, -12));
        if (!isGrand)
            return;

        Reward.Picture.Sized(230).At(0, 14).With(
            new Image("daily/laurels").At(Anchor.Center, 0, -6),
            new Sparkles(440, 200, count: 6));
    }

    public Widget SelectImage { get; }
    public Label DayTxt { get; }
    public RewardCell Reward { get; }
    public TextButton ClaimBut { get; }
}
