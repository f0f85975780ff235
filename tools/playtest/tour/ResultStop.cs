/*
 * Pictures a fight's lucky bar and banner, then the result panel in its variants. The first fight
 * is played in full view through its buttons; the later ones go through Open, which returns as
 * soon as the result is reached. Each caller then runs the game for as long as its own picture
 * needs.
 */
using System.Text.Json.Nodes;

namespace Muster.Playtest;

/// <summary>The lucky banner, and the result panel: won and lost, in both layouts, with the bar and with the wheel.</summary>
sealed class ResultStop : TourStop
{
    const string Winners = "2:9,3:9,4:9";

    protected override void Visit()
    {
        var game = Start(Saves.Army(Winners) + Saves.WavesWon(2));
        // Takes the picture while the arrow is within 3 of zero on either side.
        game.RunUntil(() => MathF.Abs(game.Find<LuckyArrow>().CurAngle) < 3);
        Shot("lucky-bar");
        game.Tap("T_Fight");
        game.Run(1);
        Shot("lucky-banner");
        game.WaitFor<GameOverUIPanel>(seconds: 120);
        game.Run(3.4f);
        Shot("result-won");

        Open("0:0", []).Run(5);
        Shot("result-lost");
        Open(Winners, new() { [RemoteConfigParameters.GAMEOVER_POPUP] = 2 }).Run(5);
        Shot("result-text-layout");

        game = Open(Winners, new() { [RemoteConfigParameters.XGOLD_SPIN_TYPE] = 2 });
        game.Run(3);
        Shot("result-free-wheel");
        game.Tap("T_ResultFreeSpin");
        game.Run(4.6f);
        Shot("result-wheel-prize");
        game.Run(3);
        Shot("result-video-wheel");
    }

    TestGame Open(string army, JsonObject remote)
    {
        var game = Start(Saves.Army(army) + Saves.WavesWon(2), remote);
        game.FightToResult();
        return game;
    }
}
