/*
 * Gathers the texts under which values are stored, so that code which writes a value and code
 * which reads it back can share one constant. The text alone identifies a stored value: a constant
 * may be renamed freely, while two constants with one text would overwrite each other. Each text
 * here differs from every other, some by a single letter or suffix, so compare a new one with the
 * whole list. Being constants, they are compiled into the assemblies that use them, which need a
 * rebuild after a change.
 */
namespace Muster.App;

/// <summary>The keys of the save file. Changing a text loses what players have stored under it.</summary>
public static class PlayerPrefParameter
{
    // The player
    public const string GOLD = "Gold";
    public const string Gem = "Gem";
    public const string GAMELEVEL = "game_level";
    /// <summary>
    /// Short texts sit close together: "s_c" here is also the start of "s_c_t", the key of
    /// SECRET_SHOP_TYPE.
    /// </summary>
    public const string SLOT_COUNT = "s_c";
    public const string WAVE_INDEX = "w_i";
    public const string BUY_ARMY_COUNT = "b_a_c";
    public const string BUY_SLOT_COUNT = "b_s_c";
    public const string PRICE_ARMY_CURRENT = "p_a_c";
    public const string PRICE_SLOT_CURRENT = "p_s_c";
    public const string WAVE_COUNT = "w_c";
    public const string UNCLAIMED_GOLD = "unclaimed_gold";
    public const string UNCLAIMED_WIN = "unclaimed_win";
    public const string LAST_TIME_ONLINE = "last_time_online";
    public const string SHOW_RATE_COUNT = "s_r_c";
    public const string IS_RATE = "i_r";
    public const string IS_IN_APP_PURCHASE = "is_iap";
    public const string FIRST_LEVEL_IAP = "f_l_iap";
    public const string FINISHED_TUT_WAVE_INDEX = "f_t_w";
    public const string CONDITIONAL_TUT_WAVE_INDEX = "c_f_t_w";
    public const string SLOTS_INFO = "s_i";
    public const string IS_IN_EEA_REGION = "in_eea";

    // Suffixes to the name of a soldier kind
    public const string CARD_INFO = "_c_info";
    /// <summary>
    /// Joined to a kind's name it gives one key for each kind, such as "Archer_unit" beside
    /// "Archer_c_info". The name is thus part of the key, and renaming a kind would lose its
    /// entries too.
    /// </summary>
    public const string UNIT = "_unit";

    // User classification
    public const string USER_TYPE = "uc_u_t";
    /// <summary>
    /// The text does not follow the constant's name here, so search by the text when tracing a
    /// stored value.
    /// </summary>
    public const string USER_CLASSIFY_EVALUATE_TIME = "uc_r_t";
    public const string USER_CLASSIFY_VIDEO_COUNT = "uc_v_c";

    // Sound switches
    public const string SOUND = "sound";
    public const string MUSIC = "music";
    public const string VIBRATION = "vibration";

    // Consent
    public const string IS_CONSENT_GRANTED = "consent_granted";

    // Notifications
    public const string INSTALL_TIME = "ins_time";

    // Settings
    public const string IS_GET_SOUND_REMOTE = "is_s_r_cf";

    // Unlocked soldier kinds
    public const string UNLOCK_ARMY_DEFENCES = "u_a_d";

    // Card reward
    public const string NORMAL_SOLIDER_CARD = "n_s_c";
    public const string VIDEO_SOLIDER_CARD = "v_s_c";

    // Upgrade-army event
    public const string UPGRADE_ARMY_SHOW_VIDEO_ICON = "u_a_s_v_icon";
    public const string UPGRADE_ARMY_TYPE2 = "u_a_type2";
    /// <summary>
    /// Extends the text of UPGRADE_ARMY_TYPE2 and is a separate entry; clearing one leaves the
    /// other in place.
    /// </summary>
    public const string UPGRADE_ARMY_TYPE2_SEGMENT2 = "u_a_type2_segment2";
    public const string UPGRADE_ARMY_VIDEO_COUNT = "u_a_v_c";
    public const string UPGRADE_ARMY_FIRST_CLICK = "u_a_f_c";
    public const string UPGRADE_ARMY_REMAIN_TIME = "u_a_r_t";
    /// <summary>
    /// Only the leading "s_" parts this from UPGRADE_ARMY_REMAIN_TIME, and the two hold separate
    /// values.
    /// </summary>
    public const string SHOW_UPGRADE_ARMY_REMAIN_TIME = "s_u_a_r_t";

    // Talents
    public const string TALENT_UNLOCK_LIST = "talent_u_list";
    public const string TALENT_INFO_LIST = "talent_i_list";
    public const string TALENT_UNLOCK_INFO = "talent_u_info";
    public const string TALENT_VIDEO_COUNTDOWN_TIME = "talent_v_c_d";
    public const string IS_UNLOCK_TALENT = "i_u_talent";
    public const string TALENT_OPEN_FIRST = "talent_o_f";
    public const string TALENT_UPGRADE_COUNT = "talent_u_c";
    /// <summary>
    /// The capital P belongs to the text; "talent_u_p" would be a different string.
    /// </summary>
    public const string TALENT_UPGRADE_PRICE = "talent_u_P";

    // Buy army 2
    public const string IS_OPEN_BUY_ARMY2 = "i_o_b_a2";

    // Army star-up
    public const string IS_UNLOCK_ARMY_UPGRADE_NEW = "i_u_a_u_n";
    public const string IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK = "i_u_a_u_n_c";

    // Daily reward
    public const string DAILY_DAY_REWARD = "d_d_r";
    public const string CLAIM_DAILY_REWARD = "c_d_r";
    public const string TIME_DAY_REWARD = "t_d_r";
    /// <summary>
    /// Not to be confused with "f_t_w", the key of FINISHED_TUT_WAVE_INDEX.
    /// </summary>
    public const string FINISH_TUTORIAL = "f_t";

    // Secret shop 1
    public const string SECRET_SHOP_TYPE = "s_c_t";
    public const string SECRET_SHOP_REMAIN_TIME = "S_S_Time";
    public const string SECRET_SHOP_RUNNING = "S_S_Running";
    public const string IS_OPEN_FIRST_SECRETShOP = "i_o_f_s";
    public const string SOLIDER_SECRET_SHOP = "s_s_shop";

    // Secret shop 2
    public const string SECRET_SHOP2_REMAIN_TIME = "S_S2_Time";
    /// <summary>
    /// The digit in the text keeps this shop's value apart from "S_S_Time" and "S_S3_Time". Another
    /// shop would need its own digit in each text it copies.
    /// </summary>
    public const string SECRET_SHOP2_RUNNING = "S_S2_Running";
    public const string IS_OPEN_FIRST_SECRETShOP2 = "i_o_f_s2";
    public const string SOLIDER_SERCRET_SHOP_LIST = "s_s_s_l";

    // Secret shop 3
    public const string SECRET_SHOP3_REMAIN_TIME = "S_S3_Time";
    public const string SECRET_SHOP3_RUNNING = "S_S3_Running";
    public const string IS_OPEN_FIRST_SECRETShOP3 = "i_o_f_s3";
    public const string SECRET3_ITEM_LIST = "s_i_l";

    // Special offer
    public const string SPECIAL_OFFER_TYPE = "s_o_type";
    public const string SPECIAL_OFFER_SHOW_COUNT = "s_o_s_count";
    /// <summary>
    /// Begins with "s_p_o" where the neighbouring offer keys begin with "s_o", so a search by that
    /// prefix misses it.
    /// </summary>
    public const string SPECIAL_OFFER_TIME_DAY = "s_p_o_t_d";
    public const string SPECIAl_OFFER_REMAIN_TIME = "s_o_r_t";
    public const string LEVEL_SHOW_OFFER = "l_s_o";
    public const string SPECIAL_OFFER_RUNNING_TAG = "s_o_r_tag";
    public const string TIME_DAY_SPECIALOFFER_REWARD = "t_d_so_r";

    // Battle pass
    public const string BATTLE_CHEST_CLAIM_INFO = "b_c_c_i";
    public const string BATTLE_CHEST_RUNNING = "b_c_c_running";
    public const string BATTLE_CHEST_SHOW_FIRST = "b_c_s_f";
    /// <summary>
    /// Name and text are spelt differently, and the text must stay as it is for stored values to be
    /// found.
    /// </summary>
    public const string SEASISON_DURATION = "seasion_duration";
    public const string BATTLE_CHEST_REWARD_INDEX = "b_c_r_i";
    public const string BATTLE_CHEST_SEASISON = "b_c_s";
    public const string WIN_BATTLE_CHEST = "b_c_w_l";

    // Trade offer
    public const string TRADE_SOIDER_SHOW_COUNT = "t_s_s_c";
    public const string TRADE_SOIDER_OPEN_FIRTS = "t_s_o_first";

    // Lucky spin
    public const string IS_FIRST_SPIN = "i_f_s";
    /// <summary>
    /// Has the same letters as "p_s_c", the key of PRICE_SLOT_CURRENT, in another order.
    /// </summary>
    public const string SPIN_COUNT = "s_p_c";
    public const string NEXT_FREE_SPIN_COUNT_DOWN = "n_f_cd";
    public const string REWARDED_SOLDIER_LIST = "r_s_l";
    public const string OFFERED_SOLDIER = "o_s";

    // Shop
    public const string LAST_TIME_FREE_PREMIUM_CHEST = "l_t_f_p_c";
    public const string FREE_CHEST_REMAIN = "s_f_c_r";
    public const string FREE_GEM_SHOP_REMAIN = "s_f_g_r";

    // Reserved: nothing reads or writes these
    public const string VIDEO_COLOR_BUTTON = "v_c_b";
    /// <summary>
    /// These texts still count as taken: a new key should avoid them, or it would share an entry
    /// with one of these once that came into use.
    /// </summary>
    public const string SOLDIER_LIST = "s_l";
    public const string IS_PLAY_TEST = "i_p_t";
    public const string LAST_TIME_SPIN = "l_s_t";
    public const string UNIT_UNLOCK = "_u_unlock";
}
