/*
 * Shows one combo pack and sells it if the map has room for its soldiers. SetInfo stores the pack
 * that the price, the refresh of the gold and the purchase then read. A paid purchase ends in
 * Deliver, which a derived class can override.
 */
namespace Muster.Shop;

/// <summary>A pack of gold and soldiers, sold for money.</summary>
public partial class IapPackageUIItem : Card
{
    const string LegendaryPackId = "com.marlo.zarvok.kingpack";
    const float WarningSeconds = 1.5f;

    public IapPackageInfo? packageInfo { get; protected set; }

    protected static SpriteCollection Sprites => Game.SpriteCollection;

    /// <summary>
    /// False as long as no pack is set.
    /// </summary>
    protected bool IsLegendary => packageInfo?.packageId == LegendaryPackId;

    public virtual void SetInfo(IapPackageInfo pack)
    {
        // This has to be stored first, since IsLegendary and SetLocalPrice below read it.
        packageInfo = pack;
        Face.Sprite = IsLegendary ? Sprites.iapPackBgLegendary : Sprites.iapPackBgNormal;
        glowEffGo.Active = IsLegendary;
        goldHeap.Fill(pack.goldImage, pack.gold);
        nameTxt.Key = pack.name;
        SetLocalPrice();

        specialLabelGo.Active = pack.tag != "";
        if (specialLabelGo.Active)
            specialLabelTxt.Key = pack.tag;

        // The row may have been frozen through SetLayoutGroup, so it is released before the number
        // of cards changes.
        SetLayoutGroup(true);
        cardList.Fill(pack.cardStarList, (view, card) => view.SetInfo(card.star, card.soldierType));
    }

    public void SetTextGoldInPack()
    {
        if (packageInfo is not { } pack)
            return;

        pack.gold = Packs.GoldForCards(pack.summonCardNumber);
        goldHeap.Fill(pack.goldImage, pack.gold);
    }

    public void SetLayoutGroup(bool isEnabled) => cardLayoutGroup.Frozen = !isEnabled;

    public void BuyPackage()
    {
        SoundController.Click();
        if (packageInfo is not { } pack)
            return;

        // Room is checked before the store is asked, so that nobody pays for soldiers that have no
        // place to stand.
        if (Packs.Fits(pack))
            Packs.Purchase(pack.packageId, pack.defaultPrice, () => Deliver(pack));
        else
            this.Warn("T_NoMoreSlot2", WarningSeconds);
    }

    /// <inheritdoc cref="ResourcePackUIItem.SetLocalPrice"/>
    public void SetLocalPrice() => buyBut.Caption.Text = Texts.Money(packageInfo?.defaultPrice ?? "");

    /// <summary>Grants and shows the pack, which has been paid for.</summary>
    protected virtual void Deliver(IapPackageInfo pack) => ShopUIPanel.Deliver(pack);
}
