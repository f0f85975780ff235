namespace Muster.Shop;

/// <summary>What every secret shop saves besides its offers, each under keys of its own.</summary>
public abstract class SecretShopState(PlayerProfile profile, string timeKey, string runningKey, string openedKey)
    : BaseModuleProfile(profile)
{
    /// <summary>Until the player has opened the shop, its home button sparkles.</summary>
    public bool IsOpenFirst { get; set; }

    /// <summary>Once started, a shop never stops.</summary>
    public bool SecretShopRunning { get; set; }

    public int RemainTimeInSecs { get; set; }

    /// <summary>Whether the player has won enough waves for the secret shops.</summary>
    public bool IsUnlocked => baseProfile.WaveCount >= Config.activeSecretShopWave;

    /// <summary>Starts the shop if it is unlocked and does not run yet; true when it did.</summary>
    public virtual bool StartSecretShop()
    {
        if (!IsUnlocked || SecretShopRunning)
            return false;

        SecretShopRunning = true;
        SetTimeDuration();
        return true;
    }

    /// <summary>Winds the time up to its full length.</summary>
    public abstract void SetTimeDuration();

    public override void Save()
    {
        Prefs.SetInt(timeKey, RemainTimeInSecs);
        Prefs.SetBool(runningKey, SecretShopRunning);
        Prefs.SetBool(openedKey, IsOpenFirst);
    }

    public override void Load()
    {
        IsOpenFirst = Stored.Flag(openedKey) || IsUnlocked;
        SecretShopRunning = Stored.Flag(runningKey);
        RemainTimeInSecs = Stored.Remaining(timeKey, baseProfile.OfflineTime);
    }
}
