namespace Muster.Shop;

/// <summary>What every kind of pack does alike.</summary>
public static class Packs
{
    /// <summary>Whether the gold in packs keeps up with the price of soldier cards.</summary>
    public static bool GoldFollowsArmyPrice => FirebaseManager.Instance.goldIapType == GoldIapType.SummonCard;

    static PlayerProfile Profile => GameManager.Instance.PlayerProfile;

    /// <summary>What the player's next soldier cards cost together, as a round figure.</summary>
    public static int GoldForCards(int cards)
    {
        ulong sum = Enumerable.Range(Profile.BuyArmyCount, cards)
            .Select(Profile.GetCoinFollowSummonCardNumber)
            .Aggregate(0UL, Saturating.Add);
        return Saturating.ToInt(Profile.RoundNumber(sum));
    }

    /// <summary>Asks the store for a product. Once it is paid for, it is granted and the game is saved.</summary>
    public static void Purchase(string productId, string price, Action grant) =>
        MobileServices.Purchase(productId, Texts.Money(price, signSize: 44), () =>
        {
            Profile.IsInAppPurchase = true;
            grant();
            Profile.Save();
        });
}
