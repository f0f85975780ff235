/*
 * Reports a recovered save to the running game by hand, waits for the notice and pictures it.
 */
namespace Muster.Playtest;

sealed class SaveProblemStop : TourStop
{
    protected override void Visit()
    {
        var game = Start();
        game.Options.SaveProblems.Report(StoreProblem.Recovered, "");
        game.RunUntil(() => game.Shows("T_SaveRecovered"));
        game.Run(1);
        Shot("save-recovered");
    }
}
