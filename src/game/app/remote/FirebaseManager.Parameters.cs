using Muster.Shop;
using static Muster.App.RemoteConfigParameters;
using static Muster.App.RemoteGroup;

namespace Muster.App;

// Every parameter with its key, the values that its feature can use, and its built-in default, which an unusable value gets.
public sealed partial class FirebaseManager
{
    const double AnHour = 60 * 60;
    const double ADay = 24 * AnHour;
    const double MostWaves = 1000;
    const double MostVideos = 100;
    const double MostPercent = 1000;

    // Adverts
    [Remote(RESET_INTER_TIME_AFTER_REWARD, Ads)] public bool resetInterTimeAfterReward = true;
    [Remote(BANNER_ADS_SHOW, Ads)] public bool isShowBanner = true;
    [Remote(IS_SHOW_INTER_AFTER_IAP, Ads)] public bool isShowInterAfterIap = true;
    [Remote(IS_INTER_WHEN_NO_REWARD, Ads)] public bool isShowInterWhenNoReward = true;
    [RemoteRange(START_LEVEL_SHOW_INTER, Ads, 0, MostWaves)] public int startLevelShowInter = 5;
    [RemoteRange(INTER_SHOW_INTERVAL, Ads, 0, AnHour)] public float interAdsIntervalTime = 30;
    [RemoteRange(INTER_SHOW_INTERVAL_FREE_USER, Ads, 0, AnHour)] public float interAdsIntervalFreeUserTime = 30;
    [RemoteRange(INTER_SHOW_AFTER_REWARD_TIME, Ads, 0, AnHour)] public float interAfterRewardTime = 30;

    // The sets of data, counted from 1, and user classification
    [RemoteIndex(NOTIFICATION_DATA, Gameplay, DataTable.Notifications)] public int notificationType = 1;
    [RemoteIndex(LEVEL_DATA, Gameplay, DataTable.LevelSets)] public int levelDataType = 1;
    [RemoteIndex(SHOP_PACKAGE, Gameplay, DataTable.ShopConfigs)] public int shopDataType = 1;
    [Remote(IS_USER_CLASSIFIED, Gameplay)] public bool IsUserClassifyApplied;
    [RemoteRange(USER_CLASSIFY_BLOCK_TIME, Gameplay, 1, ADay)] public int EvaluationBlockTime = 300;
    [RemoteRange(USER_CLASSIFY_REQUIRED_VIDEO_PER_BLOCK, Gameplay, 0, MostVideos)] public int RequiredVideoAdsPerBlock = 5;

    // Features
    /// <summary>The Chinese edition. The game manager reads it once, at the start.</summary>
    [Remote(IS_CHINA, UiFeatures)] public bool IsChina;
    [Remote(IS_ON_SOUND, UiFeatures)] public bool isSoundOn = true;
    [RemoteRange(GOLD_BONUS_PERCENT_BOSS, UiFeatures, 0, MostPercent)] public int GoldPercentBonusBossWave = 20;
    /// <summary>The weights of the three gold multipliers.</summary>
    [RemoteWeights(XGOLD_PERCENT, UiFeatures, 3)] public string xGoldPercentStr = "60,30,10";
    [RemoteChoice(GAMEOVER_POPUP, UiFeatures, typeof(GameOverPopupType))] public int gameoverPopupType = 1;
    /// <summary>1 is the multiplier bar, 2 the wheel.</summary>
    [RemoteChoice(XGOLD_SPIN_TYPE, UiFeatures, typeof(XGoldSpinType))] public int xgoldSpinType = 1;
    [RemoteRange(LUCKY_ARROW_SPEED, UiFeatures, 1, 10_000)] public int luckyArrowSpeed = 600;
    [Remote(VIDEO_BUT_EFFECT, UiFeatures)] public bool isVideoButEffect;
    [Remote(VIDEO_COLOR_BUTTON, UiFeatures)] public VideoColorButton videoButtonColor = VideoColorButton.Yellow;
    /// <summary>Whether the upgrade-army event makes offers.</summary>
    [Remote(IS_UPGRADE_ARMY_BUTTON_VIEW, UiFeatures)] public bool IsUpgradeArmyButtonView = true;
    [RemoteChoice(UPGRADE_ARMY_CLASS, UiFeatures, typeof(UpgradeArmyClass))] public int upgradeArmyClass = 1;
    [RemoteRange(UPGRADE_ARMY_EVENT_TIME, UiFeatures, 1, ADay)] public int upgradeArmyDuration = 300;
    /// <summary>The new army mode: the star-up, variant cards, and no top level.</summary>
    [Remote(IS_UPGRADE_ARMY_BUTTON_VIEW_NEW, UiFeatures)] public bool IsUpgradeArmyButtonView_New = true;
    [RemoteRange(WAVE_UNLOCK_UPGRADE_ARMY_NEW, UiFeatures, 0, MostWaves)] public int WaveUnlockUpgradeArmyNew = 6;
    [RemoteRange(OUTFIT_CHANGE_LEVEL_INTERVAL, UiFeatures, 1, MostWaves)] public int OutfitChangeLevelInterval = 5;
    /// <summary>Whether buy army 2 opens.</summary>
    [Remote(IS_SUMMON_HIGH_LIFE, UiFeatures)] public bool IsSummonHighLife;
    [Remote(IS_TALENT_VIEW, UiFeatures)] public bool IsTalentView = true;
    [Remote(TALENT_VERSION, UiFeatures)] public TalentVersion TalentVersion = TalentVersion.Talent1;
    /// <summary>The passed-up videos after which a trade or an upgrade is offered; 0 would offer them before any.</summary>
    [RemoteRange(UPGRADE_TROOP_REWARD_SKIPPED, UiFeatures, 1, MostVideos)] public int skipRewardMaxCount = 3;
    [RemoteRange(UPGRADE_TROOP_START_WAVE, UiFeatures, 0, MostWaves)] public int upgradeTroopStartWave = 5;
    [Remote(IS_SELL_SOLIDER, UiFeatures)] public bool IsSellSoliderView = true;
    [Remote(IS_TRADE_SOLIDER_VIEW, UiFeatures)] public bool IsTradeSoliderView = true;
    [RemoteRange(TRADE_SOLIDER_START_WAVE, UiFeatures, 0, MostWaves)] public int tradeSoliderStartWave = 20;
    [RemoteRange(TRADE_SOLIDER_OPEN_WAVE, UiFeatures, 0, MostWaves)] public int tradeSoliderOpenWave = 20;
    [Remote(IS_SPECIAL_OFFER_VIEW, UiFeatures)] public bool isSpecialOfferView;
    /// <summary>Which secret shops run: 1 the first, 2 the second with the first, and any other the third.</summary>
    [RemoteRange(SECRET_SHOP_TYPE, UiFeatures, int.MinValue, int.MaxValue)] public int SecretType = 1;
    [Remote(IS_NOT_ENOUGH_GOLD_GO_SHOP, UiFeatures)] public bool isNotEnoughGoldToShop;
    [Remote(GOLD_IAP_TYPE, UiFeatures)] public GoldIapType goldIapType = GoldIapType.Default;
    [Remote(IS_INCREASE_DIFICULTY_AFTER_IAP, UiFeatures)] public bool isIncreaseDifficultyAfterIap;
    [Remote(IS_BATTLE_CHEST_VIEW, UiFeatures)] public bool IsBattleChestView = true;
    [Remote(IS_LUCKY_SPIN_VIEW, UiFeatures)] public bool IsLuckySpinView = true;
}
