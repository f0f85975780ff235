/*
 * Pays out a reward when its cell is tapped. OnRewardClick drops taps that may not pay, then takes
 * the gold or the soldier path. Both mark the record first, then grant, then announce the claim
 * and save the profile.
 */
namespace Muster.Shop;

public sealed partial class BattleChestRewardInfo
{
    const string NoRoom = "人员已满";

    /// <summary>
    /// One event object serves all of this cell's claims, so a listener must read its values during
    /// the call and not keep it.
    /// </summary>
    readonly BattleChestRewardClaimEvent claimeEvent = new();

    public void OnRewardClick()
    {
        if (IsClaimded || !ReadyClaim)
            Log.Info($"<color=cyan>IsClaimded=>{IsClaimded}</color>");

        if (!CanClaim)
            return;

        SoundController.Click();
        // Only a soldier needs room. A full army leaves the record unmarked, so the reward can be
        // claimed later.
        if (!HoldsSoldier)
            ClaimGold();
        else if (Profile.HasRoom)
            ClaimSoldier();
        else
            this.Warn(NoRoom);
    }

    void ClaimSoldier()
    {
        MarkClaimed();
        // The soldier is placed before the event is raised, since the event carries the slot id
        // that placing returns.
        Announce(Hub.CardRewardPanel.SpawnSoliderReturnSlotId(soliderLevel, chestInfo.SoliderType));
    }

    void ClaimGold()
    {
        MarkClaimed();
        Profile.AddGoldNoEvent(chestInfo.Gold);
        Hub.PlayGoldEffect(this);
        Announce(chestInfo.Gold);
        HomePanel.SetBtnArmyStatus();
    }

    void MarkClaimed()
    {
        if (IsVipItem)
            Record.IsVipClaim = true;
        else
            Record.IsFreeClaim = true;

        ShowState();
    }

    /// <summary>The open panel answers by refreshing its rows.</summary>
    void Announce(int value)
    {
        (claimeEvent.rewardType, claimeEvent.value) = (chestInfo.chestType, value);
        EventManager.Instance.Raise(claimeEvent);
        Profile.Save();
    }
}
