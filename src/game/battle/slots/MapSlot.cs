using System.Diagnostics.CodeAnalysis;

namespace Muster.Battle;

/// <summary>A place on the map for one of the player's squads.</summary>
public sealed partial class MapSlot : Node
{
    /// <summary>High enough that a finger on a soldier's chest finds the slot, low enough not to hide the one behind.</summary>
    const float TouchHeight = 0.35f;

    readonly Node marker;
    Effect? emphazieEffect;

    public MapSlot(Node marker)
    {
        this.marker = Add(marker);
        var size = new Vector3(MapData.SlotSize, TouchHeight, MapData.SlotSize);
        Add(new Collider(size, centre: Vector3.UnitY * TouchHeight / 2) { Layer = Layers.Slot });
    }

    /// <summary>The slot's place on the map and in the profile's slot list.</summary>
    public int slotIndex { get; private set; }

    public SoldierType SoldierType { get; private set; }

    public SoliderUnitType UnitType { get; private set; }

    public SoldierGroup? soldierGroup { get; private set; }

    public SoldierLevelData? soldierLevelData { get; private set; }

    /// <summary>The squad's level; 0 on an empty slot.</summary>
    public int Level => soldierLevelData?.level ?? 0;

    [MemberNotNullWhen(false, nameof(soldierGroup))]
    public bool IsEmpty() => soldierGroup is null;

    public void Init(int index)
    {
        slotIndex = index;
        Name = $"Slot {index + 1}";
        marker.Active = true;
    }

    /// <summary>Puts a squad on the slot, in place of any that stands there.</summary>
    public void SetInfo(SoldierType soldierType, SoliderUnitType unitType, SoldierLevelData? levelData, int referenceLevel)
    {
        UnitType = unitType;
        if (soldierType == SoldierType.None || levelData is null)
        {
            RemoveSoldierGroup();
            return;
        }

        SoldierType = soldierType;
        soldierLevelData = levelData;
        soldierGroup ??= Game.Pooler.InstantiateSoldierGroup(Position);
        soldierGroup.SetInfo(soldierType, levelData.level, referenceLevel, levelData, TeamType.Player);
    }

    /// <summary>Takes the squad off the map but leaves it in the profile.</summary>
    public void RemoveSoldierGroup()
    {
        soldierGroup?.SelfDestroy();
        soldierGroup = null;
        soldierLevelData = null;
        SoldierType = SoldierType.None;
    }

    public void ClearSlot()
    {
        Emphasize(false);
        RemoveSoldierGroup();
    }

    /// <summary>Takes the squad off the map and out of the profile.</summary>
    public void RemoveSoldier()
    {
        if (IsEmpty())
            return;

        RemoveSoldierGroup();
        Profile.RemoveSlotInfo(slotIndex);
    }

    public void StartWave()
    {
        marker.Active = false;
        soldierGroup?.SetAnim(AnimatorParamerter.Idle);
        soldierGroup?.UpdateTalentIndex();
    }

    public void FinishWave(bool isWin)
    {
        marker.Active = true;
        soldierGroup?.WaitToSetAnim(isWin ? AnimatorParamerter.Dance : AnimatorParamerter.Lose);
    }

    public void ReviveSlot() => ReviveSoliderGroup();

    public void ReviveSoliderGroup() => soldierGroup?.Revive();

    public void SetHidden(bool isHidden) => soldierGroup?.SetHidden(isHidden);

    public void Emphasize(bool isEmphasize)
    {
        StopEffect(EffectType.EmphasizeSlot, ref emphazieEffect);
        if (isEmphasize)
            emphazieEffect = PlayEffect(EffectType.EmphasizeSlot);
    }

    public Effect PlayEffect(EffectType type) => Game.Pooler.InstantiateEffect(type, Position);

    static void StopEffect(EffectType type, ref Effect? effect)
    {
        if (effect is not null)
            Game.Pooler.DestroyEffect(type, effect);
        effect = null;
    }
}
