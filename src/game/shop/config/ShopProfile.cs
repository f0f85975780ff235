using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Shop;

/// <summary>What the shop remembers: the day's free gems and chests, and which packs have had their doubled purchase.</summary>
public sealed class ShopProfile(PlayerProfile owner) : BaseModuleProfile(owner)
{
    const int PremiumChestInterval = 2 * TimeUtils.secondsPerDay;
    const int FirstPremiumChestDelay = 3 * TimeUtils.secondsPerDay;

    public int FreeGemRemain { get; set; }

    public int FreeChestRemain { get; set; }

    public int LastTimeFreePremiumChest { get; set; }

    /// <summary>One flag for each resource pack of the shop configuration in use.</summary>
    public bool[] ResourcePackFirstPurchase { get; set; } = [];

    public long SecondsToFreePremiumChest =>
        (long)LastTimeFreePremiumChest + PremiumChestInterval + 1 - TimeUtils.GetCurrentTimeInSecond();

    public bool CheckBuyFreeGem() => FreeGemRemain > 0;

    public void BuyFreeGem() => FreeGemRemain--;

    public bool CheckBuyFreeChest() => FreeChestRemain > 0;

    public void BuyFreeChest() => FreeChestRemain--;

    public bool IsFreePremiumChest() => SecondsToFreePremiumChest <= 0;

    public void BuyFreePremiumChest() => LastTimeFreePremiumChest = TimeUtils.GetCurrentTimeInSecond();

    public override void Save()
    {
        Prefs.SetInt(Keys.LAST_TIME_FREE_PREMIUM_CHEST, LastTimeFreePremiumChest);
        Prefs.SetInt(Keys.FREE_CHEST_REMAIN, FreeChestRemain);
        Prefs.SetInt(Keys.FREE_GEM_SHOP_REMAIN, FreeGemRemain);
        SaveFirstPurchases();
    }

    /// <summary>The day's counts start afresh only here, never at midnight in a running game.</summary>
    public override void Load()
    {
        var chests = Game.ShopChestData;
        bool savedToday = baseProfile.LastOnlineTimeInSecs > (long)TimeUtils.GetTodayMidnightTimeInSecond();
        FreeChestRemain = LeftToday(Keys.FREE_CHEST_REMAIN, chests.freeChestPerDay);
        FreeGemRemain = LeftToday(Keys.FREE_GEM_SHOP_REMAIN, chests.freeGemPerDay);
        LastTimeFreePremiumChest =
            Stored.Int(Keys.LAST_TIME_FREE_PREMIUM_CHEST, TimeUtils.GetCurrentTimeInSecond() + FirstPremiumChestDelay);
        LoadFirstPurchases();

        int LeftToday(string key, int perDay) => savedToday ? Stored.Int(key, perDay, max: perDay) : perDay;
    }

    /// <summary>Fits the flags to a shop configuration that has just been chosen.</summary>
    public void FollowShopData()
    {
        SaveFirstPurchases();
        LoadFirstPurchases();
    }

    static string FirstPurchaseKey(int packIndex) => $"f_t_p_{packIndex}";

    void SaveFirstPurchases()
    {
        for (int i = 0; i < ResourcePackFirstPurchase.Length; i++)
            Prefs.SetBool(FirstPurchaseKey(i), ResourcePackFirstPurchase[i]);
    }

    void LoadFirstPurchases() => ResourcePackFirstPurchase =
        [.. Game.ShopData.resourcePackList.Select((_, index) => Stored.Flag(FirstPurchaseKey(index)))];
}
