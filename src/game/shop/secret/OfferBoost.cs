namespace Muster.Shop;

/// <summary>The levels that the upgrade-army event adds to the soldiers of the secret shops and the trade.</summary>
static class OfferBoost
{
    /// <summary>What a timed boost is worth at the player's wave.</summary>
    public static int ByWave => Event.SegmentOnOffer;

    /// <summary>What the offers on show gain as an event starts.</summary>
    public static int AtStart => IsTimed ? ByWave : 1;

    /// <summary>What an offer that is drawn now gets.</summary>
    public static int OfNewOffer =>
        IsTimed ? (Event.IsUpgradeArmyEvent() ? ByWave : 0)
        : Event.IsUpgradeTypeTwoSegment2 ? 2
        : Event.IsUpgradeTypeTwoSegment1 ? 1
        : 0;

    public static bool IsTimed => Event.UpgradeArmyClass == UpgradeArmyClass.One;

    static UpgradeBuyArmyProfile Event => Profile.UpgradeBuyArmyProfile;

    /// <summary>A level once the boost is over. Past a wave mark the end takes more than the start gave.</summary>
    public static int Ended(int level) => Math.Max(1, level - ByWave);
}
