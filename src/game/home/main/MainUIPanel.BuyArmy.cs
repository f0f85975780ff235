/*
 * Decides what the buy-soldier button offers, draws it to match and carries out a tap.
 * SetBtnArmyStatus picks one BuyArmyButtonType, and SetBuyArmyLook stores it in buyArmyBtnType and
 * sets price, lower line and colour from it. BuyArmy refreshes that choice before acting on it. A
 * purchase by gold or by video ends in the card reward panel.
 */
namespace Muster.Home;

/// <summary>What a tap on the buy-soldier button does.</summary>
public enum BuyArmyButtonType : byte
{
    /// <summary>
    /// Counting starts at 1, so the property's initial 0 is none of these types.
    /// </summary>
    NotEnoughSpace = 1,
    NotEnoughtCoin,
    BuyArmyCoin,
    BuyVideo,
}

public sealed partial class MainUIPanel
{
    public BuyArmyButtonType buyArmyBtnType { get; private set; }

    /// <summary>
    /// The order sets the priority: room first, then gold, then the video. With a free slot, 80
    /// gold and a price of 100, the video is offered if the flag is set and an ad is ready,
    /// otherwise the lack of gold is shown.
    /// </summary>
    public void SetBtnArmyStatus() => SetBuyArmyLook(
        !Profile.HasRoom ? BuyArmyButtonType.NotEnoughSpace
        : Profile.CanPayGold(Profile.NextArmyPrice) ? BuyArmyButtonType.BuyArmyCoin
        : Battle.IsWatchVideoUnlockCard && RewardedVideo.IsReady(AdType.V_FreeGetSoldier) ? BuyArmyButtonType.BuyVideo
        : BuyArmyButtonType.NotEnoughtCoin);

    public void SetBuyArmyPriceText() => BuyArmyButGo.Price.SetAmount(Profile.NextArmyPrice);

    public void BuyArmy()
    {
        SoundController.Click();
        Hub.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        if (Battle.State != GameState.PreBattle || Profile.WaitingSoldiers.HasOffer)
            return;

        // Gold, room or the video may have changed since the button got its look.
        SetBtnArmyStatus();
        switch (buyArmyBtnType)
        {
            case BuyArmyButtonType.NotEnoughSpace:
                if (!SendToShop(ShopPositionType.LandLord))
                    BuyArmyButGo.Warn("T_NotEnoughSlot");
                break;
            case BuyArmyButtonType.NotEnoughtCoin:
                if (!SendToShop(ShopPositionType.Coin))
                    InstantiateTextFx(BuyArmyButGo);
                break;
            // The payment is part of the condition, so when it fails no case runs and no cards are
            // shown.
            case BuyArmyButtonType.BuyArmyCoin when Profile.TryPayGold(Profile.NextArmyPrice):
                Hub.CardRewardPanel.SetInfo(isBuyVideo: false);
                break;
            case BuyArmyButtonType.BuyVideo:
                RewardedVideo.Request(AdType.V_FreeGetSoldier, OnBuyArmyVideoWatched);
                break;
        }
    }

    public void ShowBuyButtons(bool isShown) => BuySlotButGo.Active = BuyArmyButGo.Active = ShopButGo.Active = isShown;

    public void SetActiveBarButton() => (Battle.IsWatchVideoUnlockCard ? videoArmyBar : BuyArmyButGo.Price).Active = true;

    /// <summary>
    /// Looks at room alone, so the button shows neither a purchase nor a video until
    /// SetBtnArmyStatus runs again.
    /// </summary>
    public void SetButtonArmyOnCompleteAds() =>
        SetBuyArmyLook(Profile.GetSoliderSlot() < 0 ? BuyArmyButtonType.NotEnoughSpace : BuyArmyButtonType.NotEnoughtCoin);

    static void InstantiateTextFx(Widget button) => button.Warn("T_NotEnoughGold");

    void OnBuyArmyVideoWatched()
    {
        // Cleared only once the video has been watched, so a request that does not complete leaves
        // the offer open.
        Battle.IsWatchVideoUnlockCard = false;
        Hub.CardRewardPanel.SetInfo(isBuyVideo: true);
    }

    void SetBuyArmyLook(BuyArmyButtonType type)
    {
        // The label is written with the look, from the price that a tap would pay.
        SetBuyArmyPriceText();
        buyArmyBtnType = type;
        notEnoughSpaceGo.Active = type == BuyArmyButtonType.NotEnoughSpace;
        videoArmyBar.Active = type == BuyArmyButtonType.BuyVideo;
        // Price, video bar and full notice share one place on the button, so exactly one is
        // active.
        BuyArmyButGo.Price.Active = !notEnoughSpaceGo.Active && !videoArmyBar.Active;

        var sprites = Game.SpriteCollection;
        BuyArmyButGo.Face.Sprite = (type, Remote.videoButtonColor) switch
        {
            (BuyArmyButtonType.BuyArmyCoin, _) or (BuyArmyButtonType.BuyVideo, VideoColorButton.Blue) => sprites.blueVideoButton,
            (BuyArmyButtonType.BuyVideo, VideoColorButton.Yellow) => sprites.YellowVideoButton,
            (BuyArmyButtonType.BuyVideo, _) => BuyArmyButGo.Face.Sprite,
            _ => sprites.greyVideoButton,
        };
        BuyArmy2ButGo.Face.Sprite = notEnoughSpaceGo.Active ? sprites.greyVideoButton : sprites.blueVideoButton;
    }
}
