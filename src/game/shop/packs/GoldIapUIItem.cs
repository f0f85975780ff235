/*
 * Shows one gold pack with its picture, amount and price, and sells it through Packs.Purchase.
 * SetInfo has to come first, because the other methods work on the pack it stores.
 */
namespace Muster.Shop;

/// <summary>Gold for money on the shelf.</summary>
public sealed class GoldIapUIItem : ShelfCard
{
    readonly TextButton buyBut;

    public GoldIapUIItem()
    {
        Amount.Label.Color = Palette.Gold;
        buyBut = Face.Add(AtFoot(Buttons.Money(BuyPackage)));
    }

    public GoldIapPackageInfo? packageInfo { get; private set; }

    public void SetInfo(GoldIapPackageInfo pack)
    {
        packageInfo = pack;
        Picture.Sprite = pack.goldImage;
        Amount.Label.Text = $"{pack.gold}";
        SetLocalPrice();
    }

    /// <summary>
    /// Recomputes the gold from the current card prices, then redraws the whole card through
    /// SetInfo. Without a pack it does nothing.
    /// </summary>
    public void SetGoldTextInPack()
    {
        if (packageInfo is not { } pack)
            return;

        pack.gold = Packs.GoldForCards(pack.summonCardNumber);
        SetInfo(pack);
    }

    public void BuyPackage()
    {
        SoundController.Click();
        if (packageInfo is not { } pack)
            return;

        // The reward popup only displays, so ClaimRewards has to do the granting here.
        Packs.Purchase(pack.packageId, pack.defaultPrice, () =>
        {
            ShopUIPanel.ClaimRewards(pack);
            Hub.ShopRewardPanel.SetInfoGoldPack(pack);
        });
    }

    /// <inheritdoc cref="ResourcePackUIItem.SetLocalPrice"/>
    public void SetLocalPrice() => buyBut.Caption.Text = Texts.Money(packageInfo?.defaultPrice ?? "");
}
