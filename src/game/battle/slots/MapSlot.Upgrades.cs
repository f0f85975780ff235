/*
 * Raises a placed squad's level or swaps its variant, either through a direct call such as a merge
 * or in answer to two events. These paths all end in Rebuild, which plays the merge effect and has
 * GameController spawn the squad anew under this slot's index. Empty slots ignore them.
 */
namespace Muster.Battle;

public sealed partial class MapSlot
{
    /// <summary>Raises the squad one level, on the map and in the profile.</summary>
    public void Levelup()
    {
        if (IsEmpty() || Level >= SlotInfo.HighestLevel)
            return;

        // Level still gives the old value here, since it is read from the squad's level data: a
        // squad at 3 is stored and rebuilt as 4.
        Profile.SlotInfoArr[slotIndex] = new(SoldierType, Level + 1);
        // The variant comes from the profile's current choice, not from the squad that stood here.
        Rebuild(Profile.GetSoliderProfile(SoldierType).SoliderUnitType, Level + 1);
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);
        EventManager.Instance.AddListener<ArmyStarUpEvent>(OnArmyStarChanged);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<ActiveSoliderUnitEvent>(OnActiveUnitChanged);
        EventManager.Instance.RemoveListener<ArmyStarUpEvent>(OnArmyStarChanged);
    }

    void OnArmyStarChanged(ArmyStarUpEvent eventData)
    {
        // Squads of any kind are lifted, but never lowered: for an event level of 3, one at 2 is
        // rebuilt and one at 5 stays.
        if (!IsEmpty() && Level < eventData.Level)
            Rebuild(UnitType, eventData.Level);
    }

    void OnActiveUnitChanged(ActiveSoliderUnitEvent eventData)
    {
        if (!IsEmpty() && eventData.SoldierType == SoldierType && eventData.SoliderUnitType != UnitType)
            Rebuild(eventData.SoliderUnitType, Level);
    }

    void Rebuild(SoliderUnitType unitType, int level)
    {
        PlayEffect(EffectType.MergeSoldier);
        GameController.Instance.SpawnEnemyGroup(slotIndex, SoldierType, unitType, level);
    }
}
