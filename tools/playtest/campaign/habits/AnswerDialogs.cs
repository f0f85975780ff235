namespace Muster.Playtest;

/// <summary>Sits through a video that was asked for, buys nothing for money, and closes any other outside dialog.</summary>
sealed class AnswerDialogs() : Habit(Urgency.Interruption)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (game.PendingVideo != null)
            game.WatchVideo();
        else if (game.PendingPurchase != null)
            game.CancelPurchase();
        else if (game.StandIns.Dialog is MessageDialog dialog)
            return player.TryTap(dialog.CloseButton) || player.TryTap(dialog.AcceptButton);
        else
            return false;

        return true;
    }
}
