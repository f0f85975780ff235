namespace Muster.App;

/// <summary>Remote parameters have been applied.</summary>
public sealed class RemoteConfigFetched : GameEvent;

/// <summary>A map has loaded.</summary>
public sealed class MapLoadedEvent : GameEvent;

/// <summary>The home panel has finished its pre-battle layout.</summary>
public sealed class StartInfoEvent : GameEvent;

/// <summary>The player has tapped Fight.</summary>
public sealed class FightClickEvent : GameEvent;

/// <summary>The level of the enemies has changed.</summary>
public sealed class EnemyLevelChangeEvent : GameEvent;

/// <summary>The home panel has switched to its result layout.</summary>
public sealed class SetGameOverInfoEvent : GameEvent;

/// <summary>The result panel shows its video button.</summary>
public sealed class ShowRewardButGameOverPanelEvent : GameEvent;

/// <summary>The gold multiplier has started to spin.</summary>
public sealed class XGoldSpinStartEvent : GameEvent;

/// <summary>An advert has covered the game.</summary>
public sealed class AdsShowEvent : GameEvent;

/// <summary>An advert has closed.</summary>
public sealed class AdsHideEvent : GameEvent;

/// <summary>The player is about to be asked for consent.</summary>
public sealed class ConsentShowEvent : GameEvent;
