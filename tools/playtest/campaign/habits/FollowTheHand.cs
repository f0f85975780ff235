namespace Muster.Playtest;

/// <summary>Does what the tutorial's hand shows, and nothing else while the guide is speaking.</summary>
sealed class FollowTheHand() : Habit(Urgency.Interruption)
{
    protected override bool Act(Player player, TestGame game) => game.FollowHand() || game.Tutorial.IsVisible;
}
