/*
 * Shows the way to the army panel and draws attention to it while it is new. CheckShowIcon needs
 * both the remote switch and the saved unlock, and starts the pulse if IsClick is still false. A
 * tap opens the panel, tells the tutorial, sets IsClick and ends the pulse.
 */
namespace Muster.Home;

/// <summary>The home icon of the army panel. It pulses until it has been tapped once.</summary>
public sealed class ArmyStarUpHome : FeatureButton
{
    const float PulseScale = 1.2f;
    const float PulseSeconds = 0.3f;

    readonly Widget tutGo;
    Tween? tween;

    public ArmyStarUpHome() : base(ArmyCard.Crest, "T_Army", null)
    {
        Active = false;
        Icon.Sized(116);
        tutGo = Add(Frames.Badge(Texts.Small("T_New")).At(Anchor.Top, 0, 12).Inactive());
    }

    static UpgradeArmyNewProfile Feature => Profile.UpgradeArmyNewProfile;

    public void CheckShowIcon()
    {
        Active = Remote.IsUpgradeArmyButtonView_New && Feature.IsUnlock;
        if (Active && !Feature.IsClick)
            DoAnimation();
    }

    public void DoAnimation()
    {
        // A repeated check keeps the tween already held, so pulses never pile up; StopAnimation
        // clears the field to let a new one start.
        tween ??= Medallion.ScaleTo(PulseScale, PulseSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        tutGo.Active = Glow.Active = true;
    }

    public void StopAnimation()
    {
        tutGo.Active = Glow.Active = false;
        // The pulse can end at any size up to 1.2, so the scale is put back by hand.
        Medallion.KillTweens();
        Medallion.LocalScale = Vector3.One;
        tween = null;
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundController.Click();
        Hub.TalentV2Panel.Show();
        Hub.TutorialController.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyClick);
        Feature.IsClick = true;
        StopAnimation();
    }
}
