namespace Muster.App;

// Raisers reuse their event objects: a listener reads the payload during the call and keeps no reference.

/// <summary>The gold balance has changed.</summary>
public sealed class ChangeGoldEvent : GameEvent
{
    public int Gold { get; set; }
}

/// <summary>The gem balance has changed.</summary>
public sealed class ChangeGemEvent : GameEvent
{
    public int Gem { get; set; }
}

/// <summary>The number of squads on the map has changed. Not every raiser fills in the count.</summary>
public sealed class SoldierCountEvent : GameEvent
{
    public int SoldierCount { get; set; }
}

/// <summary>A slot was bought, or emptied by a merge.</summary>
public sealed class OnChangeSlot : GameEvent;

/// <summary>A soldier kind has joined the card draw.</summary>
public sealed class UnlockNewSoliderEvent : GameEvent;

/// <summary>The player has picked another variant of a kind.</summary>
public sealed class ActiveSoliderUnitEvent : GameEvent
{
    public SoldierType SoldierType { get; set; }
    public SoliderUnitType SoliderUnitType { get; set; }
}

/// <summary>The army star level has risen.</summary>
public sealed class ArmyStarUpEvent : GameEvent
{
    public int Level { get; set; }
}

/// <summary>A talent was selected or picked at random.</summary>
public sealed class SelectTalentEvent : GameEvent
{
    public TalentType TalentType { get; set; }
}

/// <summary>An available talent was tapped.</summary>
public sealed class TalentItemClickEvent : GameEvent
{
    public TalentType TalentType { get; set; }
}
