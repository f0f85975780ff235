/*
 * Walks the tutorial in two games, taking a shot of each lesson before following its hand. The
 * order is strict: finished waves and button taps between lessons carry the game to where the next
 * guide is awaited.
 */
namespace Muster.Playtest;

/// <summary>Every lesson, as a new player meets it.</summary>
sealed class TutorialStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(tutorial: true);
        Learn(game, "Welcome", "Fight");
        game.FinishWave();
        Learn(game, "Hire");
        game.TapWhenReady("T_Claim");
        Learn(game, "Merge", "Merged", "Lucky");
        game.FinishWave();
        Learn(game, "HireAgain");
        game.TapWhenReady("T_Claim");
        Learn(game, "Slot");
        game.TapWhenReady("T_Claim");
        Learn(game, "OnYourOwn");

        // A second game starts from a composed save, so these lessons come up without playing the
        // six waves first.
        game = Start(Saves.WavesWon(6) + Saves.StarUpUnlocked() + Saves.Of(PlayerPrefParameter.GAMELEVEL, 2), tutorial: true);
        Learn(game, "Army", "StarUp");
        game.TapWhenReady("T_NoThanks");
        Learn(game, "ArmyCards");
    }

    void Learn(TestGame game, params string[] lessons)
    {
        foreach (string lesson in lessons)
        {
            // "HireAgain" waits for T_TutHireAgain and is shot as tutorial-hireagain.
            game.WaitForGuide($"T_Tut{lesson}");
            game.Run(0.9f);
            Shot($"tutorial-{lesson.ToLowerInvariant()}");
            game.FollowHand();
        }
    }
}
