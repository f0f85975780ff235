namespace Muster.Home;

public sealed partial class MainUIPanel
{
    readonly OnChangeSlot onChangeSlot = new();

    static bool OwnsEverySlot => Profile.SoldierSlotCount >= MapData.SlotCount;

    public void SetBuySlotStatus()
    {
        var sprites = Game.SpriteCollection;
        BuySlotButGo.Price.SetAmount(Profile.NextSlotPrice);
        BuySlotButGo.Price.Active = !OwnsEverySlot;
        maxSlotGo.Active = OwnsEverySlot;
        BuySlotButGo.Face.Sprite =
            Profile.CanPayGold(Profile.NextSlotPrice) && !OwnsEverySlot ? sprites.blueVideoButton : sprites.greyVideoButton;
    }

    public void BuySlot()
    {
        SoundController.Click();
        if (Battle.State != GameState.PreBattle || !IsPreBattleLayout || !Battle.IsMapReady)
            return;

        if (OwnsEverySlot)
            BuySlotButGo.Warn("T_MaxSlot");
        else if (Profile.TryPayGold(Profile.NextSlotPrice))
            SetBuySlotInfo();
        else
            InstantiateTextFx(BuySlotButGo);
    }

    // The price has been taken by now, so the save that comes with the new slot holds both.
    void SetBuySlotInfo()
    {
        Profile.BuySlotCount++;
        Profile.AddSlot();
        SetBtnArmyStatus();
        EventManager.Instance.Raise(onChangeSlot);
    }
}
