namespace Muster.Home;

/// <summary>The army cards that the player holds, and the army star level that they have bought.</summary>
public sealed class ArmyStarUpProfile(PlayerProfile baseProfile) : IProfile
{
    const string Key = "ArmyStarUpProfile";

    public SoliderCardInfo SoliderCardInfo { get; set; } = Fresh();

    /// <summary>The army star level.</summary>
    public int Level => SoliderCardInfo.Level;

    public void Save() => Stored.SetJson(Key, SoliderCardInfo);

    public void Load() => SoliderCardInfo = Stored.Json(Key, Fresh, card => card.IsPossible());

    /// <summary>The level of a prize with so many stars: in the new army mode they count from the army star level.</summary>
    public int RewardLevel(int stars) =>
        Remote.IsUpgradeArmyButtonView_New ? stars + Level - 1 : stars;

    public void AddCard(int value) => SoliderCardInfo.Card = Saturating.Add(SoliderCardInfo.Card, value);

    /// <summary>Raises the level, and with it the saved squads and the shown powers.</summary>
    public void AddLevel(int value)
    {
        SoliderCardInfo.Level = Math.Min(SoliderCardInfo.Level + value, SlotInfo.HighestLevel);
        baseProfile.AddLevelArmyStarUp();
        foreach (var kind in baseProfile.SoliderProfileDict.Values)
            kind.UpdatePowers();
    }

    static SoliderCardInfo Fresh() => new() { Card = 1, IsUnlocked = true };
}
