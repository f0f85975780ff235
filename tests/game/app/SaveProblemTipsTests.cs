/*
 * Reports two save problems before the game exists and checks that their tips wait until the
 * splash scene has gone and then come one after the other.
 */
namespace Muster.Tests;

public class SaveProblemTipsTests
{
    [Fact]
    public void Problems_from_before_the_game_loaded_are_told_in_turn_where_they_can_be_read()
    {
        var options = new LaunchOptions();
        options.SaveProblems.Report(StoreProblem.Recovered, "");
        options.SaveProblems.Report(StoreProblem.WriteFailed, "");
        // Returns before loading is over, so that the first tip cannot pass unseen.
        using var game = TestGame.Start(options: options, waitForLoading: false);

        game.RunUntil(() => game.Shows("T_SaveRecovered"));
        Assert.False(game.Shows<SplashScene>() || game.Shows("T_SaveFailed"));
        game.RunUntil(() => game.Shows("T_SaveFailed"));
    }
}
