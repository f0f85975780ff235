/*
 * Keeps one kind's cards, levels, unlocks and active variant, and works out a strength figure for
 * each variant. Methods index the card list by variant number, so loading accepts it in that order
 * alone. Adding cards or levels saves at once, while an unlock waits for a later save. The
 * strengths are not stored: loading empties them until SetPowers or UpdatePowers runs.
 */
namespace Muster.App;

/// <summary>The progress of one soldier kind: the cards of its four variants, and which of them takes the field.</summary>
public class SoliderProfile(SoldierType type, SoliderUnitType unitType = SoliderUnitType.Unit1) : IProfile
{
    const int VariantCount = 4;
    const int PowerLevelsAboveArmy = 2;
    const float PowerPerAreaRange = 0.5f;
    const float PowerPerRange = 5;
    const float PowerPerAttackSpeed = 50;

    public SoldierType SoldierType { get; set; } = type;

    /// <summary>The active variant.</summary>
    public SoliderUnitType SoliderUnitType { get; set; } = unitType;

    /// <summary>One record for each variant, in their order.</summary>
    public List<SoliderCardInfo> SoliderCardInfos { get; set; } = FreshCards();

    /// <summary>The strength shown on each variant's card.</summary>
    public List<BigInteger> Powers { get; set; } = [];

    /// <summary>
    /// The key begins with the kind's enum name, so renaming that member would orphan its stored
    /// cards.
    /// </summary>
    string CardsKey => SoldierType + PlayerPrefParameter.CARD_INFO;

    string UnitKey => SoldierType + PlayerPrefParameter.UNIT;

    public virtual void Save()
    {
        Stored.SetJson(CardsKey, SoliderCardInfos);
        Stored.SetChoice(UnitKey, SoliderUnitType);
    }

    public virtual void Load()
    {
        SoliderUnitType = Stored.Choice(UnitKey, SoliderUnitType.Unit1);
        LoadCardInfoList();
        Powers = [];
    }

    /// <summary>
    /// One missing, doubled, misplaced or impossible card makes the whole list fall back to fresh
    /// cards.
    /// </summary>
    public void LoadCardInfoList() => SoliderCardInfos = Stored.List(CardsKey, FreshCards, cards =>
        cards.Select(card => card.SoliderUnitType).SequenceEqual(Enum.GetValues<SoliderUnitType>())
        && cards.TrueForAll(card => card.IsPossible()));

    public void AddCardUnit(SoliderUnitType variant, int value)
    {
        var card = SoliderCardInfos[(int)variant];
        card.Card = Saturating.Add(card.Card, value);
        Save();
    }

    public void AddLevelUnit(SoliderUnitType variant, int value)
    {
        var card = SoliderCardInfos[(int)variant];
        card.Level = Math.Min(card.Level + value, SlotInfo.HighestLevel);
        UpdatePowers();
        Save();
    }

    public void SetUnitUnlock(SoliderUnitType variant) => SoliderCardInfos[(int)variant].IsUnlocked = true;

    /// <summary>
    /// Appends, so the list must be empty first; UpdatePowers sees to that.
    /// </summary>
    public void SetPowers() => Powers.AddRange(Enumerable.Range(0, VariantCount).Select(CalculatePower));

    public void UpdatePowers()
    {
        Powers.Clear();
        SetPowers();
    }

    public BigInteger CalculatePower(int unitTypeIndex)
    {
        var card = SoliderCardInfos[unitTypeIndex];
        // Looks two levels above the army, so army level 5 reads the data for 7; the card's level
        // counts only in the damage bonus.
        int level = Profile.ArmyStarUpProfile.SoliderCardInfo.Level + PowerLevelsAboveArmy;
        if (Game.SoldierDatas.GetSoldierData(SoldierType, card.SoliderUnitType, level, out int referenceLevel) is not { } row)
            return 0;

        var unit = new SoldierUnitInfo(row.unitData, referenceLevel, level, TeamType.Player, SoldierType);
        // Card level 1 adds nothing. At 10 percent a level, damage 200 on a level 3 card becomes
        // 200 + 200 * 2 * 10 / 100 = 240.
        var damage = unit.damage + unit.damage * (card.Level - 1) * Config.AddedStrengthPerCrownLevel / 100;
        // An area range of 3 gives 3 * 0.5 * 100 = 150 percent, so damage 240 counts as 360.
        int areaPercent = unit.damageType == DamageType.Aoe ? (int)(unit.damageAoeRange * PowerPerAreaRange * 100) : 100;
        return damage * areaPercent / 100
            + (int)(unit.attackRange * PowerPerRange)
            + (int)(unit.attackSpeed * PowerPerAttackSpeed);
    }

    static List<SoliderCardInfo> FreshCards() =>
    [
        .. Enum.GetValues<SoliderUnitType>().Select(variant =>
            new SoliderCardInfo { SoliderUnitType = variant, IsUnlocked = variant == SoliderUnitType.Unit1 }),
    ];
}
