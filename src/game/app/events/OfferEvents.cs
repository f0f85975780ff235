namespace Muster.App;

/// <summary>An upgrade-army offer has opened.</summary>
public sealed class ShowUpgradeArmyStartEvent : GameEvent;

/// <summary>The videos of an upgrade-army offer are complete.</summary>
public sealed class UpgradeArmyStartEvent : GameEvent;

/// <summary>The timed upgrade-army boost has run out.</summary>
public sealed class UpgradeArmyEndEvent : GameEvent;

/// <summary>A special offer has begun.</summary>
public sealed class StartSpecialOfferEvent : GameEvent;

/// <summary>The special offer has run out.</summary>
public sealed class EndSpecialOfferEvent : GameEvent;

/// <summary>An item of a secret shop was bought.</summary>
public sealed class BuySecretItemEvent : GameEvent
{
    /// <summary>The item's position in its shop.</summary>
    public int Index { get; set; }
}

/// <summary>The battle pass has counted a win or begun a new season.</summary>
public sealed class WinBattleEvent : GameEvent;

/// <summary>What a battle-pass cell pays.</summary>
public enum BattleChestRewardType : byte { Gold, Solider }

/// <summary>A battle-pass reward was claimed.</summary>
public sealed class BattleChestRewardClaimEvent : GameEvent
{
    public BattleChestRewardType rewardType { get; set; }

    /// <summary>The amount of gold, or the index of the slot that the soldier was placed on.</summary>
    public int value { get; set; }
}

/// <summary>The daily reward has been checked.</summary>
public sealed class RewardDailyEvent : GameEvent
{
    public bool IsClaim { get; set; }
}

/// <summary>The store has answered a purchase.</summary>
public sealed class IapPurchasedEvent : GameEvent
{
    public string productId { get; set; } = "";
    public bool isSuccess { get; set; }
}
