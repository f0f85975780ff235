/*
 * Once seven waves have passed since the last break, has the player take another and compares
 * snapshots of the profile from before and after. A break at wave 9 makes the next one due at 16.
 */
namespace Muster.Playtest;

/// <summary>Closes the game every few waves, opens it again, and expects to find everything as it was.</summary>
sealed class TakeBreaks() : Habit(Urgency.Arranging)
{
    const int WavesPerSitting = 7;

    int wavesAtLastBreak;

    protected override bool Act(Player player, TestGame game)
    {
        if (!player.TakesBreaks || game.Profile.WaveCount < wavesAtLastBreak + WavesPerSitting)
            return false;

        wavesAtLastBreak = game.Profile.WaveCount;
        string before = Progress(game.Profile);
        player.TakeBreak();
        string after = Progress(game.Profile);
        Invariants.Require(before == after, $"a restart turned {before} into {after}");
        return true;
    }

    /// <summary>
    /// Being text, a failed check can print both states. Only the first MapData.SlotCount slots
    /// count.
    /// </summary>
    static string Progress(PlayerProfile profile) => string.Join(
        ' ',
        (profile.GameLevel, profile.WaveIndex, profile.WaveCount),
        (profile.Gold, profile.Gem, profile.NextArmyPrice, profile.NextSlotPrice, profile.SoldierSlotCount),
        string.Join(',', profile.SlotInfoArr.Take(MapData.SlotCount).Select(PlayerProfile.PairToStr)));
}
