/*
 * Takes a spin from the draw to the payout. StartSpin draws the slot, books its prize as owed and
 * sets the wheel turning; when the wheel stops, OnSpinFinished passes the same slot to
 * ClaimReward, which settles the debt, saves and shows the win. Grant changes the profile and the
 * map, while ClaimReward does the showing.
 */
namespace Muster.Shop;

// From the draw to the prize. It is owed from the first moment, so a game that ends while the wheel turns still pays it.
public sealed partial class LuckySpinUIPanel
{
    readonly Due prize = new();

    /// <summary>The map slot that the last troop took.</summary>
    int fillSlotId = SoldierPlacer.NoSlot;

    public void CloseRewardPanel()
    {
        SoundController.Click();
        rewardPanel.Hide();
    }

    void StartSpin()
    {
        result = SpinProfile.Spin();
        if (result == LuckySpinProfile.NoSpin)
            return;

        var info = SpinProfile.ItemInfoList[result];
        prize.Owe(() => Grant(info));
        // Fills the slots anew, which also puts out the glow of the previous win.
        SetWheel();
        luckyWheel.StartSpinning(result);
    }

    void OnSpinFinished(int index)
    {
        SetView();
        // A turn begun by TestSpin ends here too, with result still at NoSpin, so it claims
        // nothing.
        if (result != LuckySpinProfile.NoSpin)
            ClaimReward(SpinProfile.ItemInfoList[result]);

        result = LuckySpinProfile.NoSpin;
    }

    void ClaimReward(LuckySpinItemInfo info)
    {
        // Comes before Save, so that the saved profile holds the prize.
        prize.Settle();
        Profile.Save();
        if (info.itemType == LuckySpinItemType.Gold)
        {
            Hub.PlayGoldEffect(luckyWheel);
            luckyWheel.Warn($"+{Texts.Amount(info.value)}");
        }
        else if (info.itemType == LuckySpinItemType.Troop)
        {
            cardItem.SetInfo((SoldierType)info.value, (int)info.count, size: 1, isCardBackShown: false);
            cardItem.Level.Stars.Alpha = 1;
            waitingTxt.Key = Profile.OwnsEverySlot ? "T_SpinWaitsForRoom" : "T_SpinWaitsForSlot";
            rewardPanel.Show();
        }
    }

    void Grant(LuckySpinItemInfo info)
    {
        if (info.itemType == LuckySpinItemType.Gold)
            Profile.AddGoldNoEvent(Saturating.ToInt(info.value));
        if (info.itemType != LuckySpinItemType.Troop)
            return;

        // Read before the troop is placed, because placing it may use up the last room.
        waitingTxt.Active = !Profile.HasRoom;
        int slot = SpawnSoliderReturnSlotId(Profile.ArmyStarUpProfile.RewardLevel((int)info.count), (SoldierType)info.value);
        if (slot != SoldierPlacer.NoSlot)
            fillSlotId = slot;
    }

    static int SpawnSoliderReturnSlotId(int level, SoldierType kind) => SoldierPlacer.Instance.Place(kind, level, effect: false);
}
