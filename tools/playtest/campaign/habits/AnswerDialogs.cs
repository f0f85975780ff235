namespace Muster.Playtest;

/// <summary>Sits through any video that has been asked for, buys nothing for money, and closes every other outside dialog.</summary>
sealed class AnswerDialogs() : Habit(Urgency.Interruption)
{
    protected override bool Act(Player player, TestGame game)
    {
        if (game.PendingVideo != null)
            game.WatchVideo();
        else if (game.PendingPurchase != null)
            game.CancelPurchase();
        else
            return game.StandIns.Dialog is MessageDialog dialog && (player.TryTap(dialog.CloseButton) || player.TryTap(dialog.AcceptButton));

        return true;
    }
}
