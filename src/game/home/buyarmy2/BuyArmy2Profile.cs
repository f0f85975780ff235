namespace Muster.Home;

/// <summary>Whether buying a soldier by star level has replaced the card draw on the home screen.</summary>
public sealed class BuyArmy2Profile(PlayerProfile baseProfile) : IProfile
{
    public bool IsOpen { get; set; }

    public void Save() => Prefs.SetBool(PlayerPrefParameter.IS_OPEN_BUY_ARMY2, IsOpen);

    public void Load() => IsOpen = Stored.Flag(PlayerPrefParameter.IS_OPEN_BUY_ARMY2);

    /// <summary>Opens the feature when its wave is reached; true only that once.</summary>
    public bool CheckOpen()
    {
        if (IsOpen
            || !Remote.IsSummonHighLife
            || baseProfile.WaveCount < Config.levelShowBuyArmy2)
            return false;

        IsOpen = true;
        return true;
    }
}
