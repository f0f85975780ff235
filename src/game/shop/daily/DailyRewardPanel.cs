namespace Muster.Shop;

/// <summary>The five-day calendar, of which one day can be claimed each day.</summary>
public sealed partial class DailyRewardPanel : BaseUI
{
    readonly List<DailyItem> dailyItemList = [];

    /// <summary>The index of the day that the calendar was last prepared for.</summary>
    int dayReward;

    /// <summary>Whether today's reward has been taken.</summary>
    public bool IsClaim { get; set; }

    public bool IsRewardWaiting => !IsClaim && Daily.HasDaysLeft;

    static DailyRewardProfile Daily => Profile.DailyRewardProfile;
    static List<DailyItemData> DailyDataList => Game.DailyRewardData.dailyDataList;

    /// <summary>What every daily-reward button does after its click: shows today's reward, or the days claimed so far.</summary>
    public void Open()
    {
        if (!Daily.IsPastEarlyWaves || (Daily.CheckDailyReward() && Daily.HasDaysLeft))
            return;

        if (Daily.DailyDayReward > 0)
        {
            SetDailyClaimed(Daily.DailyDayReward);
            return;
        }

        SetInfo(Daily.DailyDayReward, isNewDay: false);
        Hub.GetQueue();
    }

    /// <summary>Offers a day, at once on a new day and otherwise through the popup queue.</summary>
    public void SetInfo(int dayReward, bool isNewDay)
    {
        // Once the calendar is over, nothing is shown and nothing is to be heard.
        if (dayReward >= DailyRewardData.Days)
            return;

        SoundController.Instance.PlayOneShot(SoundType.DailyReward);
        this.dayReward = dayReward;
        MarkDays(dayReward, isNextOnOffer: true);
        IsClaim = false;
        if (isNewDay)
            Show();
        else
            Hub.AddQueuePopup(this);
    }

    /// <summary>Shows the calendar with <paramref name="dayReward"/> days claimed and none on offer.</summary>
    public void SetDailyClaimed(int dayReward)
    {
        MarkDays(dayReward, isNextOnOffer: false);
        Show();
    }

    /// <summary>Queues the calendar while today's reward is still to be had.</summary>
    public void CheckShowDailyReward()
    {
        if (!IsClaim && Daily.IsFinishTut)
            SetInfo(Daily.DailyDayReward, isNewDay: false);
    }

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<RewardDailyEvent>(e => IsClaim = e.IsClaim);
        foreach (var (index, data) in DailyDataList.Index())
            dailyItemList.Add(AddCell(index, data));
    }

    protected override void OnInAnimationStart()
    {
        // Opened by hand while it waited in the queue, it must not come a second time.
        Hub.RemoveQueuePopup(this);

        // The army star level, which a soldier day pays, may have risen since the last look.
        foreach (var (index, cell) in dailyItemList.Index())
            cell.SetInfo(index + 1);
    }

    protected override void OnOutAnimationFinish()
    {
        HomePanel.Setting.SetActiveNoti(IsRewardWaiting);
        Hub.SettingUiPanel.SetActiveNoti(IsRewardWaiting);
        Hub.GetQueue();
    }

    void MarkDays(int claimed, bool isNextOnOffer)
    {
        notSlotSpaceTxt.Active = false;
        hintTxt.Key = isNextOnOffer ? "T_DailyHint" : claimed < DailyRewardData.Days ? "T_DailyTomorrow" : "T_DailyOver";
        foreach (var (index, cell) in dailyItemList.Index())
            cell.Mark(isClaimed: index < claimed, isToday: isNextOnOffer && index == claimed);
    }
}
