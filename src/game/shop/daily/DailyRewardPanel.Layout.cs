/*
 * Lays out the calendar popup: a header with the hint, then a sheet that holds the grid of days
 * and the no-room line. The constructor makes the empty grid, and Start calls AddCell for each day
 * to fill it.
 */
namespace Muster.Shop;

public sealed partial class DailyRewardPanel
{
    const int Columns = 3;
    const float CellGap = 12;

    /// <summary>
    /// The distance from one cell's corner to the next: 268 + 12 = 280 across and 390 + 12 = 402
    /// down.
    /// </summary>
    static readonly Vector2 CellPitch = DailyItem.CellSize + new Vector2(CellGap);

    readonly Widget dailyParentTrans;
    readonly Label hintTxt;
    readonly Label notSlotSpaceTxt;

    public DailyRewardPanel() => Add(new Popup("T_DailyReward", Close, innerWidth: 880, gap: 34)
    {
        new Image("daily/sunrise").With(
            new Sparkles(760, 150, count: 8).At(0, 50),
            hintTxt = Texts.Heading().Within(820).At(Anchor.Bottom, 0, 18)),
        new Image("ui/paper").Sized(880, 940).With(
            new Image("daily/rings").At(Anchor.Top, 0, 0, origin: Anchor.Center),
            dailyParentTrans = new Widget().Sized(Columns * CellPitch.X - CellGap, 2 * CellPitch.Y).At(Anchor.Top, 0, -54),
            notSlotSpaceTxt = Texts.Ink("T_DailyNoRoom").Within(820).Tinted(ColorUtils.Slot).At(Anchor.Bottom, 0, 34)),
    });

    /// <summary>The last day is the grand prize, and fills what is left of its line.</summary>
    DailyItem AddCell(int index, DailyItemData data)
    {
        var (line, column) = Math.DivRem(index, Columns);
        int span = index == DailyRewardData.Days - 1 ? Columns - column : 1;
        var cell = new DailyItem(this, data, span * CellPitch.X - CellGap);
        return dailyParentTrans.Add(cell.At(Anchor.TopLeft, column * CellPitch.X, -line * CellPitch.Y));
    }
}
