/*
 * Once the early waves are past, allows the calendar and lets it queue itself.
 */
namespace Muster.Battle;

public sealed partial class GameOverUIPanel
{
    static void CheckShowDaily()
    {
        if (!Profile.DailyRewardProfile.IsPastEarlyWaves)
            return;

        Profile.DailyRewardProfile.IsFinishTut = true;
        Hub.DailyRewardPanel.CheckShowDailyReward();
    }
}
