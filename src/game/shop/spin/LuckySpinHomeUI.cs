/*
 * Opens the lucky spin from the home screen and shows whether a free spin is ready. CheckShow
 * decides whether the button is seen, where it sits and whether the hand points at it. The caption
 * and the dot follow the profile's two cooldown callbacks, which Start hooks up.
 */
namespace Muster.Shop;

/// <summary>The lucky spin's home button, which reads "Free" or the wait.</summary>
public sealed class LuckySpinHomeUI : FeatureButton
{
    static readonly Vector2 BelowUpgradeArmy = new(0, -190);

    readonly PointingHand tutObject;

    /// <summary>
    /// The base gets no click handler because a base call cannot refer to an instance method; the
    /// body adds it instead.
    /// </summary>
    public LuckySpinHomeUI() : base("icons/wheel", "T_Free", onClick: null)
    {
        Clicked += OnClicked;
        tutObject = Medallion.Add(new PointingHand(degrees: 70).Inactive());
    }

    static LuckySpinProfile SpinProfile => Profile.LuckySpinProfile;

    public void CheckShow(bool isUpgradeArmyShown)
    {
        SetPosition(isUpgradeArmyShown);
        if (!Remote.IsLuckySpinView)
        {
            Active = false;
            return;
        }

        int startWave = Config.LuckySpinViewStartWave;
        // The hand belongs to this one wave. With a start wave of 5, the button is hidden at 4,
        // introduced at 5, and shown without the hand from 6 on.
        if (Profile.WaveCount == startWave)
            Introduce();
        else
            tutObject.Active = false;

        Active = Profile.WaveCount >= startWave;
    }

    /// <summary>The button shares its place with the upgrade-army bar, and moves down while that is shown.</summary>
    public void SetPosition(bool isUpgradeArmyShown) => AnchoredPosition = isUpgradeArmyShown ? BelowUpgradeArmy : Vector2.Zero;

    public void OnClicked()
    {
        SoundController.Click();
        tutObject.Active = false;
        Hub.LuckySpinPanel.Show();
    }

    protected override void Start()
    {
        SpinProfile.CooldownUpdateCallback += OnCountDownUpdated;
        SpinProfile.CooldownFinishedCallback += OnCountDownFinished;
        // Shows the present state straight away, without waiting for the next callback.
        OnCountDownUpdated(SpinProfile.NextSpinCountDown.Remaining);
    }

    void Introduce()
    {
        // With no free spin ready, the hand is not switched on, but the secret shops are still
        // marked below.
        if (SpinProfile.SpinState == LuckySpinState.FreeSpin)
            tutObject.Active = true;

        // One thing at a time asks for the player's eye.
        Profile.SecretShopProfile.IsOpenFirst = true;
        Profile.SecretShop2Profile.IsOpenFirst = true;
        Profile.SecretShop3Profile.IsOpenFirst = true;
    }

    void OnCountDownUpdated(int seconds)
    {
        // A wait of 0 takes the same path as the finished callback, so a button that starts with a
        // spin ready also reads "Free" and shows its dot.
        if (seconds == 0)
        {
            OnCountDownFinished();
            return;
        }

        SetSeconds(seconds);
        Dot.Active = false;
    }

    void OnCountDownFinished()
    {
        Caption.Key = "T_Free";
        Dot.Active = true;
    }
}
