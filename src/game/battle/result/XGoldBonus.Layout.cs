/*
 * Builds and places the fifteen tiles that a roll moves. Instantiate makes them in order, and
 * LayOutAround puts a chosen one in the middle, which serves both the rest position before a roll
 * and the exact stop after it.
 */
namespace Muster.Battle;

public sealed partial class XGoldBonus
{
    const float TilePitch = 190;
    const int TileGroups = 5;

    readonly List<XGoldItem> xgoldItemList = [];
    readonly Halo glow;
    readonly Image bg;
    readonly Widget parentXGoldItem;

    public XGoldBonus()
    {
        this.Sized(650, 230).Scaled(1.3f).With(
            glow = new Halo().Stretch(-10, -10, -10, -10),
            bg = new Image("ui/plate").Sized(600, 180),
            parentXGoldItem = new Widget().Sized(3 * TilePitch + 10, 180).Clipped(),
            new Image("result/bar_frame"));
        Instantiate();
    }

    public void SetColorGameOver(bool isWin)
    {
        glow.Active = isWin;
        bg.Color = isWin ? ColorUtils.Red : ColorUtils.BgLoseXGoldItem;
        foreach (var tile in xgoldItemList)
            tile.SetImageBarColor(isWin ? ColorUtils.WinXGoldItem : ColorUtils.LoseXGoldItem);
    }

    /// <summary>Winds the strip back to its start.</summary>
    public void SetXGoldPosition() => LayOutAround(1);

    /// <summary>Builds a fresh strip.</summary>
    public void Instantiate()
    {
        // Old tiles left in the list would lengthen the roll. The new ones carry no tint until
        // SetColorGameOver is called again.
        DestroyXGoldItem();
        for (int group = 0; group < TileGroups; group++)
        {
            foreach (var type in Enum.GetValues<XGoldType>())
            {
                xgoldItemList.Add(parentXGoldItem.Add(new XGoldItem()));
                Mark(xgoldItemList[^1], type);
            }
        }

        SetXGoldPosition();
    }

    void DestroyXGoldItem()
    {
        foreach (var tile in xgoldItemList)
            tile.Destroy();
        xgoldItemList.Clear();
    }

    void LayOutAround(int middleTile)
    {
        // With tile 1 in the middle, tiles 0, 1 and 2 lie at -190, 0 and 190, and tile 13, where a
        // roll ends, waits at 2280, about 1.5 seconds of rolling away.
        for (int i = 0; i < xgoldItemList.Count; i++)
            xgoldItemList[i].SetRectPosition(new((i - middleTile) * TilePitch, 0));
    }
}
