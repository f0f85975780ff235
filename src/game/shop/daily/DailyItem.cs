namespace Muster.Shop;

/// <summary>One day of the calendar.</summary>
public sealed partial class DailyItem : Widget
{
    readonly DailyRewardPanel panel;
    DailyItemData dailyItemData;

    /// <summary>The shade over a day that has been claimed.</summary>
    public Widget CloseDaily => Reward.Claimed;

    public Image ClaimImg => Reward.Tick;

    int SoldierLevel => CheckUpgradeArmyNewIsShow() ? Profile.ArmyStarUpProfile.Level : dailyItemData.Star;

    public static bool CheckUpgradeArmyNewIsShow() => Remote.IsUpgradeArmyButtonView_New;

    /// <param name="day">Counted from 1.</param>
    public void SetInfo(int day) => Fill($"{day}", pile: day + 1);

    /// <summary>Moves the cell up by <paramref name="height"/> and gives it another day and reward.</summary>
    public void SetInfo(float height, string day, DailyItemData dailyItemData)
    {
        AnchoredPosition += new Vector2(0, height);
        this.dailyItemData = dailyItemData;
        Fill(day, pile: 2);
    }

    /// <summary>A day that is neither claimed nor today's is still to come.</summary>
    public void Mark(bool isClaimed, bool isToday)
    {
        CloseDaily.Active = ClaimImg.Active = isClaimed;
        SelectImage.Active = ClaimBut.Active = isToday;
        ClaimBut.SetPulse(isToday);
        statusTxt.Active = !isToday;
        statusTxt.Key = isClaimed ? "T_Claimed" : "T_DailyToCome";
        DayTxt.Color = statusTxt.Color = isClaimed ? ColorUtils.DailyClose : isToday ? ColorUtils.Shown : ColorUtils.Daily;
    }

    public void Claim()
    {
        SoundController.Click();
        if (panel.TryClaim(dailyItemData, SoldierLevel))
        {
            Mark(isClaimed: true, isToday: false);
        }
        else
        {
            panel.DoFade();
            Hub.ShowTips(DailyRewardPanel.NoRoomText);
        }

        HomePanel.BtnDaily.CheckShow();
    }

    void Fill(string day, int pile)
    {
        DayTxt.Text = Game.IsChina ? $"第{day}天" : $"Day {day}";
        if (dailyItemData.DailyItemType == DailyRewardType.Gold)
            Reward.Show(Icons.GoldPile(pile), $"{dailyItemData.Gold}");
        else
            Reward.ShowSoldier(dailyItemData.SoliderType, SoldierLevel, asNumber: CheckUpgradeArmyNewIsShow());
    }
}
