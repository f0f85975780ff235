namespace Muster.Home;

/// <summary>Whether the army star-up has been unlocked and found.</summary>
public sealed class UpgradeArmyNewProfile(PlayerProfile baseProfile) : IProfile
{
    public bool IsUnlock { get; set; }

    /// <summary>The home icon has been tapped at least once.</summary>
    public bool IsClick { get; set; }

    public void Save()
    {
        Prefs.SetBool(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW, IsUnlock);
        Prefs.SetBool(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK, IsClick);
    }

    public void Load()
    {
        IsUnlock = Stored.Flag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW);
        IsClick = Stored.Flag(PlayerPrefParameter.IS_UNLOCK_ARMY_UPGRADE_NEW_CLICK);
    }

    /// <summary>Unlocks the feature when its wave is reached; true only that once.</summary>
    public bool CheckUnlock()
    {
        if (IsUnlock || baseProfile.WaveCount < Remote.WaveUnlockUpgradeArmyNew)
            return false;

        IsUnlock = true;
        return true;
    }
}
