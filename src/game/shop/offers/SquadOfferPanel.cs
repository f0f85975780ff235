namespace Muster.Shop;

/// <summary>A queued popup that offers to do something to one squad on the map for a video.</summary>
public abstract partial class SquadOfferPanel : BaseUI, IPerishablePopup
{
    /// <summary>What stood on the slot when the offer was made.</summary>
    protected SlotInfo slotInfo { get; private set; }

    protected int slotIndex { get; private set; }

    protected static GameController Battle => GameController.Instance;
    protected static bool IsVideoReady => RewardedVideo.IsReady(AdType.V_BackMainFreeUpgrade);

    protected MapSlot Slot => MapController.Instance.ArmySlots[slotIndex];

    /// <summary>Whether the home screen makes way altogether, and not only its lucky bar.</summary>
    protected virtual bool HidesHome => true;

    bool SquadStillStands => Profile.SlotInfoArr[slotIndex] == slotInfo && !Slot.IsEmpty();

    public bool DropIfSpoilt()
    {
        if (SquadStillStands)
            return false;

        Emphasize(false);
        return true;
    }

    public void Close()
    {
        SoundController.Click();
        Hide();
    }

    protected static bool CheckUpgradeArmyNewIsShow() => Remote.IsUpgradeArmyButtonView_New;

    /// <summary>Makes the offer about the squad on a slot, and lets it wait for its turn.</summary>
    protected void Enqueue(int slot)
    {
        if (Hub.QueuePopup.Contains(this) || IsVisible)
            Emphasize(false);

        (slotIndex, slotInfo) = (slot, Profile.SlotInfoArr[slot]);
        Hub.AddQueuePopup(this);
    }

    protected void Emphasize(bool isEmphasized) => MapController.InstanceOrNull?.EmphasizeSlot(slotIndex, isEmphasized);

    protected void WatchVideoFor(Action grant)
    {
        SoundController.Click();
        RewardedVideo.Request(AdType.V_BackMainFreeUpgrade, () =>
        {
            if (SquadStillStands)
                grant();
            Hide();
        });
    }

    protected override void OnInAnimationStart()
    {
        Emphasize(true);
        StandClearOf(Slot);
        watchVideoGo.SetPulse(Remote.isVideoButEffect);
        HomePanel.LuckyBar.Active = false;
        if (HidesHome)
            HomePanel.SetLucency(0);
    }

    protected override void OnOutAnimationStart() => Emphasize(false);

    protected override void OnOutAnimationFinish()
    {
        watchVideoGo.SetPulse(false);

        // Before the next popup, which may want the home screen out of its way again.
        HomePanel.LuckyBar.Active = true;
        HomePanel.SetLucency(1);
        Hub.GetQueue();
    }
}
