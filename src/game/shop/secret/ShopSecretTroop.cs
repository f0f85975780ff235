/*
 * Updates the strip in small steps that the secret shops call as their state changes. SetInfo
 * switches the first card between waiting and offering, while the portrait, its sprite and its
 * stars are set by separate calls. A click on the video button asks the home screen's shop panel
 * whether the offer can be had, then requests the video.
 */
namespace Muster.Shop;

/// <summary>The shop screen's strip of the secret shops: the first shop's offer, and the time left in the other two.</summary>
public sealed partial class ShopSecretTroop
{
    public void HideBars() => BarSecret1.Active = BarSecret2.Active = BarSecret3.Active = false;

    /// <summary>
    /// While waiting, this sets the headline too; for an offer, the headline comes from
    /// SetSoliderSprite. The portrait is left alone here, so hiding it takes
    /// SetDisiableSoliderImage.
    /// </summary>
    public void SetInfo(SecretShopType type)
    {
        bool isWaiting = type == SecretShopType.CountDown;
        soldier.HoiChamGo.Active = waitingSign.Active = isWaiting;
        videoBut.Active = videoBut.Interactable = !isWaiting;
        if (isWaiting)
            headline.Key = "T_SecretNextSoldier";
    }

    public void SetCountDownText(string time) => countDownTxt.Label.Text = time;

    public void SetCountdown2(string time) => countDown2Txt.Label.Text = time;

    public void SetCountdown3(string time) => countDown3Txt.Label.Text = time;

    /// <summary>
    /// Makes the button clickable without showing it.
    /// </summary>
    public void SetActiveButton() => videoBut.Interactable = true;

    public void SetActiveStar(int level) => soldier.Stars.Count = level;

    public void SetSoliderImage(string sprite) => soldier.SoliderImg.Sprite = sprite;

    public void SetSoliderSprite(SoldierType type)
    {
        soldier.ShowPortrait(type);
        headline.Key = Game.TextCollection.GetSoliderName(type);
    }

    public void SetDisiableSoliderImage() => soldier.HidePortrait();

    public void Click()
    {
        SoundController.Click();
        var shop = HomePanel.SecretShopPanel;
        // The reward is asked for only once CanBuy has agreed, and the event is tracked only if
        // the request returns true.
        if (shop.CanBuy(videoBut) && RewardedVideo.Request(AdType.V_FreeSoldierInShop, shop.RewardForOfferOnShow()))
            TrackingManager.TrackEvent(TrackingEvent.REWARD_SHOW_SECRET_SHOP, "value", 1);
    }
}
