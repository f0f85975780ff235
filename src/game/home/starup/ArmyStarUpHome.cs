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
        tutGo = Add(Frames.Badge(Texts.Small("T_New")).At(Engine.Anchor.Top, 0, 12).Inactive());
    }

    static UpgradeArmyNewProfile Feature => GameManager.Instance.PlayerProfile.UpgradeArmyNewProfile;

    public void CheckShowIcon()
    {
        Active = FirebaseManager.Instance.IsUpgradeArmyButtonView_New && Feature.IsUnlock;
        if (Active && !Feature.IsClick)
            DoAnimation();
    }

    public void DoAnimation()
    {
        tween ??= Medallion.ScaleTo(PulseScale, PulseSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
        tutGo.Active = Glow.Active = true;
    }

    public void StopAnimation()
    {
        tutGo.Active = Glow.Active = false;
        Medallion.KillTweens();
        Medallion.LocalScale = Vector3.One;
        tween = null;
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundController.Click();
        UIMainManager.Instance.TalentV2Panel.Show();
        UIMainManager.Instance.TutorialPanel.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyClick);
        Feature.IsClick = true;
        StopAnimation();
    }
}
