namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>The talent button stands on the home screen, and these talents are available and have been seen.</summary>
    public static Save Talents(params TalentType[] available) =>
        Of(PlayerPrefParameter.IS_UNLOCK_TALENT, 1)
        + Of(PlayerPrefParameter.TALENT_UNLOCK_LIST, $"[{string.Join(',', available.Select(talent => (int)talent))}]");
}
