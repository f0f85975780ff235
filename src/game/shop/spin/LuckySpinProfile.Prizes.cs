namespace Muster.Shop;

// The prizes grow with the player: gold with the current wave, troops with the kinds unlocked.
public sealed partial class LuckySpinProfile
{
    /// <summary>The slots as last worked out by <see cref="GetItemInfos"/>.</summary>
    public List<LuckySpinItemInfo> ItemInfoList { get; private set; } = [];

    public void GetItemInfos() => ItemInfoList = Game.SpinData.itemDataList.ConvertAll(Prize);

    static LuckySpinItemInfo Prize(LuckySpinItemData slot) => slot.Type switch
    {
        LuckySpinItemType.Gold =>
            new(slot.Type, (ulong)Saturating.Multiply(Game.GetCurrentWaveTotalGold(), slot.value), slot.value, slot.icon),
        LuckySpinItemType.Troop => new(slot.Type, (ulong)Troop(slot.value), slot.count),
        _ => new(slot.Type, 0, 0),
    };

    /// <summary>The three newest kinds; until enough are unlocked, a lancer, an archer and a dragon.</summary>
    static SoldierType Troop(int troopSlot) => troopSlot switch
    {
        1 => Newest(3, fromIndex: 0) ?? SoldierType.Lancer,
        2 => Newest(2, IndexAfter(SoldierType.Archer)) ?? SoldierType.Archer,
        _ => Newest(1, IndexAfter(SoldierType.Dragon)) ?? SoldierType.Dragon,
    };

    static SoldierType? Newest(int rank, int fromIndex)
    {
        var unlocked = Game.RandomSoliderData.SoliderUnlockList;
        return unlocked.Count - rank >= fromIndex ? unlocked[^rank] : null;
    }

    static int IndexAfter(SoldierType kind) => Game.SoliderUnlockData.GetIndexUnlockArmy(kind) + 1;
}
