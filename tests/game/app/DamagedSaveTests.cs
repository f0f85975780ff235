/*
 * Damages one stored value at a time in a veteran's save, starts and quits the game, and compares
 * what it then saved with the save of an undamaged run. A key may differ if it is the damaged one
 * or begins with a prefix that `Followers` lists for it; any other difference fails the test.
 */
namespace Muster.Tests;

public class DamagedSaveTests
{
    const string CardShop = "Choiseness";

    /// <summary>
    /// Lazy and static, so the undamaged run is played once and shared by all the keys.
    /// </summary>
    static readonly Lazy<Save> Undamaged = new(() => SavedAtQuit(Veteran.Start(Veteran.Whole)));

    /// <summary>How the keys begin that the rules work out from another value, or renew when a count-down is over.</summary>
    static readonly Dictionary<string, string[]> Followers = new()
    {
        ["w_c"] = ["f_t"],
        ["game_level"] = [CardShop],
        ["u_a_d"] = [CardShop],
        ["ChoisenessDay"] = [CardShop],
        ["ChoisenessCardUIItem_0"] = [CardShop],
        ["sound"] = ["music", "is_on_sound"],
        ["is_s_r_cf"] = ["sound", "music", "is_on_sound"],
        ["uc_u_t"] = ["uc_"],
        ["S_S_Time"] = ["s_c_t"],
        ["S_S2_Time"] = ["s_s_s_l"],
        ["s_o_r_t"] = ["s_o_type"],
        ["seasion_duration"] = ["b_c_"],

        // Without it, the game has been closed since another day and for longer than any count-down.
        ["last_time_online"] = [.. Veteran.CountDowns.Keys, "s_c_t", "s_s_s_l", "s_o_type", "b_c_", "s_p_c", "s_f_"],
    };

    [Theory]
    [MemberData(nameof(Veteran.Keys), MemberType = typeof(Veteran))]
    public void A_damaged_value_is_reported_and_costs_only_itself(string key)
    {
        string[] followers = Followers.GetValueOrDefault(key, []);
        // The damage depends on the stored kind: a number is replaced by text, a fraction and a
        // negative, a text by a number, by JSON that is null, holds null or breaks off, and by
        // itself with its numbers set to -7.
        StoredValue[] damages = Veteran.Whole[key].Text is null
            ? ["null", 0.5, -7]
            : [7, "null", "[null]", "[{", Veteran.WithEveryNumber(key, -7)];

        Assert.All(damages, damage =>
        {
            var game = Veteran.Start(Veteran.Whole + Saves.Of(key, damage));
            var saved = SavedAtQuit(game);

            // A key missing from the new save counts as changed too, since the lookup then gives
            // the default.
            var changed = Undamaged.Value.Keys.Where(other => saved.GetValueOrDefault(other) != Undamaged.Value[other]);
            Assert.DoesNotContain(changed, other => other != key && !followers.Any(other.StartsWith));
            if (Veteran.Profile.ContainsKey(key))
                Assert.Contains(game.Logged, line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{key}\""));
        });
    }

    static Save SavedAtQuit(TestGame game)
    {
        using (game)
        {
            // Quitting makes the game save, so it has to come before `Saved` is read.
            game.World.Quit();
            return game.Saved;
        }
    }
}
