namespace Muster.Shop;

/// <summary>The popup that sells the running special offer's pack.</summary>
public sealed partial class SpecialOfferPanel : BaseUI
{
    const float WarningSeconds = 2.5f;
    const int CurrencySignSize = 26;

    IapPackageInfo? iapPackageInfo;

    /// <summary>Whether the popup is leaving to make way for the bought pack's, which carries on the queue.</summary>
    bool isSold;

    static SpecialOfferProfile Offer => Profile.SpecialOfferProfile;

    public void SetCountDownText(string text) => countDownTxt.Label.Text = text;

    /// <inheritdoc cref="ResourcePackUIItem.SetLocalPrice"/>
    public void SetLocalPrice() => buyBut.Caption.Text = Texts.Money(iapPackageInfo?.defaultPrice ?? "", CurrencySignSize);

    public void ShowSpecialOpenFirst() => Hub.AddQueuePopup(this);

    public void StartSpecialOfferEventCallback(StartSpecialOfferEvent e) => ShowSpecialOpenFirst();

    /// <summary>Leaves the screen and the queue, since the offer is over.</summary>
    public void Withdraw()
    {
        Hub.RemoveQueuePopup(this);
        Hide();
    }

    public void CloseClick()
    {
        SoundController.Click();
        Hide();
    }

    public void BuyOfferClick()
    {
        SoundController.Click();
        if (iapPackageInfo is not { } pack)
            return;

        if (Packs.Fits(pack))
            Packs.Purchase(pack.packageId, pack.defaultPrice, () => OnPurchased(pack));
        else
            buyBut.Warn("T_OfferNoRoom", WarningSeconds);
    }

    protected override void OnInAnimationStart()
    {
        var shopData = Game.ShopData;
        bool isFirst = Offer.SSpecialOfferType == SpecialOfferType.SpecialOffer1;
        var pack = iapPackageInfo = isFirst ? shopData.specialOfferPackInfo : shopData.specialOffer2PackInfo;
        isSold = false;
        Hub.RemoveQueuePopup(this);
        hero.Sprite = Game.SpriteCollection.GetSoldierSprite(isFirst ? SoldierType.Angel : SoldierType.Dragon);
        tag.Key = isFirst ? "T_OfferFiveTimes" : "T_OfferHalfPrice";
        nameTxt.Key = pack.name;

        if (Packs.GoldFollowsArmyPrice)
            pack.gold = Packs.GoldForCards(pack.summonCardNumber);

        coinPack.Fill(pack.goldImage, pack.gold);
        specialCardItems.Fill(pack.cardStarList, (view, card) => view.SetInfo(card.star, card.soldierType));
        SetLocalPrice();
    }

    protected override void OnOutAnimationFinish()
    {
        if (isSold)
            After(Wait.Until(() => !Hub.ShopRewardPanel.IsOnScreen), Hub.GetQueue);
        else
            Hub.GetQueue();
    }

    void OnPurchased(IapPackageInfo pack)
    {
        isSold = true;
        Offer.SetFirstPurchaseComplete();

        // The time may have run out while the store was open; the pack is the player's all the same.
        if (Offer.SpecialOfferIsRunning)
        {
            Offer.PurchaseComplete();
            HomePanel.SpecialOffer.EndEarly();
        }

        ShopUIPanel.Deliver(pack);
    }
}
