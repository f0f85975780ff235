/*
 * Fills the chest section and handles its clicks. Init writes the fixed amounts, UpdateRemainCount
 * the day's counts, and SetLegendaryChestState picks the legendary chest's button. Free gifts are
 * handed out in the callback of a rewarded video, and paid chests go through Buy. Every chest ends
 * in Open, which has the reward panel draw the contents and owe them to the player.
 */
namespace Muster.Shop;

/// <summary>The shop's chest section: three chests, and gems for a video.</summary>
public sealed partial class ShopChestUI : Column
{
    /// <summary>
    /// Remembered rather than asked again at the click, so that the click does what the button on
    /// show says even if the wait runs out meanwhile.
    /// </summary>
    bool isFreePremium;

    static ShopChestData chestData => Game.ShopChestData;
    static ShopProfile Shop => Profile.ShopProfile;

    public void Init()
    {
        var chests = chestData.shopChestList;
        freeChest.SetInfo(chests[ChestType.Free]);
        rareChest.SetInfo(chests[ChestType.Rare]);
        legendaryChest.SetInfo(chests[ChestType.Legendary]);
        freeGemAmount.SetAmount(chestData.freeGemPerVideo);
        RareChestPrice.Caption.Text = $"{chests[ChestType.Rare].gemPrice}";
        LegendaryChestPrice.Caption.Text = $"{chests[ChestType.Legendary].gemPrice}";
        UpdateRemainCount();
    }

    /// <summary>
    /// Nothing here follows the profile by itself, so this must be called after each change of the
    /// counts. At 0 the button goes dead.
    /// </summary>
    public void UpdateRemainCount()
    {
        freeChestRemainTxt.Text = $"{Shop.FreeChestRemain}";
        freeGemRemainTxt.Text = $"{Shop.FreeGemRemain}";
        FreeChestBut.Interactable = Shop.CheckBuyFreeChest();
        FreeGemBut.Interactable = Shop.CheckBuyFreeGem();
    }

    /// <summary>Decides whether the legendary chest is free. That stands until it is taken or the shop opens again.</summary>
    public void SetLegendaryChestState()
    {
        // The wait is two days and a second: taken at second 1000, the chest is free again from
        // second 173801.
        isFreePremium = Shop.IsFreePremiumChest();
        legendaryChestDesc.Active = LegendaryChestPrice.Active = !isFreePremium;
        LegendaryChestFreePrice.Active = isFreePremium;
        if (!isFreePremium)
            legendaryChestDesc.SetKey("T_ChestFreeIn", TimeUtils.FormatTime(Shop.SecondsToFreePremiumChest));
    }

    public void ClickFreeGem()
    {
        SoundController.Click();
        // The count drops only in the callback, so a request alone uses up nothing.
        if (Shop.CheckBuyFreeGem())
            RewardedVideo.Request(AdType.Unnamed, GiveFreeGems);
    }

    public void ClickFreeChest()
    {
        SoundController.Click();
        if (Shop.CheckBuyFreeChest())
            RewardedVideo.Request(AdType.Unnamed, GiveFreeChest);
    }

    public void ClickRareChest()
    {
        SoundController.Click();
        Buy(ChestType.Rare, RareChestPrice);
    }

    public void ClickLegendaryChest()
    {
        SoundController.Click();
        if (!isFreePremium)
        {
            Buy(ChestType.Legendary, LegendaryChestPrice);
            return;
        }

        Open(ChestType.Legendary);
        // Stamps the present time, which the next line reads; in the other order the chest would
        // still show as free.
        Shop.BuyFreePremiumChest();
        SetLegendaryChestState();
    }

    static void Buy(ChestType chestType, TextButton price)
    {
        // The gems are taken first, and a failed payment opens nothing. The price comes from the
        // data, while the caption keeps what Init wrote.
        if (Profile.TryPayGem(chestData.shopChestList[chestType].gemPrice))
            Open(chestType);
        else
            price.Caption.Warn("T_ChestTooDear");
    }

    static void Open(ChestType chestType) => Hub.ChestRewardPanel.SetInfo(chestType, chestData.shopChestList[chestType]);

    void GiveFreeGems()
    {
        // The count and the gems both change before the save, so that it covers the two together.
        Shop.BuyFreeGem();
        Profile.AddGemNoEvent(chestData.freeGemPerVideo);
        Profile.Save();
        Hub.PlayGemEffect(freeGemRect);
        UpdateRemainCount();
    }

    void GiveFreeChest()
    {
        Shop.BuyFreeChest();
        Open(ChestType.Free);
        UpdateRemainCount();
    }
}
