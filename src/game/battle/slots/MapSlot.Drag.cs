namespace Muster.Battle;

public sealed partial class MapSlot
{
    readonly OnChangeSlot onChangeSlot = new();
    Effect? selectEff;

    /// <summary>Empty, and not held in the profile for a soldier who is about to appear on it.</summary>
    public bool IsFree => IsEmpty() && Profile.SlotInfoArr[slotIndex].IsEmpty;

    static SoldierStarPanel StarPanel => Hub.SoldierStarPanel;

    /// <summary>Whether the two slots hold squads that can merge.</summary>
    public bool IsContainSameSoldier(MapSlot? otherSlot) =>
        !IsEmpty()
        && otherSlot?.SoldierType == SoldierType
        && otherSlot.Level == Level
        && !Game.SoldierDatas.IsMaxLevel(SoldierType, UnitType, Level);

    /// <summary>The squad has been picked up.</summary>
    public void ShowPreview()
    {
        if (IsEmpty())
            return;

        selectEff = PlayEffect(EffectType.SelectSlot);
        soldierGroup.SetAnim(AnimatorParamerter.Select);
        soldierGroup.ShowRangePointer();
        StarPanel.GetAnchoredPositionFromWorldPosition(soldierGroup.Position, Level, isLevelup: false);
    }

    /// <summary>Shows the dragged squad on the slot under the finger, if it could be dropped there.</summary>
    public void PreviewSwap(MapSlot otherSlot)
    {
        bool wouldMerge = otherSlot != this && IsContainSameSoldier(otherSlot);
        if (IsEmpty() || !(wouldMerge || otherSlot == this || otherSlot.IsFree))
            return;

        soldierGroup.Position = otherSlot.Position;
        StarPanel.GetAnchoredPositionFromWorldPosition(soldierGroup.Position, Level, wouldMerge);
    }

    /// <summary>Drops the dragged squad: it moves to a free slot, merges with its equal, or else goes back.</summary>
    public void CancelPreview(MapSlot? otherSlot)
    {
        StopEffect(EffectType.SelectSlot, ref selectEff);
        if (!IsEmpty())
        {
            soldierGroup.SetAnim(AnimatorParamerter.Dance);
            soldierGroup.HideRangePointer();
            if (otherSlot is { IsFree: true })
                MoveSquadTo(otherSlot);
            else if (otherSlot is not null && otherSlot != this && IsContainSameSoldier(otherSlot))
                MergeInto(otherSlot);
            else
                soldierGroup.Position = Position;
        }

        StarPanel.CanclePreview();
        StarPanel.KillTween();
    }

    /// <summary>This empty slot takes over another's squad.</summary>
    public void AssignOtherSlotInfo(MapSlot otherSlot)
    {
        (SoldierType, UnitType, soldierLevelData) = (otherSlot.SoldierType, otherSlot.UnitType, otherSlot.soldierLevelData);
        (soldierGroup, otherSlot.soldierGroup) = (otherSlot.soldierGroup, null);
        soldierGroup?.Position = Position;
        Profile.SlotInfoArr[slotIndex] = new(SoldierType, Level);
        Profile.SlotInfoArr[otherSlot.slotIndex] = default;
    }

    void MoveSquadTo(MapSlot target)
    {
        target.AssignOtherSlotInfo(this);
        Profile.SaveSoon();
        target.PlayEffect(EffectType.OpenSlot);
        RemoveSoldierGroup();
        TrackingManager.TrackEvent(TrackingEvent.MOVE_TROOP);
    }

    void MergeInto(MapSlot target)
    {
        target.Levelup();
        RemoveSoldier();
        Hub.DailyRewardPanel.CheckShowDailyReward();
        EventManager.Instance.Raise(onChangeSlot);
        TrackingManager.TrackEvent(TrackingEvent.MERGE_TROOP);
    }
}
