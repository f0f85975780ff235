using System.Globalization;

namespace Muster.Shop;

/// <summary>The card shop: a few soldiers for gold, drawn afresh in each quarter of the day.</summary>
public sealed class ChoisenessCardUIPanel : ShopSection
{
    const string DayKey = "ChoisenessDay";
    const int HoursPerBlock = 6;

    static readonly Wait FirstStampDelay = Wait.RealSeconds(3);

    readonly CountDownLabel txtCountDown = new();
    readonly CellList<ChoisenessCardUIItem> listItem;
    bool active;

    /// <summary>The second in which the count-down was last written.</summary>
    long writtenAt;

    public ChoisenessCardUIPanel() : base("T_CardShop", "icons/card")
    {
        var shelves = Shelves();
        listItem = new(shelves, () => new ChoisenessCardUIItem());
        Holding(txtCountDown, shelves);
    }

    // Both layouts of the shop show the same stock, so they share the time at which it was drawn.
    ref DateTime saveDateTime => ref World.State<Stock>().DrawnAt;

    public static int GetHourBlock(int hour) => hour / HoursPerBlock + 1;

    public static int GetHourLine(int block) => block * HoursPerBlock;

    public int GetSaveHourBlock() => GetHourBlock(saveDateTime.Hour);

    public int GetCostByLevel(int level) => Game.Choiseness.GetCost(level);

    public void Init()
    {
        int[] gameLevels = [.. Game.Choiseness.dicItemInfos.Keys.Order()];
        listItem.Fill(gameLevels, (cell, gameLevel) => cell.SetUnlockLevel(gameLevel + 1));
        saveDateTime = DateTime.TryParse(Stored.Text(DayKey), CultureInfo.InvariantCulture, out var stored) ? stored : default;
        Refresh(force: false);
        After(FirstStampDelay, WriteDay);
    }

    public void Show()
    {
        active = true;
        Refresh(force: false);
    }

    public void Hide() => active = false;

    public bool CheckRefresh() =>
        saveDateTime.Date != TimeUtils.Now.Date || GetSaveHourBlock() != GetHourBlock(TimeUtils.Now.Hour);

    /// <summary>Shows the stored offers, or draws new ones when that is due or forced.</summary>
    public void Refresh(bool force)
    {
        bool drawsAll = force || CheckRefresh();
        int gameLevel = Profile.GameLevel;
        var offers = Game.Choiseness.GetItemInfo(gameLevel);
        for (int i = 0; i < listItem.Cells.Count; i++)
        {
            var cell = listItem.Cells[i];
            bool isOpen = i < offers.Count;
            cell.Hold(isOpen && !drawsAll ? ChoisenessCardUIItem.GetKey(i) : null, i);
            if (isOpen && cell.Offer == null)
            {
                var kind = offers[i].GetRandomSoldier(Game.RandomSoliderData.SoliderUnlockList);
                cell.InitItem(offers[i].GetSoldierLevel(gameLevel), kind, i);
            }

            cell.SetInfo(this);
        }

        if (drawsAll)
        {
            saveDateTime = TimeUtils.Now;
            WriteDay();
        }
    }

    /// <summary>The time until the next draw. One that is due is made first.</summary>
    public string GetCountDownTime()
    {
        if (CheckRefresh())
            Refresh(force: true);

        var now = TimeUtils.Now;
        var nextDraw = now.Date.AddHours(GetHourLine(GetHourBlock(now.Hour)));
        return CommonTools.DoubleSecondToTime(Math.Ceiling((nextDraw - now).TotalSeconds));
    }

    protected override void Update()
    {
        if (!active)
            return;

        if (Input.WasPressed(Key.Digit3) && World.Services.Get<LaunchOptions>().Dev)
            Refresh(force: true);

        long second = TimeUtils.ConvertToTimeInSecondLong(TimeUtils.Now);
        if (second != writtenAt)
        {
            writtenAt = second;
            txtCountDown.Label.Text = $"物品刷新剩余时间 {GetCountDownTime()}";
        }
    }

    static void WriteDay() => Prefs.SetString(DayKey, TimeUtils.Now.ToString("s", CultureInfo.InvariantCulture));

    sealed class Stock
    {
        public DateTime DrawnAt;
    }
}
