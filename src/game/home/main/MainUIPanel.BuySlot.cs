/*
 * Sells army slots and keeps the slot button's price, notice and colour in step with the player's
 * gold. BuySlot takes the price, then SetBuySlotInfo adds the slot and raises onChangeSlot, to
 * which OnSlotChanged responds by refreshing the counter and this button.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    readonly OnChangeSlot onChangeSlot = new();

    public void SetBuySlotStatus()
    {
        var sprites = Game.SpriteCollection;
        BuySlotButGo.Price.SetAmount(Profile.NextSlotPrice);
        BuySlotButGo.Price.Active = !Profile.OwnsEverySlot;
        maxSlotGo.Active = Profile.OwnsEverySlot;
        bool canBuy = Profile.CanPayGold(Profile.NextSlotPrice) && !Profile.OwnsEverySlot;
        BuySlotButGo.Face.Sprite = canBuy ? sprites.blueVideoButton : sprites.greyVideoButton;
    }

    public void BuySlot()
    {
        SoundController.Click();
        Hub.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);
        if (Battle.State != GameState.PreBattle || !IsPreBattleLayout || !Battle.IsMapReady)
            return;

        // Tested before the payment, so that no gold is taken when there is no slot left to add.
        if (Profile.OwnsEverySlot)
            BuySlotButGo.Warn("T_MaxSlot");
        else if (Profile.TryPayGold(Profile.NextSlotPrice))
            SetBuySlotInfo();
        else if (!SendToShop(ShopPositionType.LandLord))
            InstantiateTextFx(BuySlotButGo);
    }

    // The price has been taken by now, so the save that comes with the new slot holds both.
    void SetBuySlotInfo()
    {
        Profile.BuySlotCount++;
        // Ends the pre-battle layout, so further taps return early until StartInfo applies it
        // again.
        SetGameOverInfo();
        Hub.BuyCardUIPanel.SetInfo(isBuySolider: false);
        Profile.AddSlot();
        SetBtnArmyStatus();
        EventManager.Instance.Raise(onChangeSlot);
    }
}
