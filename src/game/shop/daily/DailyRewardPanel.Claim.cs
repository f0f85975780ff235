namespace Muster.Shop;

public sealed partial class DailyRewardPanel
{
    public const string NoRoomText = "人员已满";

    const float BlinkSeconds = 0.4f;
    const int Blinks = 3;

    bool isBlinking;

    /// <summary>Claims the day on offer as authored, where a cell's own button pays a soldier at the army star level.</summary>
    public void ClaimDailyClick()
    {
        SoundController.Click();
        var reward = DailyDataList[dayReward];
        if (!TryClaim(reward, reward.Star))
            InstantiateTextFx(AnchoredPosition);
    }

    /// <summary>Pays today's reward, once, and closes the calendar. False when a soldier finds no room.</summary>
    public bool TryClaim(DailyItemData reward, int level)
    {
        if (IsClaim)
            return true;
        if (reward.DailyItemType == DailyRewardType.Solider && !Profile.HasRoom)
            return false;

        IsClaim = true;
        Daily.SaveTimeDayReward();
        Daily.DailyDayReward++;
        if (reward.DailyItemType == DailyRewardType.Gold)
            Profile.AddGold(reward.Gold);
        else
            SoldierPlacer.Instance.Place(reward.SoliderType, level);

        Profile.Save();
        Hide();
        return true;
    }

    /// <summary>Blinks the line that tells why the soldier cannot be claimed, and leaves it standing.</summary>
    public void DoFade()
    {
        if (isBlinking)
            return;

        isBlinking = notSlotSpaceTxt.Active = true;
        StartRoutine(IeFade());
    }

    public void InstantiateTextFx(Vector2 position) =>
        Game.Pooler.InstantiateTextFly(new(position, 0), this).SetInfo(new(AnchoredPosition, 0), NoRoomText);

    IEnumerator<Wait> IeFade()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.For(notSlotSpaceTxt.ColorTo(notSlotSpaceTxt.Color.WithAlpha(0), BlinkSeconds).SetLoops(Blinks));
        notSlotSpaceTxt.Color = ColorUtils.Slot;
        isBlinking = false;
    }
}
