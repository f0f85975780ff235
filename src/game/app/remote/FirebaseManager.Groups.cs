using static Muster.App.RemoteConfigParameters;

namespace Muster.App;

// Which key fills which parameter.
public sealed partial class FirebaseManager
{
    public void GetAdsConfigs()
    {
        failureHeading = " Ads cannot FETCH REMOTE CONFIG";
        Fill(ref resetInterTimeAfterReward, RESET_INTER_TIME_AFTER_REWARD, GetAndTrackBool);
        Fill(ref isShowBanner, BANNER_ADS_SHOW, GetAndTrackBool);
        Fill(ref isShowInterAfterIap, IS_SHOW_INTER_AFTER_IAP, GetAndTrackBool);
        Fill(ref isShowInterWhenNoReward, IS_INTER_WHEN_NO_REWARD, GetAndTrackBool);
        Fill(ref startLevelShowInter, START_LEVEL_SHOW_INTER, GetAndTrackInt);
        Fill(ref interAdsIntervalTime, INTER_SHOW_INTERVAL, GetFloat);
        Fill(ref interAdsIntervalFreeUserTime, INTER_SHOW_INTERVAL_FREE_USER, GetFloat);
        Fill(ref interAfterRewardTime, INTER_SHOW_AFTER_REWARD_TIME, GetFloat);
    }

    public void GetGameplayConfigs()
    {
        failureHeading = "Gameplay cannot FETCH REMOTE CONFIG";
        Fill(ref notificationType, NOTIFICATION_DATA, GetAndTrackInt);
        Fill(ref levelDataType, LEVEL_DATA, GetAndTrackInt);
        Fill(ref shopDataType, SHOP_PACKAGE, GetAndTrackInt);
        Fill(ref IsUserClassifyApplied, IS_USER_CLASSIFIED, GetAndTrackBool);
        Fill(ref EvaluationBlockTime, USER_CLASSIFY_BLOCK_TIME, GetAndTrackInt);
        Fill(ref RequiredVideoAdsPerBlock, USER_CLASSIFY_REQUIRED_VIDEO_PER_BLOCK, GetAndTrackInt);
    }

    public void GetUiFeatureConfigs()
    {
        failureHeading = " UI Features cannot FETCH REMOTE CONFIG";
        Fill(ref IsChina, IS_CHINA, GetAndTrackBool);
        Fill(ref isSoundOn, IS_ON_SOUND, GetAndTrackBool);
        Fill(ref GoldPercentBonusBossWave, GOLD_BONUS_PERCENT_BOSS, GetAndTrackInt);
        Fill(ref xGoldPercentStr, XGOLD_PERCENT, GetAndTrackString);
        Fill(ref gameoverPopupType, GAMEOVER_POPUP, GetAndTrackInt);
        Fill(ref xgoldSpinType, XGOLD_SPIN_TYPE, GetAndTrackInt);
        Fill(ref luckyArrowSpeed, LUCKY_ARROW_SPEED, GetAndTrackInt);
        Fill(ref isVideoButEffect, VIDEO_BUT_EFFECT, GetAndTrackBool);
        Fill(ref videoButtonColor, VIDEO_COLOR_BUTTON, GetChoice<VideoColorButton>);
        Fill(ref IsUpgradeArmyButtonView, IS_UPGRADE_ARMY_BUTTON_VIEW, GetAndTrackBool);
        Fill(ref upgradeArmyClass, UPGRADE_ARMY_CLASS, GetAndTrackInt);
        Fill(ref upgradeArmyDuration, UPGRADE_ARMY_EVENT_TIME, GetAndTrackInt);
        Fill(ref IsUpgradeArmyButtonView_New, IS_UPGRADE_ARMY_BUTTON_VIEW_NEW, GetAndTrackBool);
        Fill(ref WaveUnlockUpgradeArmyNew, WAVE_UNLOCK_UPGRADE_ARMY_NEW, GetAndTrackInt);
        Fill(ref OutfitChangeLevelInterval, OUTFIT_CHANGE_LEVEL_INTERVAL, GetAndTrackInt);
        Fill(ref IsSummonHighLife, IS_SUMMON_HIGH_LIFE, GetAndTrackBool);
        Fill(ref IsTalentView, IS_TALENT_VIEW, GetAndTrackBool);
        Fill(ref TalentVersion, TALENT_VERSION, GetChoice<TalentVersion>);
        Fill(ref skipRewardMaxCount, UPGRADE_TROOP_REWARD_SKIPPED, GetAndTrackInt);
        Fill(ref upgradeTroopStartWave, UPGRADE_TROOP_START_WAVE, GetAndTrackInt);
        Fill(ref IsSellSoliderView, IS_SELL_SOLIDER, GetAndTrackBool);
        Fill(ref IsTradeSoliderView, IS_TRADE_SOLIDER_VIEW, GetAndTrackBool);
        Fill(ref tradeSoliderStartWave, TRADE_SOLIDER_START_WAVE, GetAndTrackInt);
        Fill(ref tradeSoliderOpenWave, TRADE_SOLIDER_OPEN_WAVE, GetAndTrackInt);
        Fill(ref isSpecialOfferView, IS_SPECIAL_OFFER_VIEW, GetAndTrackBool);
        Fill(ref SecretType, SECRET_SHOP_TYPE, GetAndTrackInt);
        Fill(ref isNotEnoughGoldToShop, IS_NOT_ENOUGH_GOLD_GO_SHOP, GetAndTrackBool);
        Fill(ref goldIapType, GOLD_IAP_TYPE, GetChoice<GoldIapType>);
        Fill(ref isIncreaseDifficultyAfterIap, IS_INCREASE_DIFICULTY_AFTER_IAP, GetAndTrackBool);
        Fill(ref IsBattleChestView, IS_BATTLE_CHEST_VIEW, GetAndTrackBool);
        Fill(ref IsLuckySpinView, IS_LUCKY_SPIN_VIEW, GetAndTrackBool);
    }
}
