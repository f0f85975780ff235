namespace Muster.App;

public sealed partial class PlayerProfile
{
    /// <summary>The soldier cards bought with gold so far.</summary>
    public int BuyArmyCount { get; set; }

    /// <summary>Stops where loading would take it for damage and start the prices afresh.</summary>
    public int BuySlotCount { get; set => field = Math.Min(value, FreshSlotEntries); }

    /// <summary>The running price of a card, once the configured list is used up.</summary>
    public ulong PriceArmyCurrent { get; set; }

    /// <summary>The running price of a slot, once the configured list is used up.</summary>
    public int PriceSlotCurrent { get; set; }

    /// <summary>What the next soldier card costs, from the list or beyond it.</summary>
    public int NextArmyPrice =>
        BuyArmyCount < Config.ArmyPriceList.Count ? Config.GetPriceBuyArmyConfig() : Saturating.ToInt(GetPriceBuyArmy());

    /// <summary>What the next slot costs, from the list or beyond it.</summary>
    public int NextSlotPrice =>
        BuySlotCount < Config.SlotPriceList.Count ? Config.GetPriceBuySlotConfig() : Saturating.ToInt(GetPriceBuySlot());

    /// <summary>The running card price less the talent's discount.</summary>
    public float GetPriceBuyArmy()
    {
        if (!TalentProfile.TalentUnlockList.Contains(TalentType.GoldReduction))
            return PriceArmyCurrent;

        int percent = TalentProfile.TalentInfoList[(int)TalentType.GoldReduction].PercentReal;
        ulong reduction = Scale(PriceArmyCurrent, percent / 100f);
        return PriceArmyCurrent - Math.Min(reduction, PriceArmyCurrent);
    }

    public float GetPriceBuySlot() => PriceSlotCurrent;

    /// <summary>Counts cards bought with gold and moves the running price on.</summary>
    public void AddBuyArmyCount(int value)
    {
        BuyArmyCount = Saturating.Add(BuyArmyCount, value);
        if (BuyArmyCount < Config.ArmyPriceList.Count)
            return;

        if (PriceArmyCurrent == 0)
        {
            PriceArmyCurrent = Saturating.ToULong(Config.GetPriceBuyArmyEnd());
            return;
        }

        PriceArmyCurrent = Scale(PriceArmyCurrent, Config.xGoldBuyArmy);
        Log.Info($"<color=cyan>PriceArmy=>{PriceArmyCurrent}</color>");
    }

    /// <summary>The undiscounted price of card purchase <paramref name="n"/>, counted from 0 over the whole game.</summary>
    public ulong GetCoinFollowSummonCardNumber(int n)
    {
        if (n < Config.ArmyPriceList.Count)
            return (ulong)Config.ArmyPriceList[n];

        ulong price = Saturating.ToULong(Config.GetPriceBuyArmyEnd());
        for (int purchase = Config.ArmyPriceList.Count; purchase < n && price < ulong.MaxValue; purchase++)
            price = Scale(price, Config.xGoldBuyArmy);

        return price;
    }

    /// <summary>Rounds an amount of gold up to a figure fit for a pack's label.</summary>
    public ulong RoundNumber(ulong number) => number switch
    {
        <= 100 => 100,
        <= 150 => 150,
        <= 200 => 200,
        <= 1000 => number - number % 100 + 100,
        <= 1500 => 1500,
        <= 2000 => 2000,
        _ => Saturating.Add(number - number % 1000, 1000),
    };

    public bool CheckGoodCard() => BuyArmyCount % RandomSoliderData.GoodDrawInterval == 0;

    /// <summary>Adds a usable slot, moves the running price on and saves. The caller has counted the purchase.</summary>
    public void AddSlot()
    {
        SoldierSlotCount++;
        if (BuySlotCount >= Config.SlotPriceList.Count)
            RaiseSlotPrice();

        Save();
    }

    void RaiseSlotPrice() => PriceSlotCurrent =
        Saturating.ToInt(PriceSlotCurrent == 0 ? Config.GetPriceBuySlotEnd() : Config.xGoldBuySlot * PriceSlotCurrent);

    /// <summary>Works a running price that the save has lost out of the purchase count, so that nothing becomes free.</summary>
    void RestoreLostPrices()
    {
        if (PriceArmyCurrent == 0 && BuyArmyCount >= Config.ArmyPriceList.Count)
            PriceArmyCurrent = GetCoinFollowSummonCardNumber(BuyArmyCount);

        if (PriceSlotCurrent == 0)
        {
            for (int purchase = Config.SlotPriceList.Count; purchase <= BuySlotCount; purchase++)
                RaiseSlotPrice();
        }
    }

    static ulong Scale(ulong price, float factor) => Saturating.ToULong(MathF.Round(factor * price));
}
