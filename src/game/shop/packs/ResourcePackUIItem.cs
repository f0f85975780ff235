/*
 * Shows one pack of gold or gems and sells it for money or for gems. Both ways of paying end in
 * Grant, which adds the goods, uses up the first-purchase bonus and opens the reward popup. The
 * pack's index leads to its flag in ResourcePackFirstPurchase, so SetInfo has to receive the index
 * that belongs to the pack.
 */
namespace Muster.Shop;

/// <summary>A pack of gold or gems on the shelf.</summary>
public sealed partial class ResourcePackUIItem : ShelfCard
{
    int packIndex;

    public ResourcePackageInfo? packageInfo { get; private set; }

    /// <summary>
    /// Without a pack, or for one that has no bonus, the check stops before the array is read.
    /// </summary>
    bool IsDoubled =>
        packageInfo is { doubleFirstTimePurchase: true } && !Profile.ShopProfile.ResourcePackFirstPurchase[packIndex];

    public void SetInfo(ResourcePackageInfo pack, bool isFirstTimePurchased, int packIndex)
    {
        (packageInfo, this.packIndex) = (pack, packIndex);
        var sprites = Game.SpriteCollection;
        bool holdsGems = pack.resourceType == ResourceType.Gem;
        Picture.Sprite = pack.resourceImage;
        Face.Sprite = holdsGems ? sprites.rareBg : sprites.normalBg;
        Amount.Icon.Sprite = holdsGems ? sprites.gemIcon : sprites.goldIcon;
        Amount.Label.Color = holdsGems ? Color.White : Palette.Gold;
        WriteAmount(pack);

        iapPriceBut.Active = pack.priceType == PriceType.Iap;
        gemPriceBut.Active = pack.priceType == PriceType.Gem;
        gemPriceBut.Caption.Text = $"{pack.gemPrice}";
        SetLocalPrice();
        // The caller's flag decides here, whereas UpdateTag reads the profile.
        firstTimePurchaseGo.Active = !isFirstTimePurchased && pack.doubleFirstTimePurchase;
    }

    public void BuyPackage()
    {
        SoundController.Click();
        if (packageInfo is not { } pack)
            return;

        // Packs.Purchase saves after its callback, so only the gem branch saves for itself. If
        // TryPayGem returns false, nothing is granted, saved or tracked.
        if (pack.priceType == PriceType.Iap)
        {
            Packs.Purchase(pack.iapPackageId, pack.defaultIapPrice, () => Grant(pack));
        }
        else if (Profile.TryPayGem(pack.gemPrice))
        {
            Grant(pack);
            Profile.Save();
            TrackingManager.TrackEvent("BuyPack", "Gem", $"{pack.gemPrice}");
        }
    }

    /// <summary>
    /// Gem packs and empty cards stay as they are. A gold pack gets a new amount, which the label
    /// and the bonus tag both show.
    /// </summary>
    public void SetGoldTextInPack()
    {
        if (packageInfo is not { resourceType: ResourceType.Gold } pack)
            return;

        pack.resourceCount = Packs.GoldForCards(pack.summonCardNumber);
        WriteAmount(pack);
    }

    public void UpdateTag() => firstTimePurchaseGo.Active = IsDoubled;

    /// <summary>The store knows no local prices, so the configured one stands.</summary>
    public void SetLocalPrice() => iapPriceBut.Caption.Text = Texts.Money(packageInfo?.defaultIapPrice ?? "");

    // A tap with too few gems brings no message, so the price has to tell.
    protected override void Update() =>
        gemPriceBut.Caption.Color = Profile.CanPayGem(packageInfo?.gemPrice ?? 0) ? Color.White : Palette.Bad;

    void WriteAmount(ResourcePackageInfo pack)
    {
        Amount.Label.Text = NumberConverter.ToStringN0(pack.resourceCount, NumberLengthType.Medium);
        firstTimePurchaseResoureTxt.Text = $"+{pack.resourceCount}";
    }

    void Grant(ResourcePackageInfo pack)
    {
        // The bonus is read once, before its flag is set. Afterwards IsDoubled is false, and the
        // amount and the popup would miss the doubling.
        bool isDouble = IsDoubled;
        if (isDouble)
            Profile.ShopProfile.ResourcePackFirstPurchase[packIndex] = true;

        if (pack.resourceType == ResourceType.Gem)
            Profile.AddGemNoEvent(pack.GetAmount(isDouble));
        else
            Profile.AddGoldNoEvent(pack.GetAmount(isDouble));

        // The flag may just have changed, so the bonus tag is switched again to match it.
        UpdateTag();
        Hub.ShopRewardPanel.SetInfoResourcePack(pack, isDouble);
    }
}
