namespace Muster.Shop;

/// <summary>What every kind of pack does alike.</summary>
public static class Packs
{
    /// <summary>Whether the gold in packs keeps up with the price of soldier cards.</summary>
    public static bool GoldFollowsArmyPrice => Remote.goldIapType == GoldIapType.SummonCard;

    public static int ArmyStarLevel => Profile.ArmyStarUpProfile.Level;

    /// <summary>What the player's next soldier cards cost together, as a round figure.</summary>
    public static int GoldForCards(int cards)
    {
        ulong sum = Enumerable.Range(Profile.BuyArmyCount, cards)
            .Select(Profile.GetCoinFollowSummonCardNumber)
            .Aggregate(0UL, Saturating.Add);
        return Saturating.ToInt(Profile.RoundNumber(sum));
    }

    /// <summary>Whether the map has a place for each of the pack's soldiers, counting the slots not yet owned.</summary>
    public static bool Fits(IapPackageInfo pack) => Profile.SoldierCount + pack.cardStarList.Count <= MapData.SlotCount;

    /// <summary>Gives the pack's gold, gems and soldiers, the last at the levels written in it.</summary>
    public static void Grant(IapPackageInfo pack)
    {
        Profile.AddGoldNoEvent(pack.gold);
        if (pack.gem > 0)
            Profile.AddGemNoEvent(pack.gem);

        HomePanel.SetBtnArmyStatus();
        foreach (var (kind, level) in pack.cardStarList)
            SpawnSolider(kind, level);
    }

    /// <summary>Places a bought soldier. With no slot free it brings one along, as long as the map has one to give.</summary>
    public static void SpawnSolider(SoldierType kind, int level)
    {
        if (Profile.CheckFillFullSlot() && !Profile.OwnsEverySlot)
            Profile.AddSlot();

        SoldierPlacer.Instance.Place(kind, level);
    }

    /// <summary>Asks the store for a product. Once it is paid for, it is granted and the game is saved.</summary>
    /// <remarks>
    /// A purchase leaves <see cref="PlayerProfile.IsInAppPurchase"/> as it was: that flag comes from the save alone, and
    /// it would otherwise serve every later level as its harder copy.
    /// </remarks>
    public static void Purchase(string productId, string price, Action grant) =>
        MobileServices.Purchase(productId, Texts.Money(price, signSize: 44), () =>
        {
            grant();
            Profile.Save();
        });
}
