namespace Muster.Shop;

/// <summary>A soldier of the special offer, at the level that it will be granted.</summary>
public sealed class SpecialCardItem() : ShopCardUIItem(190, 230)
{
    public override void SetInfo(int star, SoldierType type)
    {
        base.SetInfo(star, type);
        if (ShopUIPanel.CheckUpgradeArmyNewIsShow())
            Level.ShowNumber(star + Packs.ArmyStarLevel);
    }
}
