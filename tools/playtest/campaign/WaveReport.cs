namespace Muster.Playtest;

/// <summary>One row of the campaign's table: a won wave, and what the player owns after it.</summary>
sealed class WaveReport(int wave, int level, WaveType type, int attempts, double seconds, PlayerProfile profile)
{
    public const string Heading = "wave level type   attempts seconds       gold slots army";

    readonly string row =
        $"{wave,4} {level,5} {type,-6} {attempts,8} {seconds,7:0} {profile.Gold,10} {profile.SoldierSlotCount,5} {Army(profile)}";

    public override string ToString() => row;

    /// <summary>Each kind with the levels of its squads: "Lancer 4,2 Archer 3".</summary>
    static string Army(PlayerProfile profile) => string.Join(' ', profile.SlotInfoArr
        .Where(squad => !squad.IsEmpty)
        .OrderByDescending(squad => squad.Level)
        .GroupBy(squad => squad.Type, squad => squad.Level)
        .Select(kind => $"{kind.Key} {string.Join(',', kind)}"));
}
