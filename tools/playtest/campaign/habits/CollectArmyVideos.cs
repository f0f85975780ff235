namespace Muster.Playtest;

/// <summary>Watches the videos of an upgrade-army offer. The popup that its first tap opens is closed like any other.</summary>
sealed class CollectArmyVideos() : Habit(Urgency.Collecting)
{
    protected override bool Act(Player player, TestGame game) =>
        player.WatchesVideos && player.TryTap(player.Home.UpgradeBuyArmy.Bar);
}
