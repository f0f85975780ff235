/*
 * Leads from the home screen to the talents and marks new ones with a badge. CheckShowTalent sets
 * what is visible and starts the pulse, and Click ends it before the panel opens.
 */
namespace Muster.Home;

/// <summary>The home screen's way to the talents. Its badge pulses while a new talent has not been seen.</summary>
public sealed class Talent : FeatureButton
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.3f;

    Tween? tween;

    public Talent() : base("talents/tome", "T_Talents", null) => Clicked += Click;

    public Widget TalentBar => this;

    public Widget NotiBar => Dot;

    public void CheckShowTalent()
    {
        var talents = Profile.TalentProfile;
        TalentBar.Active = Remote.IsTalentView && talents.IsUnlockTalent;
        // Leaves the badge and any running pulse as they are.
        if (!Remote.IsTalentView || talents.TalentUnlockInfo.Count == 0)
            return;

        NotiBar.Active = Remote.TalentVersion == TalentVersion.Talent1;
        // Later checks keep the tween that already runs.
        tween ??= NotiBar.ScaleTo(PulseScale, PulseSeconds).SetLoops(Tween.Forever, yoyo: true);
    }

    public void Click()
    {
        SoundController.Click();
        StopAnim();
        NotiBar.Active = false;
        HomePanel.TalentClick();
    }

    public void StopAnim()
    {
        tween?.Kill();
        tween = null;
        // A killed pulse leaves the badge at the size it had reached.
        NotiBar.Scaled(1);
    }
}
