namespace Muster.App;

// Every parameter with its built-in default.
public sealed partial class FirebaseManager
{
    // Adverts
    public bool resetInterTimeAfterReward = true;
    public bool isShowBanner = true;
    public bool isShowInterAfterIap = true;
    public bool isShowInterWhenNoReward = true;
    public int startLevelShowInter = 5;
    public float interAdsIntervalTime = 30;
    public float interAdsIntervalFreeUserTime = 30;
    public float interAfterRewardTime = 30;

    // The sets of data, counted from 1, and user classification
    public int notificationType = 1;
    public int levelDataType = 1;
    public int shopDataType = 1;
    public bool IsUserClassifyApplied;
    public int EvaluationBlockTime = 300;
    public int RequiredVideoAdsPerBlock = 5;

    // Features
    /// <summary>The Chinese edition. The game manager reads it once, at the start.</summary>
    public bool IsChina;
    public bool isSoundOn = true;
    public int GoldPercentBonusBossWave = 20;
    /// <summary>The weights of the three gold multipliers.</summary>
    public string xGoldPercentStr = "60,30,10";
    public int gameoverPopupType = 1;
    /// <summary>1 is the multiplier bar, 2 the wheel.</summary>
    public int xgoldSpinType = 1;
    public int luckyArrowSpeed = 600;
    public bool isVideoButEffect;
    public VideoColorButton videoButtonColor = VideoColorButton.Yellow;
    /// <summary>Whether the upgrade-army event makes offers.</summary>
    public bool IsUpgradeArmyButtonView = true;
    public int upgradeArmyClass = 1;
    public int upgradeArmyDuration = 300;
    /// <summary>The new army mode: the star-up, variant cards, and no top level.</summary>
    public bool IsUpgradeArmyButtonView_New = true;
    public int WaveUnlockUpgradeArmyNew = 6;
    public int OutfitChangeLevelInterval = 5;
    /// <summary>Whether buy army 2 opens.</summary>
    public bool IsSummonHighLife;
    public bool IsTalentView = true;
    public TalentVersion TalentVersion = TalentVersion.Talent1;
    /// <summary>The passed-up videos after which a trade or an upgrade is offered.</summary>
    public int skipRewardMaxCount = 3;
    public int upgradeTroopStartWave = 5;
    public bool IsSellSoliderView = true;
    public bool IsTradeSoliderView = true;
    public int tradeSoliderStartWave = 20;
    public int tradeSoliderOpenWave = 20;
    public bool isSpecialOfferView;
    /// <summary>Which secret shops run.</summary>
    public int SecretType = 1;
    public bool isNotEnoughGoldToShop;
    public GoldIapType goldIapType = GoldIapType.Default;
    public bool isIncreaseDifficultyAfterIap;
    public bool IsBattleChestView = true;
    public bool IsLuckySpinView = true;
}
