namespace Muster.Shop;

/// <summary>A daily pack. It also shows its gems, and its soldiers at the level that the army's stars raise them to.</summary>
public sealed class IapPackageUiItem2() : IapPackageUIItem(DailyPackUIPanel.CellWidth, () => new ShopCardUiItem2())
{
    public override void SetInfo(IapPackageInfo pack)
    {
        base.SetInfo(pack.RaisedBy(Packs.ArmyStarLevel - 1));
        packageInfo = pack with { };
        Face.Sprite = IsLegendary ? Sprites.iapPackBgLegendary2 : Sprites.iapPackBgNormal2;
        GemHeap.Active = pack.gem > 0;
        GemHeap.Fill(pack.gemImage, pack.gem);
    }

    protected override void Deliver(IapPackageInfo pack)
    {
        DailyPackUIPanel.ClaimRewards(pack);
        Hub.ShopRewardPanel.SetInfo(pack);
    }
}
