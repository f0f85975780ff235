using static Muster.App.PlayerPrefParameter;

namespace Muster.Playtest;

/// <summary>What the player owns, counting what is only waiting to be handed over. No restart may change it.</summary>
/// <param name="Gold">With a decided wave's.</param>
/// <param name="Gems">In the purse.</param>
/// <param name="WavesWon">With one whose result is still on show.</param>
/// <param name="Squads">On the map, waiting for room, or paid for and still on offer.</param>
readonly record struct Holdings(int Gold, int Gems, int WavesWon, int Squads)
{
    public static Holdings Of(PlayerProfile profile) => new(
        Saturating.Add(profile.Gold, profile.UnclaimedResult.Gold),
        profile.Gem,
        Saturating.Add(profile.WaveCount, profile.UnclaimedResult.IsWaveWon ? 1 : 0),
        profile.SoldierCount + profile.WaitingSoldiers.ForRoom.Count + (profile.WaitingSoldiers.HasOffer ? 1 : 0));

    /// <summary>Read from the file itself, and not through the game's own loading.</summary>
    public static Holdings OnDisk(TestGame game)
    {
        var saved = game.Saved;
        int onMap = Text(SLOTS_INFO).Split(',').Count(squad => !squad.StartsWith("0:", StringComparison.Ordinal));
        int waiting = (Text(REWARDED_SOLDIER_LIST) + Text(OFFERED_SOLDIER)).Count('{');
        return new(Sum(GOLD, UNCLAIMED_GOLD), Sum(Gem), Sum(WAVE_COUNT, UNCLAIMED_WIN), onMap + waiting);

        string Text(string key) => saved.GetValueOrDefault(key).Text ?? "";

        int Sum(params string[] keys) => (int)Math.Min(int.MaxValue, keys.Sum(key => saved.GetValueOrDefault(key).Number));
    }
}
