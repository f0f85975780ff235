namespace Muster.Harness;

public static partial class Saves
{
    /// <summary>A season of the battle pass that is under way at the first launch.</summary>
    public static Save Season(int wins, int secondsLeft = 200_000) => SavedAtLaunch + new Save
    {
        [PlayerPrefParameter.BATTLE_CHEST_RUNNING] = 1,
        [PlayerPrefParameter.WIN_BATTLE_CHEST] = wins,
        [PlayerPrefParameter.SEASISON_DURATION] = secondsLeft,
    };
}
