using Muster.Harness;

namespace Muster.Tests;

public class StartupTests
{
    [Fact]
    public void A_new_player_starts_with_the_configured_army_and_nothing_else()
    {
        using var game = TestGame.Start(tune: assets => assets.Edit("data/config.json", config =>
        {
            config["startSlotCount"] = 5;
            config["startSoldierCount"] = 2;
        }));
        game.Profile.Save();

        Assert.Equal((0, 0, 1, 0), (game.Profile.Gold, game.Profile.Gem, game.Profile.GameLevel, game.Profile.WaveCount));
        Assert.Equal((2, 5), (game.Profile.SoldierCount, game.Profile.SoldierSlotCount));
        Assert.Equal("2:1,2:1" + string.Concat(Enumerable.Repeat(",0:0", 98)), game.Saved["s_i"].Text);
        Assert.Equal("[2]", game.Saved["u_a_d"].Text);
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }
}
