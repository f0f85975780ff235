namespace Muster.App;

/// <summary>The squad that is saved for one slot of the map.</summary>
public readonly record struct SlotInfo(SoldierType Type, int Level)
{
    /// <summary>Far beyond anyone's reach: a stored squad or army level above this is damage.</summary>
    public const int HighestLevel = 9999;

    public bool IsEmpty => Type == SoldierType.None;
}
