namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>The first one to five kinds in the card draw: lancer, archer, mage, bomber, dragon.</summary>
    public static Save FirstKinds(int count) => Unlocked([.. UnlockOrder.Take(count)]);

    static SoldierType[] UnlockOrder =>
        [SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon];
}
