namespace Muster.App;

/// <summary>The squad that is saved for one slot of the map.</summary>
public readonly record struct SlotInfo(SoldierType Type, int Level)
{
    /// <summary>Far beyond anyone's reach: a stored squad or army level above this is damage.</summary>
    public const int HighestLevel = 9999;

    /// <summary>Stops at the ceiling, so that no prize makes a squad which the next start would take for damage.</summary>
    public int Level { get; init; } = Math.Min(Level, HighestLevel);

    public bool IsEmpty => Type == SoldierType.None;
}
