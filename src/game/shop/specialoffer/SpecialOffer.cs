/*
 * Shows the running special offer on the home screen and drives its clock. StartSpecialOfferEvent
 * starts the count-down at full length, and Start resumes one that was saved. Each tick goes to
 * the button, the popup and the profile, whose remaining time is what decides elsewhere whether an
 * offer runs. When time is up, the button hides and the profile moves on to the next pack.
 */
namespace Muster.Shop;

/// <summary>The special offer's home button, which counts the offer down.</summary>
public sealed class SpecialOffer : FeatureButton
{
    const string SpecialOfferIcon1 = "shop/offer_first";
    const string SpecialOfferIcon2 = "shop/offer_again";

    readonly EndSpecialOfferEvent endSpecialOfferEvent = new();

    public SpecialOffer() : base(SpecialOfferIcon1, "", Click)
    {
        Glow.Active = true;
        CountDownPause = new FeatureCountDown(OnSecond, OnEnd);
    }

    public Widget BarContains => this;

    public FeatureCountDown CountDownPause { get; }

    static SpecialOfferProfile Offer => Profile.SpecialOfferProfile;
    static SpecialOfferPanel Panel => Hub.SpecialOfferTotalPanel;

    public static void Click()
    {
        SoundController.Click();
        Panel.Show();
    }

    public void StartSpecialOfferCountDown(int duration)
    {
        CountDownPause.Start(duration);
        Icon.Sprite = Offer.IsFirstPurchaseComplete ? SpecialOfferIcon2 : SpecialOfferIcon1;
        Active = true;
    }

    /// <summary>Ends the offer whose pack has been bought. A save made before the next frame already finds it over.</summary>
    public void EndEarly()
    {
        Offer.CountDownRemaining = 0;
        CountDownPause.Terminate();
    }

    protected override void Start()
    {
        // Registered before anything below can raise the event. The button is hidden next, because
        // both resuming and starting an offer show it again.
        EventManager.Instance.AddListener<StartSpecialOfferEvent>(OnOfferStarted);
        Active = false;
        // The tag only tells that an offer has once started, so the remaining time decides: some
        // left resumes the count-down, none picks the next pack. That choice reads the purchase
        // flags, so it comes before the new-day check, which may clear them.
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

    void OnOfferStarted(StartSpecialOfferEvent e) => StartSpecialOfferCountDown(Config.SpecialOfferDurationInSecs);

    void OnSecond(int seconds)
    {
        SetSeconds(seconds);
        // The popup copies the button's caption, so SetSeconds has to run first.
        Panel.SetCountDownText(Caption.Text);
        Offer.CountDownRemaining = seconds;
    }

    void OnEnd()
    {
        Active = false;
        Panel.Withdraw();
        // SpecialOfferProfile listens to this and sets its count of lost waves back to 0.
        EventManager.Instance.Raise(endSpecialOfferEvent);
        Offer.GetSpecialOfferPackageInfo();
    }
}
