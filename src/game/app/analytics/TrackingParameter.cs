/*
 * Supplies the strings for TrackingManager's calls in three groups: parameter names, player
 * property names and fixed parameter values. TrackEvent takes names and values by turns, often
 * both as plain strings, so the compiler does not notice a swapped pair, and its empty bodies
 * raise no error either.
 */
namespace Muster.App;

/// <summary>The names of the parameters that analytics events carry.</summary>
public static class TrackingParameter
{
    public const string ArmyStarUp = "ArmyStarUp";
    public const string Solider = "Solider";
    public const string Avaiable = "avaiable";
    public const string Click = "click";
    public const string Wave = "wave";
    public const string Ads_Place = "ad_position";
    public const string Ads_Ready = "ads_ready";
    public const string XGoldType = "xgold_type";
    public const string X_Times = "x_times";
    public const string Tree_Slot = "tree_slot";
    public const string Floor_Id = "floor_id";
    public const string Manager_State = "manager_state";
    public const string UnLock_type = "unlock_type";
    public const string Vip_Prompt_Position = "vip_place";
    public const string Notification_Id = "noti_id";
    public const string Level = "level";
    public const string Result = "result";
    public const string Hunter = "hunter";
    public const string Day = "day";
    public const string LuckyPoint = "lucky_point";
    public const string Finish_Tut_Step = "finish_tut_step";
    public const string Ads = "ads";
    public const string Normal = "normal";
    /// <summary>
    /// Holds the same text as Result, as C# tells the two names apart by case; an event given both
    /// would carry "result" twice.
    /// </summary>
    public const string RESULT = "result";
    public const string SPIN_TYPE = "spin_type";
    public const string CHEST_TYPE = "spin_type";
}

/// <summary>The names of the properties that describe the player to analytics.</summary>
public static class TrackingUserProperty
{
    /// <summary>
    /// TrackUserProperty takes its value as a string, so a number such as a level has to be turned
    /// into text first.
    /// </summary>
    public const string User_Player_Level = "player_level";
    public const string Floor_Count = "floor_count";
    public const string IS_DEVELOPER = "is_developer";
    public const string USER_TYPE = "user_type";
}

/// <summary>Fixed values of analytics parameters.</summary>
public static class TrackingValue
{
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string VIDEO = "video";
    public const string FREE = "free";
}
