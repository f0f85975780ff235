namespace Muster.Playtest;

/// <summary>Sits through a video, buys nothing for money, and closes whatever else lies over the game.</summary>
sealed class AnswerDialogs() : Habit(Urgency.Interruption)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (game.PendingVideo != null)
            return game.TryRunUntil(() => game.PendingVideo is null, 2 * VideoCard.Seconds);

        // A dialog that is on its way out still covers everything.
        if (game.StandIns.Dialog is { } dialog)
            return player.TryTap(dialog.CloseButton) || dialog.IsAnimating;

        var overlay = UIMainManager.Instance.Canvas.Overlay;
        return player.TryTap("T_Continue", overlay)
            || player.TryTap("T_StandInOk", overlay)
            || UIMainManager.Instance.ExitPanel.IsAnimating;
    }
}
