namespace Muster.Shop;

// The packs that are sold for money.
public partial class ShopUIPanel
{
    /// <summary>What a bought combo pack grants.</summary>
    public static void ClaimRewards(IapPackageInfo pack) =>
        Packs.Grant(pack.RaisedBy(CheckUpgradeArmyNewIsShow() ? Packs.ArmyStarLevel : 0));

    /// <summary>What a bought gold pack grants.</summary>
    public static void ClaimRewards(GoldIapPackageInfo pack)
    {
        Profile.AddGold(pack.gold);
        HomePanel.SetBtnArmyStatus();
    }

    /// <summary>Grants a bought combo pack and shows it.</summary>
    public static void Deliver(IapPackageInfo pack)
    {
        ClaimRewards(pack);

        // The popup's cards add one level less than the grant does.
        Hub.ShopRewardPanel.SetInfo(pack.RaisedBy(CheckUpgradeArmyNewIsShow() ? 1 : 0));
    }

    public virtual void InitComboPackage(ShopConfigData config) =>
        packageItemList.Fill(config.packageList, (cell, pack) => cell.SetInfo(pack));

    public virtual void InitGoldPack(ShopConfigData config) =>
        goldpackItemList.Fill(config.goldPackList, (cell, pack) => cell.SetInfo(pack));

    /// <summary>Lets the gold in the packs follow the price of soldier cards, where that is switched on.</summary>
    public virtual void SetGoldText()
    {
        if (!Packs.GoldFollowsArmyPrice)
            return;

        packageItemList.ForEach(cell => cell.SetTextGoldInPack());
        goldpackItemList.ForEach(cell => cell.SetGoldTextInPack());
    }

    public virtual void CheckSetLocalPrice()
    {
        packageItemList.ForEach(cell => cell.SetLocalPrice());
        goldpackItemList.ForEach(cell => cell.SetLocalPrice());
    }
}
