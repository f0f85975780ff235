/*
 * Prints a table with a row for each kind and a column for each formation. Each kind gets a save
 * with eight squads of level 5, and each cell averages the result of Trial over maps 1 to 5. A
 * trial halves 32 levels in five fights, so a cell costs 25. Trials start from level 10, so 10.0
 * means that every fight was lost.
 */
using System.CommandLine;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>Compares the soldier kinds: the highest enemy level that an army of one kind beats, averaged over the maps.</summary>
sealed class KindsCommand : Command
{
    const int Squads = 8;
    const int SquadLevel = 5;
    const int Maps = 5;
    const int FightsAtOnce = 4;

    /// <summary>A crowd, a rush, a slow wall, a fast boss and a pair of giants.</summary>
    static readonly string[] Formations = ["horde", "stampede", "phalanx", "alpha", "twins"];

    static readonly SoldierType[] KindsWithVariants =
        [SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber, SoldierType.Dragon];

    static readonly SoldierType[] Kinds = [.. KindsWithVariants, SoldierType.FrostDragon, SoldierType.Angel, SoldierType.Phoenix];

    public KindsCommand() : base("kinds", "Measures every soldier kind against five formations.")
    {
        var variant = CommandLine.Choice<SoliderUnitType>("--variant", "The variant that takes the field.");
        Add(variant);
        SetAction(given => Compare(given.GetValue(variant)));
    }

    static void Compare(SoliderUnitType variant)
    {
        Console.WriteLine($"{"kind",-12}{string.Concat(Formations.Select(formation => $"{formation,9}"))}");
        // Any variant but Unit1 limits the table to the kinds listed as having variants.
        foreach (var kind in variant == SoliderUnitType.Unit1 ? Kinds : KindsWithVariants)
        {
            var army = Saves.Army(string.Join(',', Enumerable.Repeat($"{(int)kind}:{SquadLevel}", Squads)))
                + Saves.Of(kind + PlayerPrefParameter.UNIT, (int)variant);
            // AsOrdered keeps the results under their headings, whichever formation finishes
            // first.
            var levels = Formations.AsParallel().AsOrdered().WithDegreeOfParallelism(FightsAtOnce).Select(formation =>
                Enumerable.Range(1, Maps).Average(map => new Trial(formation, map).HighestLevelBeaten(army)));
            Console.WriteLine($"{kind,-12}{string.Concat(levels.Select(level => $"{level,9:0.0}"))}");
        }
    }
}
