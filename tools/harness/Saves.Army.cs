namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>The army icon stands on the home screen.</summary>
    public static Save StarUpUnlocked() => Of(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW, 1);

    /// <summary>The army star level, and the army cards in hand.</summary>
    public static Save ArmyStars(int level, int cards = 0) =>
        Of(nameof(ArmyStarUpProfile), $$"""{"SoliderUnitType":0,"Card":{{cards}},"Level":{{level}},"IsUnlocked":true}""");
}
