namespace Muster.Battle;

public sealed partial class HackCanvas
{
    const int HighestStarLevel = 10;

    static readonly string[] VariantNames = Enum.GetNames<SoliderUnitType>();

    SoldierType ChosenKind => (SoldierType)soldierDropdown.Value;

    SoliderUnitType ChosenVariant => (SoliderUnitType)soldierClassType.Value;

    public void AddSoldier()
    {
        int highest = Remote.IsUpgradeArmyButtonView_New ? SlotInfo.HighestLevel : HighestStarLevel;
        if (NumberIn(solderLevelTxt) is not { } level)
        {
            SetErrorTxt("soldier level cannot be empty");
        }
        else if (Require(level >= 1 && level <= highest, $"soldier level must in range 1->{highest}")
            && CheckBuySoldierByGold(level) is >= 0 and var slot)
        {
            SetClass();
            SoldierPlacer.PlayEffect(slot);
            RaiseSquad(slot);
        }
    }

    /// <summary>Pays for a soldier of the chosen kind and enters it in the profile. Returns its slot, or -1.</summary>
    public int CheckBuySoldierByGold(int soldierLevel)
    {
        if (!Require(ChosenKind != SoldierType.None, "select wrong soldier type")
            || !Require(Profile.SoldierCount < MapData.SlotCount, "no more empty slot")
            || !Require(Profile.CanBuyArmy(), "soldier count max")
            || !Require(Battle.IsMapReady, "the map is loading"))
            return SoldierPlacer.NoSlot;

        int slot = Profile.SetSlotSolider(ChosenKind, soldierLevel);
        ChangeGold(-Config.SoldierPrice);
        return slot;
    }

    /// <summary>Makes the chosen variant the active one of the chosen kind.</summary>
    public void SetClass()
    {
        var (kind, variant) = (ChosenKind, ChosenVariant);
        if (!Profile.SoliderProfileDict.TryGetValue(kind, out var profile))
        {
            Profile.SoliderProfileDict[kind] = new SoliderProfile(kind, variant);
        }
        else if (profile.SoliderUnitType != variant)
        {
            EventManager.Instance.Raise(new ActiveSoliderUnitEvent { SoldierType = kind, SoliderUnitType = variant });
            profile.SoliderUnitType = variant;
        }
    }

    // A kind is offered only the variants that it has; the empty choice of kind shows the first.
    void OfferVariantsOf(int kind) =>
        soldierClassType.Options = VariantNames[..Math.Max(1, Game.SoldierDatas.VariantCount((SoldierType)kind))];

    static void RaiseSquad(int slot)
    {
        var (kind, level) = Profile.SlotInfoArr[slot];
        Battle.SpawnEnemyGroup(slot, kind, Profile.GetSoliderProfile(kind).SoliderUnitType, level);
        HomePanel.SetSlotCount();
    }
}
