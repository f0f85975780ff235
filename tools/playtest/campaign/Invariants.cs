/*
 * Stops a campaign with a PlayFailure as soon as the game's state contradicts itself. The campaign
 * calls Check before it lets a habit act, and CheckPayout at the end of an attempt, won or lost.
 * Both hand their conditions to Require, which builds the message from the condition's own source
 * text.
 */
using System.Runtime.CompilerServices;

namespace Muster.Playtest;

/// <summary>What has to hold whatever the player does.</summary>
static class Invariants
{
    /// <summary>Checked before every act.</summary>
    public static void Check(Player player)
    {
        var profile = player.Game.Profile;
        Require(profile.Gold >= 0 && profile.Gem >= 0);
        Require(profile.SoldierCount == profile.SlotInfoArr.Count(squad => !squad.IsEmpty));
        Require(profile.SoldierCount <= profile.SoldierSlotCount);
        // WinWave looks up the current wave in this list by the same index.
        Require(profile.WaveIndex < GameManager.Instance.LevelData.WaveList.Count);
        if (Localization.MissingKeys.FirstOrDefault() is { } key)
            throw new PlayFailure($"The text {key} is missing.");
        // What follows need not hold during a fight or under a popup.
        if (!player.IsAtHome)
            return;

        Require(player.Game.Battle.waveEnemyList.Count == 0);
        Require(player.Squads.Count() == profile.SoldierCount);
        Require(player.Home.LuckyBar.Active && !player.Home.LuckyBar.LuckyArrow.IsStop);
        Require(Time.Scale == 1 && !player.Game.World.IsPaused);
        // Together with the equal counts above, this ties the squads on the map to those in the
        // profile, slot by slot.
        Require(player.Squads.All(slot => profile.SlotInfoArr[slot.slotIndex] == new SlotInfo(slot.SoldierType, slot.Level)));
    }

    /// <summary>Checked once the result panel has closed: the wave is counted once, paid in full and on disk.</summary>
    public static void CheckPayout(TestGame game, int goldBefore, int wavesWon)
    {
        // The caller adds the win of this attempt itself, as the campaign's own count rises later.
        // Since that count starts at zero, the profile's must have done so too.
        Require(game.Profile.WaveCount == wavesWon);
        Require(game.Profile.Gold == Saturating.Add(goldBefore, game.Result.Gold));
        Require(game.Saved[PlayerPrefParameter.UNCLAIMED_GOLD] == 0 && game.Saved[PlayerPrefParameter.UNCLAIMED_WIN] == 0);
        Require(game.Saved[PlayerPrefParameter.WAVE_COUNT] == wavesWon);
        Require(game.Saved[PlayerPrefParameter.GOLD] == game.Profile.Gold);
    }

    /// <summary>
    /// Leave out the second argument: the compiler fills in the condition as written, such as
    /// "profile.WaveIndex &lt; GameManager.Instance.LevelData.WaveList.Count".
    /// </summary>
    public static void Require(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlayFailure($"Broken invariant: {what}");
    }
}
