namespace Muster.App;

/// <summary>The advert positions that the publisher knows: V_ for rewarded videos, P_ for interstitials.</summary>
public static class AdType
{
    public const string V_SuccDouble = "double_mfzs";
    public const string V_FailDouble = "shop_mfzs";
    public const string V_FreeGetSoldier = "dj_mfzs";
    public const string V_FreeUpgradeSoldier = "buff_mfzs";
    public const string V_ChangeSoldier = "box_mfzs";
    public const string V_FreeSpin = "rotary_mfzs";
    public const string V_FreeUpgradeTalent = "upgrade_dj_mfzs";
    public const string V_UpgradeSoldierBaseLevel = "add_energy_mfzs";
    public const string V_FreeCoinsInShop = "skin_mfzs";
    public const string V_SecretShopSoldier = "level_win_mfzs";
    public const string V_FreePackage = "out_mfzs";
    public const string V_BackMainFreeUpgrade = "home_mfzs";
    public const string V_ResetSecretShop = "mission_mfzs";
    public const string V_FreeSoldierInShop = "sign_mfzs";

    public const string P_Succ = "level_win";
    public const string P_Fail = "level_fail";
    public const string P_Exit = "exit_game";
    public const string P_Retry = "restart_game";

    public const string Banner = "banner";
    public const string Native = "load_msg";

    /// <summary>For a rewarded video that has no position of its own.</summary>
    public const string Unnamed = "";
}
