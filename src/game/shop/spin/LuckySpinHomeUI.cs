namespace Muster.Shop;

/// <summary>The lucky spin's home button, which reads "Free" or the wait. Its column makes room for the bars above it.</summary>
public sealed class LuckySpinHomeUI : FeatureButton
{
    readonly PointingHand tutObject;

    public LuckySpinHomeUI() : base("icons/wheel", "T_Free", onClick: null)
    {
        Clicked += OnClicked;
        tutObject = Medallion.Add(new PointingHand(degrees: 70).Inactive());
    }

    static LuckySpinProfile SpinProfile => Profile.LuckySpinProfile;

    public void CheckShow()
    {
        if (!Remote.IsLuckySpinView)
        {
            Active = false;
            return;
        }

        int startWave = Config.LuckySpinViewStartWave;
        if (Profile.WaveCount == startWave)
            Introduce();
        else
            tutObject.Active = false;

        Active = Profile.WaveCount >= startWave;
    }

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
        if (SpinProfile.NextSpinCountDown.Remaining > 0)
            OnCountDownUpdated(SpinProfile.NextSpinCountDown.Remaining);
        else
            OnCountDownFinished();
    }

    void Introduce()
    {
        if (SpinProfile.SpinState == LuckySpinState.FreeSpin)
            tutObject.Active = true;

        // One thing at a time asks for the player's eye.
        Profile.SecretShopProfile.IsOpenFirst = true;
        Profile.SecretShop2Profile.IsOpenFirst = true;
        Profile.SecretShop3Profile.IsOpenFirst = true;
    }

    void OnCountDownUpdated(int seconds)
    {
        SetSeconds(seconds);
        Dot.Active = false;
    }

    void OnCountDownFinished()
    {
        Caption.Key = "T_Free";
        Dot.Active = true;
    }
}
