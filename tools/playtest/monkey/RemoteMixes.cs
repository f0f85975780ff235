/*
 * Supplies the remote parameters a scenario starts with when none are given and it is not damaged:
 * a shipped JSON file, or a mix with a value for every key in the two tables. The monkey may ask
 * for another mix later in the sitting. Chance comes only from the generator passed in, which lets
 * a seed repeat its choices.
 */
using System.Text.Json.Nodes;
using static Muster.App.RemoteConfigParameters;

namespace Muster.Playtest;

/// <summary>Remote parameters that a publisher might really send.</summary>
static class RemoteMixes
{
    const string Folder = "remote";

    /// <summary>
    /// Keys take their draws in table order, so adding, removing or moving one changes what
    /// existing seeds produce, here and in everything the scenario draws afterwards.
    /// </summary>
    static readonly string[] Switches =
    [
        RESET_INTER_TIME_AFTER_REWARD, BANNER_ADS_SHOW, IS_SHOW_INTER_AFTER_IAP, IS_INTER_WHEN_NO_REWARD, IS_USER_CLASSIFIED,
        IS_CHINA, IS_ON_SOUND, VIDEO_BUT_EFFECT, IS_UPGRADE_ARMY_BUTTON_VIEW, IS_UPGRADE_ARMY_BUTTON_VIEW_NEW,
        IS_SUMMON_HIGH_LIFE, IS_TALENT_VIEW, IS_SELL_SOLIDER, IS_TRADE_SOLIDER_VIEW, IS_SPECIAL_OFFER_VIEW,
        IS_NOT_ENOUGH_GOLD_GO_SHOP, IS_INCREASE_DIFICULTY_AFTER_IAP, IS_BATTLE_CHEST_VIEW, IS_LUCKY_SPIN_VIEW,
    ];

    /// <summary>
    /// Only the listed values occur: LUCKY_ARROW_SPEED becomes 300, 600 or 1200, and nothing
    /// between.
    /// </summary>
    static readonly (string Key, int[] Values)[] Numbers =
    [
        (LEVEL_DATA, [1, 2]),
        (SHOP_PACKAGE, [1, 2]),
        (GAMEOVER_POPUP, [1, 2]),
        (XGOLD_SPIN_TYPE, [1, 2]),
        (VIDEO_COLOR_BUTTON, [1, 2]),
        (UPGRADE_ARMY_CLASS, [0, 1]),
        (TALENT_VERSION, [0, 1]),
        (GOLD_IAP_TYPE, [0, 1]),
        (SECRET_SHOP_TYPE, [0, 1, 2, 3]),
        (START_LEVEL_SHOW_INTER, [0, 5]),
        (USER_CLASSIFY_BLOCK_TIME, [20, 300]),
        (GOLD_BONUS_PERCENT_BOSS, [0, 20, 100]),
        (LUCKY_ARROW_SPEED, [300, 600, 1200]),
        (UPGRADE_ARMY_EVENT_TIME, [10, 60, 300]),
        (WAVE_UNLOCK_UPGRADE_ARMY_NEW, [1, 6, 12]),
        (OUTFIT_CHANGE_LEVEL_INTERVAL, [1, 5]),
        (UPGRADE_TROOP_REWARD_SKIPPED, [1, 3]),
        (UPGRADE_TROOP_START_WAVE, [0, 5]),
        (TRADE_SOLIDER_START_WAVE, [2, 7, 20]),
        (TRADE_SOLIDER_OPEN_WAVE, [2, 7, 20]),
    ];

    /// <summary>One of the files in assets/remote.</summary>
    public static (string Name, JsonObject Parameters) Shipped(RandomGenerator random)
    {
        string path = random.Pick(AssetFolder.Shipped.List(Folder, ".json"));
        // The bare file name becomes the scenario's RemoteName, so a file called "mixed" or
        // "damaged" would pass for a random mix.
        return (Path.GetFileNameWithoutExtension(path), AssetFolder.Shipped.Json<JsonObject>(path));
    }

    public static JsonObject Mix(RandomGenerator random)
    {
        var mix = new JsonObject();
        foreach (string key in Switches)
            mix[key] = random.OneOf(true, false);
        foreach (var (key, values) in Numbers)
            mix[key] = random.Pick(values);
        return mix;
    }
}
