namespace Muster.Playtest;

/// <summary>
/// Reads a popup that no other habit answers, and taps its most inviting button: a video, then a gift, then the way out. A button
/// that did not close the popup goes to the back of the line.
/// </summary>
sealed class DismissPopups() : Habit(Urgency.Dismissal)
{
    const float ReadingSeconds = 1.5f;

    static readonly string[] Inviting =
    [
        Icons.Video, "T_Claim", "T_Ok", "T_Continue", "T_TapToContinue", "T_NoThanks", "icons/close",
    ];

    readonly Dictionary<Button, int> taps = [];
    UIElement? reading;
    double readAt;

    protected override bool Act(Player player, TestGame game)
    {
        if (player.Popup != reading)
        {
            (reading, readAt) = (player.Popup, player.Seconds + ReadingSeconds);
            taps.Clear();
        }

        if (reading is null or GameOverUIPanel || player.Seconds < readAt)
            return false;

        var choice = game.Shown<Button>(reading)
            .Where(button => game.CanTap(button) && (player.WatchesVideos || !game.Shows(Icons.Video, button)))
            .OrderBy(taps.GetValueOrDefault)
            .ThenBy(button => Inviting.TakeWhile(mark => !game.Shows(mark, button)).Count())
            .FirstOrDefault();
        if (choice is null)
            return false;

        taps[choice] = taps.GetValueOrDefault(choice) + 1;
        game.Tap(choice);
        readAt = player.Seconds + ReadingSeconds;
        return true;
    }
}
