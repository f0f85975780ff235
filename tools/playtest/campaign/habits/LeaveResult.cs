namespace Muster.Playtest;

/// <summary>Takes the result panel's free multiplier, and then its video or its way on.</summary>
sealed class LeaveResult() : Habit(Urgency.Answer)
{
    public override bool LeadsHome => true;

    protected override bool Act(Player player, TestGame game) =>
        player.Popup == game.Result && player.TryTap(game.ResultChoice(player.WatchesVideos));
}
