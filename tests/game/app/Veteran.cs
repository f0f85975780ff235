using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Muster.Tests;

/// <summary>A player who has been through every feature, in the keys and formats that players have on disk.</summary>
static class Veteran
{
    static readonly int Now = (int)TimeUtils.ConvertToTimeInSecondLong(TestGame.FirstLaunch.DateTime);
    static readonly int Midnight = (int)TimeUtils.ConvertToTimeInSecondLong(TestGame.FirstLaunch.Date);

    /// <summary>What goes down as the game runs.</summary>
    public static readonly Save CountDowns = new()
    {
        ["u_a_r_t"] = 210,
        ["s_u_a_r_t"] = 220,
        ["talent_v_c_d"] = 230,
        ["S_S_Time"] = 240,
        ["S_S2_Time"] = 250,
        ["S_S3_Time"] = 260,
        ["s_o_r_t"] = 270,
        ["seasion_duration"] = 280,
        ["n_f_cd"] = 290,
        ["uc_r_t"] = 200,
    };

    /// <summary>All that the profiles hold. No value is its default, so that one which is not read or written shows.</summary>
    public static readonly Save Profile = Saves.Army("2:30,0:0,9:30,3:30", slots: 6) + CountDowns
        + Switches("i_r", "is_iap", "c_d_r", "f_t", "i_o_b_a2", "i_u_a_u_n", "i_u_a_u_n_c", "i_u_talent", "talent_o_f")
        + Switches("u_a_type2", "u_a_type2_segment2", "u_a_s_v_icon", "b_c_c_running", "b_c_s_f", "t_s_o_first", "f_t_p_0")
        + Switches("S_S_Running", "S_S2_Running", "S_S3_Running", "i_o_f_s", "i_o_f_s2", "i_o_f_s3")
        + Switches("s_o_r_tag", "f_o_s_o", "i_p_s_o_1", "i_p_s_o_2")
        + Kind("Lancer") + Kind("Archer") + Kind("Bomber") + Kind("Mage") + Kind("Dragon")
        + new Save
        {
            ["last_time_online"] = Now,
            ["Gold"] = 1234,
            ["Gem"] = 56,
            ["game_level"] = 3,
            ["w_i"] = 1,
            ["w_c"] = 31,
            ["b_a_c"] = 400,
            ["b_s_c"] = 3,
            ["p_a_c"] = "18446744073709551615",
            ["p_s_c"] = 777,
            ["s_r_c"] = 1,
            ["f_l_iap"] = 2,
            ["f_t_w"] = 40,
            ["c_f_t_w"] = 40,
            ["u_a_d"] = "[2,3,4]",
            ["n_s_c"] = 3,
            ["v_s_c"] = 4,
            ["r_s_l"] = """[{"Key":4,"Value":2}]""",
            ["ArmyStarUpProfile"] = """{"SoliderUnitType":0,"Card":2,"Level":3,"IsUnlocked":true}""",
            ["u_a_v_c"] = 1,
            ["u_a_f_c"] = 2,
            ["talent_u_c"] = 5,
            ["talent_u_P"] = "900",
            ["talent_u_list"] = "[2,0,1]",
            ["talent_u_info"] = """[{"TalentType":2,"IsOpen":false}]""",
            ["talent_i_list"] = List(9, type =>
                $$"""{"TalentType":{{type}},"Level":2,"PercentReal":{{type}},"PercentFake":7}"""),
            ["d_d_r"] = 2,
            ["t_d_r"] = Midnight,
            ["s_c_t"] = 1,
            ["s_s_shop"] = $$"""{{{Offer(0)}}}""",
            ["s_s_s_l"] = List(3, cell => $$"""{{{Offer(cell)}}}"""),
            ["s_i_l"] = List(3, cell => $$"""{"ItemRewardType":1,"Gold":5,{{Offer(cell)}}}"""),
            ["s_o_type"] = 1,
            ["s_o_s_count"] = 4,
            ["s_p_o_t_d"] = Midnight,
            ["l_s_o"] = 2,
            ["b_c_s"] = 2,
            ["b_c_w_l"] = 7,
            ["b_c_c_i"] = List(5, tier =>
                $$"""{"IndexReward":{{tier}},"IsFreeClaim":true,"IsVipClaim":false,"VideoTimes":3,"WatchVideoTimes":1}"""),
            ["t_s_s_c"] = 3,
            ["i_f_s"] = 0,
            ["s_p_c"] = 2,
            ["l_t_f_p_c"] = Midnight,
            ["s_f_c_r"] = 0,
            ["s_f_g_r"] = 0,
            ["uc_u_t"] = 0,
            ["uc_v_c"] = 2,
        };

    /// <summary>What is empty except while a panel is open, and is handed over by the next start.</summary>
    public static readonly Save InTransit = new() { ["unclaimed_gold"] = 0, ["unclaimed_win"] = 0, ["o_s"] = "" };

    /// <summary>With what panels and services write for themselves as it changes.</summary>
    public static readonly Save Whole = Profile + InTransit
        + Switches("is_s_r_cf", "consent_granted", "ChoisenessItemHasBuy_0")
        + new Save
        {
            ["sound"] = 0,
            ["music"] = 0,
            ["vibration"] = 0,
            ["is_on_sound"] = 0,
            ["watchVideoTimes"] = 17,
            ["ins_time"] = 1000,
            ["ShopFreePacageTimes"] = 1,
            ["HasGetShopFreePacage"] = 0,
            ["ChoisenessCardUIItem_0"] = "3_2",
            ["ChoisenessDay"] = TestGame.FirstLaunch.ToString("s"),
        };

    public static TheoryData<string> Keys => [.. Whole.Keys];

    /// <summary>A value in its proper form, but with another number in place of each that it holds.</summary>
    public static StoredValue WithEveryNumber(string key, int number) =>
        Whole[key].Text is { } text ? Regex.Replace(text, @"\d+", $"{number}") : (StoredValue)number;

    /// <summary>Starts the game with the features that are off by default switched on, and plays on at long frames.</summary>
    public static TestGame Start(Save save, int secretShop = 2)
    {
        var remote = new JsonObject
        {
            ["shop_iap_package"] = 2,
            ["secret_shop_type"] = secretShop,
            ["is_special_offer_view"] = true,
            ["is_summon_high_life"] = true,
            ["is_user_classified"] = true,
        };
        var game = TestGame.Start(save, remote, tune: Tune, waitForLoading: false, tutorial: true);
        game.FrameSeconds = FrameTime.LongestFrame;
        game.RunUntil(() => GameController.HasInstance && game.Battle.IsMapReady && !game.Shows<SplashScene>());
        return game;
    }

    // The first secret shop works its soldier's level out anew at each start.
    static AssetFolder Tune(AssetFolder assets) => assets
        .Edit("data/config.json", config => (config["Segment1"], config["Segment2n"]) = (100, 200))
        .Edit(SecretShopData.File, shop => shop["soliderLevelDict"]?["Archer"] = 2);

    static Save Switches(params string[] keys) => new(keys.Select(key => KeyValuePair.Create(key, (StoredValue)1)));

    static Save Kind(string name) => new()
    {
        [$"{name}_unit"] = 1,
        [$"{name}_c_info"] = List(4, variant => $$"""{"SoliderUnitType":{{variant}},"Card":3,"Level":2,"IsUnlocked":true}"""),
    };

    static string Offer(int cell) =>
        $"\"SoldierType\":3,\"SoliderLevel\":{cell + 3},\"IsBought\":{(cell == 1 ? "true" : "false")}";

    static string List(int count, Func<int, string> entry) => $"[{string.Join(',', Enumerable.Range(0, count).Select(entry))}]";
}
