namespace Muster.Shop;

/// <summary>A stack of equal cards in a chest.</summary>
public sealed class ChestRewardSoldierCardInfo(SoldierType kind, SoliderUnitType variant)
{
    bool isCredited;

    /// <summary><see cref="SoldierType.None"/> for army cards, whose variant only chooses the frame.</summary>
    public SoldierType soldierType { get; } = kind;

    public SoliderUnitType unitType { get; } = variant;

    public int count { get; set; } = 1;

    public bool IsArmyCard => soldierType == SoldierType.None;

    /// <summary>The player's record that these cards go to.</summary>
    public SoliderCardInfo Record => IsArmyCard
        ? Profile.ArmyStarUpProfile.SoliderCardInfo
        : Profile.SoliderProfileDict[soldierType].SoliderCardInfos[(int)unitType];

    /// <summary>The record's cards without this stack, even if a save in mid-opening has credited it early.</summary>
    public int CardsBefore => Record.Card - (isCredited ? count : 0);

    /// <summary>Gives the player the cards, unless that has been done.</summary>
    public void Credit()
    {
        if (isCredited)
            return;

        isCredited = true;
        if (IsArmyCard)
            Profile.ArmyStarUpProfile.AddCard(count);
        else
            Profile.SoliderProfileDict[soldierType].AddCardUnit(unitType, count);
    }
}
