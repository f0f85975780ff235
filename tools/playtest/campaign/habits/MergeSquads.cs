/*
 * Drags one squad onto another with the same soldiers, one pair per call, so a chain of merges
 * unfolds over several calls.
 */
namespace Muster.Playtest;

/// <summary>Merges any two equal squads.</summary>
sealed class MergeSquads() : Habit(Urgency.Merging)
{
    protected override bool Act(Player player, TestGame game)
    {
        foreach (var squad in player.Squads)
        {
            if (player.Squads.FirstOrDefault(other => other != squad && other.IsContainSameSoldier(squad)) is not { } twin)
                continue;

            player.Drag(twin, squad);
            return true;
        }

        return false;
    }
}
