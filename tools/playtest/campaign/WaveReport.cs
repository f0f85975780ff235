namespace Muster.Playtest;

/// <summary>One row of the campaign's table: a won wave, its winning fight, and what the player owns after it.</summary>
sealed class WaveReport(int level, WaveType type, int attempts, FightLog fight, Player player)
{
    public const string Heading =
        "wave level type   attempts seconds road% minute       gold  cards slots talents star    power army";

    readonly string row =
        $"{player.Game.Profile.WaveCount,4} {level,5} {type,-6} {attempts,8} {fight.Seconds,7:0.0} {fight.Advance * 100,5:0} "
        + $"{player.Seconds / 60,6:0} {Holdings(player.Game.Profile)} {Power(player),8:0} {Army(player.Game.Profile)}";

    public override string ToString() => row;

    static string Holdings(PlayerProfile profile) =>
        $"{profile.Gold,10} {profile.BuyArmyCount,6} {profile.SoldierSlotCount,5} {profile.TalentProfile.UpgradeCount,7} "
        + $"{profile.ArmyStarUpProfile.SoliderCardInfo.Level,4}";

    /// <summary>The army's damage a second to a single target, with talents and crowns.</summary>
    static double Power(Player player) => player.Squads
        .SelectMany(slot => slot.soldierGroup?.SoldierList ?? [])
        .Sum(soldier => (double)soldier.Info.damage * soldier.Info.attackSpeed);

    /// <summary>Each kind with the levels of its squads: "Lancer 4,2 Archer 3".</summary>
    static string Army(PlayerProfile profile) => string.Join(' ', profile.SlotInfoArr
        .Where(squad => !squad.IsEmpty)
        .OrderByDescending(squad => squad.Level)
        .GroupBy(squad => squad.Type, squad => squad.Level)
        .Select(kind => $"{kind.Key} {string.Join(',', kind)}"));
}
