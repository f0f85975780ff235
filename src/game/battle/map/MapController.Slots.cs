namespace Muster.Battle;

public sealed partial class MapController
{
    /// <summary>Indexed like the profile's slot list.</summary>
    public MapSlot[] ArmySlots { get; }

    public void SetSlotInfo()
    {
        for (int i = 0; i < ArmySlots.Length; i++)
            ArmySlots[i].Init(i);
    }

    public void StartWave() => Array.ForEach(ArmySlots, slot => slot.StartWave());

    public void FinishWave(bool isWin) => Array.ForEach(ArmySlots, slot => slot.FinishWave(isWin));

    public void ReviveSlots() => Array.ForEach(ArmySlots, slot => slot.ReviveSlot());

    public void ClearAllSlot() => Array.ForEach(ArmySlots, slot => slot.ClearSlot());

    /// <summary>Fades out every squad that cannot merge with the selected one.</summary>
    public void HightlightSlot(MapSlot selectedSlot)
    {
        foreach (var slot in ArmySlots.Where(slot => slot != selectedSlot))
            slot.SetHidden(!slot.IsContainSameSoldier(selectedSlot));
    }

    public void CancelHightlight() => Array.ForEach(ArmySlots, slot => slot.SetHidden(false));

    /// <summary>Marks the slot that an offer is about. An index beyond the map is ignored.</summary>
    public void EmphasizeSlot(int slotIndex, bool isEmphasize) => ArmySlots.ElementAtOrDefault(slotIndex)?.Emphasize(isEmphasize);
}
