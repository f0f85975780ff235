namespace Muster.Shop;

/// <summary>The popup that lists the shop configuration's packs of gold, gems and soldiers.</summary>
public sealed class DailyPackUIPanel : BaseUI
{
    public const float CellWidth = 920;

    readonly CellList<IapPackageUiItem2> packageItemList;

    public DailyPackUIPanel()
    {
        var packageLayoutGroup = new Column(gap: 20).Padded(0, 24);
        packageItemList = new(packageLayoutGroup, () => new IapPackageUiItem2());
        Add(new Popup("T_DailyPacks", Close, innerWidth: CellWidth - 20)
        {
            new ScrollView(packageLayoutGroup).Sized(CellWidth + 60, 1456),
        });
    }

    /// <summary>What a bought daily pack grants.</summary>
    public static void ClaimRewards(IapPackageInfo pack) =>
        Packs.Grant(pack.RaisedBy(ShopUIPanel.CheckUpgradeArmyNewIsShow() ? Packs.ArmyStarLevel - 1 : 0));

    public void SetInfo() => packageItemList.Fill(Game.ShopData.packageList, (cell, pack) => cell.SetInfo(pack));

    public void SetGoldText()
    {
        if (Packs.GoldFollowsArmyPrice)
            packageItemList.ForEach(cell => cell.SetTextGoldInPack());
    }

    public void CheckSetLocalPrice() => packageItemList.ForEach(cell => cell.SetLocalPrice());

    // Filled at every opening, since the levels on show must be the ones that are granted.
    protected override void OnInAnimationStart()
    {
        SetInfo();
        SetGoldText();
        CheckSetLocalPrice();
    }

    void Close()
    {
        SoundController.Click();
        Hide();
    }
}
