namespace Muster.App;

/// <summary>The cards collected for one variant of a kind, or for the army as a whole.</summary>
public sealed record SoliderCardInfo
{
    public SoliderUnitType SoliderUnitType { get; set; }

    public int Card { get; set; }

    public int Level { get; set; } = 1;

    public bool IsUnlocked { get; set; }

    internal bool IsPossible() => Card >= 0 && Level is >= 1 and <= SlotInfo.HighestLevel;
}
