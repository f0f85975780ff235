using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.App;

public sealed partial class PlayerProfile
{
    const int ShortestOfflineTime = 10;

    /// <summary>Far beyond anyone's reach. Generating a level takes time in proportion to its number.</summary>
    const int HighestGameLevel = 100_000;

    /// <summary>The time of the last save before this start.</summary>
    public int LastOnlineTimeInSecs { get; set; }

    /// <summary>The seconds between the last save and this start; negative when the clock was set back.</summary>
    public int OfflineTime { get; set; }

    /// <summary>Whether something the player has seen done awaits the end of the frame to be saved.</summary>
    bool isSaveDue;

    public bool IsInEEARegion => Stored.Flag(Keys.IS_IN_EEA_REGION);

    public void Load()
    {
        SoldierSlotCount = Stored.Int(Keys.SLOT_COUNT, Config.startSlotCount, min: 1, max: FreshSlotEntries);
        LastOnlineTimeInSecs = Stored.Int(Keys.LAST_TIME_ONLINE);
        OfflineTime = TimeUtils.GetCurrentTimeInSecond() - LastOnlineTimeInSecs;
        LoadSlotInfo();
        var strays = TakeSquadsBeyondMap();
        SoldierCount = SlotInfoArr.Count(slot => !slot.IsEmpty);
        if (SoldierSlotCount < SoldierCount)
            SoldierSlotCount = Stored.Damaged(Keys.SLOT_COUNT, SoldierSlotCount, SoldierCount);

        Log.Info("Load saving player data");
        foreach (var feature in Features)
            feature.Load();
        WaitingSoldiers.TakeIn(strays);

        ShowRateCount = Stored.Count(Keys.SHOW_RATE_COUNT);
        IsRate = Stored.Flag(Keys.IS_RATE);
        Gem = Stored.Int(Keys.Gem);
        Gold = Stored.Int(Keys.GOLD);
        GameLevel = Stored.Int(Keys.GAMELEVEL, 1, min: 1, max: HighestGameLevel);
        WaveIndex = Stored.Int(Keys.WAVE_INDEX);
        BuyArmyCount = Stored.Count(Keys.BUY_ARMY_COUNT);
        BuySlotCount = Stored.Int(Keys.BUY_SLOT_COUNT, max: FreshSlotEntries);
        PriceArmyCurrent = Stored.Price(Keys.PRICE_ARMY_CURRENT);
        PriceSlotCurrent = Stored.Int(Keys.PRICE_SLOT_CURRENT);
        RestoreLostPrices();
        WaveCount = Stored.Count(Keys.WAVE_COUNT);
        FinishedTutWaveIndex = Stored.Int(Keys.FINISHED_TUT_WAVE_INDEX, -1);
        IsInAppPurchase = Stored.Flag(Keys.IS_IN_APP_PURCHASE);
        FirstLevelIap = Stored.Int(Keys.FIRST_LEVEL_IAP);
        ConditionalTutIndex = Stored.Int(Keys.CONDITIONAL_TUT_WAVE_INDEX);
        UserClassifyProfle.Load();
    }

    /// <summary>
    /// For a change that the screen shows as done, such as a payment or a new squad: the profile is saved at the end of the
    /// frame, once however many changes the frame made, so that a game killed after it has lost nothing the player saw.
    /// </summary>
    public void SaveSoon() => isSaveDue = true;

    /// <summary>Saves what <see cref="SaveSoon"/> asked for, at the end of a frame, unless a panel still holds a reward back.</summary>
    public void SaveIfDue()
    {
        if (isSaveDue && !Due.IsAnyOpen)
            Save();
    }

    /// <summary>Writes every profile and flushes the store to disk.</summary>
    public void Save()
    {
        Due.SettleAll();
        isSaveDue = false;
        Log.Info("______Start saving player data");
        foreach (var feature in Features)
            feature.Save();

        UserClassifyProfle.Save();
        ShopProfile.Save();

        Prefs.SetInt(Keys.GOLD, Gold);
        Prefs.SetInt(Keys.Gem, Gem);
        Prefs.SetInt(Keys.GAMELEVEL, GameLevel);
        Prefs.SetInt(Keys.SLOT_COUNT, SoldierSlotCount);
        Prefs.SetInt(Keys.WAVE_INDEX, WaveIndex);
        Prefs.SetInt(Keys.BUY_ARMY_COUNT, BuyArmyCount);
        Prefs.SetInt(Keys.BUY_SLOT_COUNT, BuySlotCount);
        Stored.SetPrice(Keys.PRICE_ARMY_CURRENT, PriceArmyCurrent);
        Prefs.SetInt(Keys.PRICE_SLOT_CURRENT, PriceSlotCurrent);
        Prefs.SetInt(Keys.WAVE_COUNT, WaveCount);
        Prefs.SetInt(Keys.LAST_TIME_ONLINE, TimeUtils.GetCurrentTimeInSecond());
        Prefs.SetInt(Keys.SHOW_RATE_COUNT, ShowRateCount);
        Prefs.SetBool(Keys.IS_RATE, IsRate);
        Prefs.SetBool(Keys.IS_IN_APP_PURCHASE, IsInAppPurchase);
        Prefs.SetInt(Keys.FIRST_LEVEL_IAP, FirstLevelIap);
        SaveSlotInfo();
        Prefs.Flush();
        Log.Info("______Finish saving player data");
    }

    /// <summary>The seconds since the last save; 0 for a short absence and before the first save.</summary>
    public int GetOfflineTime()
    {
        LastOnlineTimeInSecs = Stored.Int(Keys.LAST_TIME_ONLINE);
        int away = TimeUtils.GetCurrentTimeInSecond() - LastOnlineTimeInSecs;
        return IsFirstOpen() || away <= ShortestOfflineTime ? 0 : away;
    }

    public bool IsFirstOpen() => LastOnlineTimeInSecs <= 0;
}
