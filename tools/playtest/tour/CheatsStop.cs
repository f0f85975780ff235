/*
 * Starts the game with the developer option on, opens the panel through its own buttons and takes
 * one picture per tab, named after the tab in lower case.
 */
namespace Muster.Playtest;

/// <summary>The pages of the developers' panel.</summary>
sealed class CheatsStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(options: new() { Dev = true });
        Shot("cheats-closed");
        game.Tap("DEV");
        game.Tap("Go there");
        foreach (string tab in (string[])["Set", "Quick", "Hide", "Tests"])
        {
            game.Tap(tab);
            game.Run(0.3f);
            Shot($"cheats-{tab.ToLowerInvariant()}");
        }
    }
}
