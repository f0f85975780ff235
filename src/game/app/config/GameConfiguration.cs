namespace Muster.App;

/// <summary>The game's balance constants. Waves count waves won, durations are in seconds.</summary>
public sealed class GameConfiguration : IChecked
{
    // The first start
    public required int startSlotCount { get; set; }
    public required int startSoldierCount { get; set; }

    // Combat
    /// <summary>Seconds for each unit of an enemy group's wait.</summary>
    public required float TimeUnit { get; set; }
    public required float meleeDetectEnemyRange { get; set; }
    public required float mageSlowTime { get; set; }
    public required float mageSlowChancePercent { get; set; }
    public required float speedSlowPercent { get; set; }
    public required float freezeTime { get; set; }
    public required float freezeChancePercent { get; set; }
    /// <summary>The percent of damage and health that each card level above the first adds.</summary>
    public required int AddedStrengthPerCrownLevel { get; set; }

    // Buying: each purchase takes the next price of its list, and beyond the list the last price times the factor.
    public required List<int> ArmyPriceList { get; set; }
    public required float xGoldBuyArmy { get; set; }
    public required List<int> SlotPriceList { get; set; }
    public required float xGoldBuySlot { get; set; }
    /// <summary>What a soldier costs in the developer panel.</summary>
    public required int SoldierPrice { get; set; }
    /// <summary>The chance in percent of the upgrade-troop offer after a card.</summary>
    public required int PercentShow { get; set; }
    public int levelShowBuyArmy2 { get; set; } = 25;

    // The upgrade-army event
    public required int UpgradeArmyLevelStart { get; set; }
    public required int Segment1 { get; set; }
    public required int Segment2n { get; set; }
    public required int VideoMaximum { get; set; }
    public required int ShowUpgradeArmyDuration { get; set; }

    // Talents
    public required int LevelUnlockTalent { get; set; }
    public required int talentUpgradeGoldDefault { get; set; }
    public required float XGoldUpgradeTalent { get; set; }
    public required int talentVideoDurationInSecs { get; set; }

    // Secret shops
    public required int activeSecretShopWave { get; set; }
    /// <summary>The waiting phase of the first secret shop.</summary>
    public required int durationTime1 { get; set; }
    public required int durationSecretShop2 { get; set; }

    // Rewards and offers
    public int LuckySpinViewStartWave { get; set; } = 8;
    public int firstSpinResult { get; set; } = 2;
    public required int WaveOpenBattleChest { get; set; }
    public required int BattleChestDurationInSecs { get; set; }
    public required int LevelOpenSpecialOffer { get; set; }
    public required int SpecitalOfferLostWaveMaximum { get; set; }
    public required int SpecialOfferDurationInSecs { get; set; }
    public required int WaveShowSellSoliderPopup { get; set; }
    /// <summary>The squads that the sell offer looks for, in order.</summary>
    public required List<SellSoliderData> sellSoliderList { get; set; }
    public required int ShowRateMaximum { get; set; }

    // Accepted in the file, but no rule reads these.
    public float bombAoeRange { get; set; }
    public int SlotPrice { get; set; }
    public float perfectLuckyPercent { get; set; }
    public float normalLuckyPercent { get; set; }
    public float terribleLuckyPercent { get; set; }
    public int GemRewardVideo { get; set; }
    public int durationTime2 { get; set; }
    public int UpgradeArmyDuration { get; set; }
    public int TradePopupOpenFirstToWave { get; set; } = 8;
    public int TradePopupOpenToWave { get; set; } = 15;

    public bool GetSlowChance() => mageSlowChancePercent > Rng.Range(0, 100);

    public bool GetFreezeChance() => freezeChancePercent > Rng.Range(0, 100);

    public float GetAttackLuckyPercent(LuckyType luckyType) => luckyType switch
    {
        LuckyType.Normal => 10,
        LuckyType.Perfect => 20,
        _ => 0,
    };

    public int GetPriceBuyArmyConfig() => ArmyPriceList[Profile.BuyArmyCount];

    public float GetPriceBuyArmyEnd() => xGoldBuyArmy * ArmyPriceList[^1];

    public int GetPriceBuySlotConfig() => SlotPriceList[Profile.BuySlotCount];

    public float GetPriceBuySlotEnd() => xGoldBuySlot * SlotPriceList[^1];

    public void Check(AssetCheck check)
    {
        check.Between(startSlotCount, 1, PlayerProfile.FreshSlotEntries);
        check.Between(startSoldierCount, 0, startSlotCount);
        check.Positive(TimeUnit);
        check.Between(speedSlowPercent, 0, 99);
        check.All(ArmyPriceList, price => price > 0, "must be above 0");
        check.All(SlotPriceList, price => price > 0, "must be above 0");
        check.AtLeast(xGoldBuyArmy, 1);
        check.AtLeast(xGoldBuySlot, 1);
        check.AtLeast(XGoldUpgradeTalent, 1);
        check.Positive(VideoMaximum);
        check.AtLeast(firstSpinResult, 0);
    }
}

/// <summary>A squad that the sell offer may ask for.</summary>
public sealed record SellSoliderData(SoldierType soliderType, int level);
