namespace Muster.App;

/// <summary>The player's whole saved state, and the owner of every feature's profile.</summary>
public sealed partial class PlayerProfile
{
    /// <summary>The kinds that have four variants and keep cards for them.</summary>
    public static readonly IReadOnlyList<SoldierType> SavedKinds =
        [SoldierType.Lancer, SoldierType.Archer, SoldierType.Bomber, SoldierType.Mage, SoldierType.Dragon];

    public PlayerProfile()
    {
        UnclaimedResult = new UnclaimedResult(this);
        DailyRewardProfile = new DailyRewardProfile(this);
        CardRewardProfile = new CardRewardProfile();
        SecretShopProfile = new SecretShopProfile(this);
        SecretShop2Profile = new SercretShop2Profile(this);
        SecretShop3Profile = new SecretShop3Profile(this);
        UpgradeBuyArmyProfile = new UpgradeBuyArmyProfile(this);
        SpecialOfferProfile = new SpecialOfferProfile(this);
        BattleChestProfile = new BattleChestProfile(this);
        TalentProfile = new TalentProfile(this);
        UserClassifyProfle = new UserClassificationProfile(
            this, Remote.IsUserClassifyApplied, Remote.EvaluationBlockTime, Remote.RequiredVideoAdsPerBlock);
        LuckySpinProfile = new LuckySpinProfile(this);
        BuyArmy2Profile = new BuyArmy2Profile(this);
        UpgradeArmyNewProfile = new UpgradeArmyNewProfile(this);
        ShopProfile = new ShopProfile(this);
        ArmyStarUpProfile = new ArmyStarUpProfile(this);
        WaitingSoldiers = new WaitingSoldiers(this);
        SoliderProfileDict = SavedKinds.ToDictionary(kind => kind, kind => new SoliderProfile(kind));
    }

    public UnclaimedResult UnclaimedResult { get; }
    public DailyRewardProfile DailyRewardProfile { get; }
    public CardRewardProfile CardRewardProfile { get; }
    public SecretShopProfile SecretShopProfile { get; }
    public SercretShop2Profile SecretShop2Profile { get; }
    public SecretShop3Profile SecretShop3Profile { get; }
    public UpgradeBuyArmyProfile UpgradeBuyArmyProfile { get; }
    public SpecialOfferProfile SpecialOfferProfile { get; }
    public BattleChestProfile BattleChestProfile { get; }
    public TalentProfile TalentProfile { get; }
    public TradeSoliderProfile TradeSoliderProfile { get; } = new();
    public UserClassificationProfile UserClassifyProfle { get; }
    public LuckySpinProfile LuckySpinProfile { get; }
    public BuyArmy2Profile BuyArmy2Profile { get; }
    public UpgradeArmyNewProfile UpgradeArmyNewProfile { get; }
    public ShopProfile ShopProfile { get; }
    public ArmyStarUpProfile ArmyStarUpProfile { get; }
    public WaitingSoldiers WaitingSoldiers { get; }

    /// <summary>The five kinds that keep cards, and any other kind that has stood on the map since the start.</summary>
    public Dictionary<SoldierType, SoliderProfile> SoliderProfileDict { get; }

    /// <summary>The profiles that load ahead of the player's own keys, in that order, and are saved with them.</summary>
    IProfile[] Features =>
    [
        UnclaimedResult,
        BattleChestProfile,
        DailyRewardProfile,
        CardRewardProfile,
        SecretShopProfile,
        SecretShop2Profile,
        SecretShop3Profile,
        UpgradeBuyArmyProfile,
        SpecialOfferProfile,
        TalentProfile,
        TradeSoliderProfile,
        LuckySpinProfile,
        BuyArmy2Profile,
        UpgradeArmyNewProfile,
        ArmyStarUpProfile,
        WaitingSoldiers,
        .. SavedKinds.Select(kind => SoliderProfileDict[kind]),
    ];

    /// <summary>The profile of a kind. A kind without one gets a fresh profile, which is never saved.</summary>
    public SoliderProfile GetSoliderProfile(SoldierType kind)
    {
        if (!SoliderProfileDict.TryGetValue(kind, out var profile))
            SoliderProfileDict[kind] = profile = new SoliderProfile(kind, SoliderUnitType.Unit1);

        return profile;
    }

    /// <summary>The variant that a kind is shown as: the active one for the kinds that keep cards, else the first.</summary>
    public SoliderUnitType GetShownUnit(SoldierType kind) =>
        SavedKinds.Contains(kind) ? SoliderProfileDict[kind].SoliderUnitType : SoliderUnitType.Unit1;
}
