namespace Muster.App;

public sealed partial class GameManager
{
    public GameConfiguration GameConfig => data.GameConfig;
    public DataCollection DataCollection => data.DataCollection;
    public SpriteCollection SpriteCollection => data.SpriteCollection;
    public TextCollection TextCollection => data.TextCollection;
    public XGoldWheelData XGoldWheelData => data.XGoldWheelData;
    public DailyRewardData DailyRewardData => data.DailyRewardData;
    public LuckySpinData SpinData => data.SpinData;
    public SoliderUnlockData SoliderUnlockData => data.SoliderUnlockData;
    public SecretShopData SecretShopData => data.SecretShopData;
    public TradeSoliderData TradeSoliderData => data.TradeSoliderData;
    public RandomSoliderData RandomSoliderData => data.RandomSoliderData;
    public BuyArmy2InfoData BuyArmy2InfoData => data.BuyArmy2InfoData;
    public TalentInfoData TalentInfoData => data.TalentInfoData;
    public ChoisenessItemInfo Choiseness => data.Choiseness;
    public ShopChestData ShopChestData => data.ShopChestData;
    public BattleChestData BattChestSesion1 => data.BattChestSesion1;
    public BattleChestData BattChestSesionN => data.BattChestSesionN;

    /// <summary>The soldier table that the remote parameters have chosen.</summary>
    public SoldierListData SoldierDatas { get; private set; } = data.DataCollection.soldierDataList[0];

    /// <summary>The level set that the remote parameters have chosen.</summary>
    public LevelDatabase LevelDatabase { get; private set; } = data.DataCollection.levelDatabaseList[0];

    /// <summary>The shop configuration that the remote parameters have chosen.</summary>
    public ShopConfigData ShopData { get; private set; } = data.DataCollection.shopConfigDataList[0];

    /// <summary>The shop configuration as it was when chosen, before any gold in it followed the price of soldiers.</summary>
    public ShopConfigData ShopConfigDataCache { get; private set; } = data.DataCollection.shopConfigDataList[0];

    /// <summary>The level being played.</summary>
    public LevelData LevelData { get; set; } = new();

    /// <summary>Makes the player's level the one being played.</summary>
    public LevelData GetDataLevelCurrent() =>
        LevelData = LevelDatabase.GetLevelData(PlayerProfile.GameLevel, PlayerProfile.IsIncreaseLevelDifficulty());

    /// <summary>What all the enemies of the current wave are worth.</summary>
    public int GetCurrentWaveTotalGold()
    {
        var wave = LevelData.WaveList[Math.Min(PlayerProfile.WaveIndex, LevelData.WaveList.Count - 1)];
        var bounties = wave.waveType == WaveType.Normal
            ? wave.enemyList.Select(GetGroupGold)
            : wave.bossEnemyList.Select(boss => Saturating.ToInt(boss.gold));
        return bounties.Aggregate(0, Saturating.Add);
    }

    int GetGroupGold(EnemyData group)
    {
        var row = SoldierDatas.GetRow(group.enemyType, SoliderUnitType.Unit1, group.levelEnemy, out _);
        return Saturating.Multiply(row.GetGold(), row.unitCount);
    }

    void SetLevelAndSoldierData()
    {
        int levelSet = Remote.levelDataType - 1;
        SoldierDatas = DataCollection.GetSoldierListData(levelSet) ?? SoldierDatas;
        LevelDatabase = DataCollection.GetLevelDatabase(levelSet) ?? LevelDatabase;
        ShopData = DataCollection.GetShopConfigData(Remote.shopDataType - 1) ?? ShopData;
        ShopConfigDataCache = ShopData.Copy();
        PlayerProfile.ShopProfile.FollowShopData();
        GetDataLevelCurrent();

        // Only now is it known how many waves the player's level has.
        if (PlayerProfile.WaveIndex >= LevelData.WaveList.Count)
            PlayerProfile.WaveIndex = Stored.Damaged(PlayerPrefParameter.WAVE_INDEX, PlayerProfile.WaveIndex, 0);
    }
}
