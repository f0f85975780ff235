/*
 * Loads the data sets through property initialisers, then compares some of them with one another
 * in the constructor. C# runs the initialisers before the constructor body, in the order written,
 * so the body finds the properties already assigned. They have no setters, so an instance keeps
 * the objects it loaded.
 */
namespace Muster.App;

/// <summary>All that is authored under assets/data, read and checked before the first scene opens.</summary>
public sealed class GameData
{
    const string LaterSeasonsFile = "data/pass-later.json";

    public GameData()
    {
        // The random-soldier file needs at least as many entries as the unlock list; only the
        // counts are compared here, not which soldiers they name.
        int kinds = SoliderUnlockData.soliderList.Count;
        new AssetCheck(RandomSoliderData.File).AtLeast(RandomSoliderData.RandomSoliderInfos.Count, kinds);
        // Later seasons may have more tiers than the first but not fewer: with 30 in the first, 29
        // here would fail.
        int tiers = BattChestSesion1.battleChestInfoList.Count;
        new AssetCheck(LaterSeasonsFile).AtLeast(BattChestSesionN.battleChestInfoList.Count, tiers);
        // The added 1 turns an index into a count: the default firstSpinResult of 2 needs three
        // items, at indexes 0 to 2.
        new AssetCheck(LuckySpinData.File).AtLeast(SpinData.itemDataList.Count, GameConfig.firstSpinResult + 1);
        SecretShopData.CheckCovers(SoliderUnlockData.soliderList);
    }

    public GameConfiguration GameConfig { get; } = Assets.Json<GameConfiguration>("data/config.json");
    public DataCollection DataCollection { get; } = DataCollection.Load();
    public SpriteCollection SpriteCollection { get; } = Assets.Json<SpriteCollection>("data/sprites.json");
    public TextCollection TextCollection { get; } = new();
    public XGoldWheelData XGoldWheelData { get; } = Assets.Json<XGoldWheelData>("data/gold-wheel.json");
    public DailyRewardData DailyRewardData { get; } = Assets.Json<DailyRewardData>(DailyRewardData.File);
    public LuckySpinData SpinData { get; } = Assets.Json<LuckySpinData>(LuckySpinData.File);
    public SoliderUnlockData SoliderUnlockData { get; } = Assets.Json<SoliderUnlockData>("data/unlocks.json");
    public SecretShopData SecretShopData { get; } = Assets.Json<SecretShopData>(SecretShopData.File);
    public TradeSoliderData TradeSoliderData { get; } = Assets.Json<TradeSoliderData>("data/trade.json");
    public RandomSoliderData RandomSoliderData { get; } = Assets.Json<RandomSoliderData>(RandomSoliderData.File);
    public BuyArmy2InfoData BuyArmy2InfoData { get; } = Assets.Json<BuyArmy2InfoData>(BuyArmy2InfoData.File);
    public TalentInfoData TalentInfoData { get; } = Assets.Json<TalentInfoData>("data/talents.json");
    public ChoisenessItemInfo Choiseness { get; } = Assets.Json<ChoisenessItemInfo>("data/shop/choiseness.json");
    public ShopChestData ShopChestData { get; } = Assets.Json<ShopChestData>("data/shop/chests.json");
    public BattleChestData BattChestSesion1 { get; } = Assets.Json<BattleChestData>("data/pass-first.json");
    public BattleChestData BattChestSesionN { get; } = Assets.Json<BattleChestData>(LaterSeasonsFile);

    public SoundSets Sounds { get; } = SoundSets.Load();
}
