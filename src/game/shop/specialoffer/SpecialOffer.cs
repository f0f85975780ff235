namespace Muster.Shop;

/// <summary>The special offer's home button, which counts the offer down.</summary>
public sealed class SpecialOffer : FeatureButton
{
    const string SpecialOfferIcon1 = "shop/offer_first";
    const string SpecialOfferIcon2 = "shop/offer_again";

    readonly EndSpecialOfferEvent endSpecialOfferEvent = new();

    public SpecialOffer() : base(SpecialOfferIcon1, "", Click) => Glow.Active = true;

    public Widget BarContains => this;

    public CountDownProcessPause CountDownPause { get; } = new();

    static GameManager Game => GameManager.Instance;
    static SpecialOfferProfile Offer => Game.PlayerProfile.SpecialOfferProfile;
    static SpecialOfferPanel Panel => UIMainManager.Instance.SpecialOfferTotalPanel;

    public static void Click()
    {
        SoundController.Click();
        Panel.Show();
    }

    public void StartSpecialOfferCountDown(int duration)
    {
        Detach();
        CountDownPause.TimeUpdateCallback += OnSecond;
        CountDownPause.TerminateCallback += End;
        CountDownPause.SetInfo(duration, 0);
        Game.ProcessManager.RestartProcess(CountDownPause);
        Icon.Sprite = Offer.IsFirstPurchaseComplete ? SpecialOfferIcon2 : SpecialOfferIcon1;
        Active = true;
    }

    /// <summary>Ends the running offer: its time is up, or its pack has been bought.</summary>
    public void End()
    {
        Detach();
        CountDownPause.Terminate();
        Offer.CountDownRemaining = 0;
        Active = false;
        Panel.Withdraw();
        EventManager.Instance.Raise(endSpecialOfferEvent);
        Offer.GetSpecialOfferPackageInfo();
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<StartSpecialOfferEvent>(OnOfferStarted);
        Active = false;
        if (Offer.IsShow && Offer.SpecialOfferRunningTag)
        {
            if (Offer.SpecialOfferIsRunning)
                StartSpecialOfferCountDown(Offer.CountDownRemaining);
            else
                Offer.GetSpecialOfferPackageInfo();
        }

        if (Offer.CheckSpecialOfferNewDay())
            Offer.RaiseStart();
    }

    void OnOfferStarted(StartSpecialOfferEvent e) => StartSpecialOfferCountDown(Game.GameConfig.SpecialOfferDurationInSecs);

    void OnSecond(int seconds)
    {
        SetSeconds(seconds);
        Panel.SetCountDownText(Caption.Text);
        Offer.CountDownRemaining = seconds;
    }

    void Detach()
    {
        CountDownPause.TimeUpdateCallback -= OnSecond;
        CountDownPause.TerminateCallback -= End;
    }
}
