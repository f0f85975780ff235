namespace Muster.Shop;

/// <summary>The second or the third secret shop: three offers that are bought one by one and renewed together.</summary>
public abstract class SecretStallProfile : SecretShopState
{
    public const int OfferCount = 3;

    readonly SecretType mode;

    protected SecretStallProfile(PlayerProfile profile, SecretType mode, string timeKey, string runningKey, string openedKey)
        : base(profile, timeKey, runningKey, openedKey)
    {
        this.mode = mode;
        EventManager.Instance.AddListener<BuySecretItemEvent>(BuySecretItemCallback);
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(UpgradeArmyEndEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
    }

    /// <summary>In the order of their cells.</summary>
    public abstract IReadOnlyList<SoliderSecretShop> Offers { get; }

    /// <summary>
    /// Whether the remote parameter names this very shop, so that a purchase is one of its own. The third shop stands for
    /// every value but the first two, as the checks after a wave read it.
    /// </summary>
    public bool IsChosen => mode == SecretType.Three
        ? Remote.SecretType is not ((int)SecretType.One or (int)SecretType.Two)
        : Remote.SecretType == (int)mode;

    public bool IsSoldOut => Offers.All(offer => offer.IsBought);

    /// <summary>Whether the present offers have time left.</summary>
    public bool IsRunning() => RemainTimeInSecs > 0;

    public sealed override void SetTimeDuration() => RemainTimeInSecs = Config.durationSecretShop2;

    protected static T DrawSoldier<T>() where T : SoliderSecretShop, new()
    {
        var kind = Game.SecretShopData.GetRandomSolider();
        return new T { SoldierType = kind, SoliderLevel = Game.SecretShopData.soliderLevelDict[kind] + OfferBoost.OfNewOffer };
    }

    protected static List<T> LoadOffers<T>(string key, Func<List<T>> fresh) where T : SoliderSecretShop =>
        Stored.List(key, fresh, offers => offers.Count is 0 or OfferCount && offers.TrueForAll(offer => offer.IsPossible()));

    void BuySecretItemCallback(BuySecretItemEvent e)
    {
        if (IsChosen && e.Index < Offers.Count)
            Offers[e.Index].IsBought = true;
    }

    void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        foreach (var offer in Offers)
            offer.SoliderLevel += OfferBoost.AtStart;
    }

    void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e)
    {
        foreach (var offer in Offers)
            offer.SoliderLevel = OfferBoost.Ended(offer.SoliderLevel);
    }
}
