/*
 * Names the texts under which remote values are looked up. The fields of FirebaseManager pass
 * these constants to their attributes, and Given compares them with the fetched names exactly,
 * case included. FirebaseManager also gathers each public field here by reflection as a raw string
 * constant, so a public field that is not a const string would make that fail. Being listed only
 * keeps a key from being warned about as unknown; its value is applied through a field that
 * declares the key.
 */
namespace Muster.App;

/// <summary>The key of every remote parameter.</summary>
public static class RemoteConfigParameters
{
    /// <summary>
    /// Accepted from 0 to 3600: 3600 is applied, while 3601 puts the built-in 30 back.
    /// </summary>
    public const string INTER_SHOW_INTERVAL = "interstitial_interval";
    /// <summary>
    /// Repeats the text of the key above, as the other _BASE names do; the set of known keys holds
    /// such a text once.
    /// </summary>
    public const string INTER_SHOW_INTERVAL_BASE = INTER_SHOW_INTERVAL;
    public const string INTER_SHOW_AFTER_REWARD_TIME = "inter_after_reward_time";
    public const string INTER_SHOW_AFTER_REWARD_TIME_BASE = INTER_SHOW_AFTER_REWARD_TIME;
    public const string START_LEVEL_SHOW_INTER = "start_level_inter";
    public const string START_LEVEL_SHOW_INTER_BASE = START_LEVEL_SHOW_INTER;
    public const string RESET_INTER_TIME_AFTER_REWARD = "reset_inter_time_after_reward";
    public const string RESET_INTER_TIME_AFTER_REWARD_BASE = RESET_INTER_TIME_AFTER_REWARD;
    /// <summary>
    /// Counted from 1, so a fetched 1 is checked as index 0 of the level sets.
    /// </summary>
    public const string LEVEL_DATA = "level_data";
    public const string LEVEL_DATA_BASE = LEVEL_DATA;
    /// <summary>
    /// At least 1 is needed; a fetched 0 gives the built-in 3.
    /// </summary>
    public const string UPGRADE_TROOP_REWARD_SKIPPED = "upgrade_troop_reward_skip";
    public const string UPGRADE_TROOP_REWARD_SKIPPED_BASE = UPGRADE_TROOP_REWARD_SKIPPED;
    public const string UPGRADE_TROOP_START_WAVE = "upgrade_troop_start_wave";
    public const string UPGRADE_TROOP_START_WAVE_BASE = UPGRADE_TROOP_START_WAVE;
    public const string SHOW_UPGRADE_ARMY_BUTTON = "show_upgrade_army_button";
    public const string SHOW_UPGRADE_ARMY_BUTTON_BASE = SHOW_UPGRADE_ARMY_BUTTON;
    public const string UPGRADE_ARMY_CLASS = "upgrade_army_class";
    public const string IS_SHOW_INTER_AFTER_IAP = "is_show_inter_after_iap";
    public const string IS_SHOW_INTER_AFTER_IAP_BASE = IS_SHOW_INTER_AFTER_IAP;
    public const string IS_SPECIAL_OFFER_VIEW = "is_special_offer_view";
    public const string IS_SPECIAL_OFFER_VIEW_BASE = IS_SPECIAL_OFFER_VIEW;
    public const string IS_ON_SOUND = "is_on_sound";
    public const string IS_ON_SOUND_BASE = IS_ON_SOUND;
    public const string UPGRADE_ARMY_EVENT_TIME = "upgrade_army_event_time";
    public const string UPGRADE_ARMY_EVENT_TIME_BASE = UPGRADE_ARMY_EVENT_TIME;
    public const string NOTIFICATION_DATA = "notification_data";
    public const string NOTIFICATION_DATA_BASE = NOTIFICATION_DATA;
    public const string IS_SELL_SOLIDER = "is_sell_solider_view";
    public const string IS_SELL_SOLIDER_BASE = IS_SELL_SOLIDER;
    /// <summary>
    /// Takes whatever fits an int, so only a value that cannot be read as one falls back to 1.
    /// </summary>
    public const string SECRET_SHOP_TYPE = "secret_shop_type";
    public const string SECRET_SHOP_TYPE_BASE = SECRET_SHOP_TYPE;
    public const string IS_NOT_ENOUGH_GOLD_GO_SHOP = "is_not_enough_gold_go_shop";
    public const string IS_NOT_ENOUGH_GOLD_GO_SHOP_BASE = IS_NOT_ENOUGH_GOLD_GO_SHOP;
    public const string IS_BATTLE_CHEST_VIEW = "is_battle_chest_view";
    public const string IS_TRADE_SOLIDER_VIEW = "is_trade_solider_view";
    public const string IS_UPGRADE_ARMY_BUTTON_VIEW = "is_upgrade_army_button_view";
    /// <summary>
    /// Extends the text of the key above. Whole names are compared, so neither value can fill the
    /// other's field.
    /// </summary>
    public const string IS_UPGRADE_ARMY_BUTTON_VIEW_NEW = "is_upgrade_army_button_view_new";
    public const string OUTFIT_CHANGE_LEVEL_INTERVAL = "outfit_changed_level_interval";
    public const string IS_SUMMON_HIGH_LIFE = "is_summon_high_life";
    /// <summary>
    /// Sent as a number, 1 for Yellow or 2 for Blue; there is no member for 0.
    /// </summary>
    public const string VIDEO_COLOR_BUTTON = "video_color_button";
    /// <summary>
    /// One text rather than a JSON array. "60,30,10" passes, "60,40" fails for want of a third
    /// weight, and "1,1,2" passes because the sum need not be 100.
    /// </summary>
    public const string XGOLD_PERCENT = "xgold_percent";
    public const string GAMEOVER_POPUP = "gameover_popup";
    public const string XGOLD_SPIN_TYPE = "xgold_spin_type";
    public const string VIDEO_BUT_EFFECT = "video_but_effect";
    public const string SHOP_PACKAGE = "shop_iap_package";
    public const string BANNER_ADS_SHOW = "is_banner_ads_view";
    public const string LUCKY_ARROW_SPEED = "lucky_arrow_speed";
    public const string IS_INCREASE_DIFICULTY_AFTER_IAP = "is_increase_difficulty_after_iap";
    public const string IS_TALENT_VIEW = "is_talent_view";
    /// <summary>
    /// Numbered from 0, unlike the video colour: 0 is Talent1 and 1 is Talent2.
    /// </summary>
    public const string TALENT_VERSION = "talent_type";
    /// <summary>
    /// May exceed 100, as the range runs from 0 to 1000.
    /// </summary>
    public const string GOLD_BONUS_PERCENT_BOSS = "gold_bonus_percent_boss";

    // The two texts are crossed over, and existing remote files rely on that.
    public const string TRADE_SOLIDER_START_WAVE = "tradesolider_open_waves";
    /// <summary>
    /// For example, a fetched "tradesolider_start_waves" of 12 sets tradeSoliderOpenWave to 12 and
    /// leaves tradeSoliderStartWave alone.
    /// </summary>
    public const string TRADE_SOLIDER_OPEN_WAVE = "tradesolider_start_waves";

    public const string IS_USER_CLASSIFIED = "is_user_classified";
    /// <summary>
    /// From 1 to 86400, with 300 built in; 0 is refused.
    /// </summary>
    public const string USER_CLASSIFY_BLOCK_TIME = "user_classify_block_time";
    public const string USER_CLASSIFY_REQUIRED_VIDEO_PER_BLOCK = "user_classify_required_video";
    /// <summary>
    /// A separate key with the same range as the general interval; fetching one leaves the other's
    /// field unchanged.
    /// </summary>
    public const string INTER_SHOW_INTERVAL_FREE_USER = "free_user_inter_interval";
    public const string IS_LUCKY_SPIN_VIEW = "is_lucky_spin_view";
    public const string IS_CHINA = "is_china";
    public const string IS_INTER_WHEN_NO_REWARD = "is_inter_when_no_reward";
    /// <summary>
    /// Sent as a number: 0 is Default and 1 is SummonCard.
    /// </summary>
    public const string GOLD_IAP_TYPE = "gold_iap_type";
    public const string WAVE_UNLOCK_UPGRADE_ARMY_NEW = "wave_unlock_upgrade_army_new";
    public const string IOS_ATT = "is_ios_att";
}
