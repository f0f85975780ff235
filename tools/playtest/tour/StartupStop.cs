/*
 * Pictures the splash 0.8 seconds in, then reports a recovered save by hand and pictures the
 * notice.
 */
namespace Muster.Playtest;

sealed class StartupStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(waitForLoading: false);
        game.Run(0.8f);
        Shot("splash");

        game.Options.SaveProblems.Report(StoreProblem.Recovered, "");
        game.RunUntil(() => game.Shows("T_SaveRecovered"));
        game.Run(0.3f);
        Shot("save-recovered");
    }
}
