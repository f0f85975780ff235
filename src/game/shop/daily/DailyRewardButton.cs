/*
 * Opens the calendar on a click and copies the panel's waiting state to its dot at each Update.
 */
namespace Muster.Shop;

/// <summary>The calendar's home button, marked while today's reward waits.</summary>
public sealed class DailyRewardButton() : FeatureButton("icons/calendar", "T_Daily", OnClicked)
{
    static DailyRewardPanel Panel => Hub.DailyRewardPanel;

    /// <summary>
    /// Also called after a cell's claim, so claiming the fifth day hides the button.
    /// </summary>
    public void CheckShow() =>
        Active = Profile.DailyRewardProfile is { IsPastEarlyWaves: true, HasDaysLeft: true };

    protected override void Update() => Dot.Active = Panel.IsRewardWaiting;

    static void OnClicked()
    {
        SoundController.Click();
        Panel.Open();
    }
}
