namespace Muster.Units;

/// <summary>A unit of either team has died.</summary>
public sealed class SoldierDeadEvent : GameEvent
{
    public Soldier? deadSoldier { get; set; }
}
