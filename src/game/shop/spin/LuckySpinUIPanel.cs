/*
 * Lets the player spend the spin that is due and shows the wait for the next one. A tap starts a
 * free spin at once, while a video spin starts only when the video has been completed.
 * LuckySpinProfile owns the spin state; SetView and EnableButtons turn it, together with IsBusy,
 * into what is visible and tappable. The profile's events are attached as the panel opens and
 * detached as it begins to close, so the two handlers must stay paired.
 */
namespace Muster.Shop;

/// <summary>The prize wheel, with the button that spins it and the wait for the next free spin.</summary>
public sealed partial class LuckySpinUIPanel : BaseUI
{
    /// <summary>The slot that the running spin will stop on.</summary>
    int result = LuckySpinProfile.NoSpin;

    bool isAwaitingVideo;

    static LuckySpinProfile SpinProfile => Profile.LuckySpinProfile;

    bool IsBusy => isAwaitingVideo || luckyWheel.IsSpinning;

    public void OnSpinClick()
    {
        if (IsBusy)
            return;

        // The returned flag marks the panel busy; if it is false, the buttons stay usable.
        if (SpinProfile.SpinState == LuckySpinState.VideoSpin)
            isAwaitingVideo = RewardedVideo.Request(AdType.V_FreeSpin, OnRewardCompleted, OnRewardSkiped);
        else
            StartSpin();

        EnableButtons();
        SoundController.Click();
    }

    /// <summary>For developers: ends the wait now.</summary>
    public void CancelCoolDown() => SpinProfile.NextSpinCountDown.Terminate();

    /// <summary>For developers: turns the wheel without spending or paying anything.</summary>
    public void TestSpin()
    {
        if (luckyWheel.Slots.Count > 0)
            luckyWheel.StartSpinning(Rng.Range(0, luckyWheel.Slots.Count));
    }

    protected override void Start() => luckyWheel.SpinFinished += OnSpinFinished;

    protected override void OnInAnimationStart()
    {
        // Forgets the troop of an earlier visit, whose effect would otherwise play again on
        // closing.
        fillSlotId = SoldierPlacer.NoSlot;
        // Must precede SetWheel, which reads this list. StartSpin indexes the same list, so slots
        // and prizes agree for the whole visit.
        SpinProfile.GetItemInfos();
        SpinProfile.CooldownUpdateCallback += OnCoolDownUpdate;
        SpinProfile.CooldownFinishedCallback += SetView;
        OnCoolDownUpdate(SpinProfile.NextSpinCountDown.Remaining);
        SetWheel();
        SetView();
        StartDecorations();
    }

    protected override void OnOutAnimationStart()
    {
        SpinProfile.CooldownUpdateCallback -= OnCoolDownUpdate;
        SpinProfile.CooldownFinishedCallback -= SetView;
    }

    protected override void OnOutAnimationFinish()
    {
        SoldierPlacer.PlayEffect(fillSlotId);
        StopDecorations();
    }

    void Close()
    {
        SoundController.Click();
        Hide();
    }

    void SetWheel() => luckyWheel.SetInfo(SpinProfile.ItemInfoList);

    void SetView()
    {
        var state = SpinProfile.SpinState;
        bool forVideo = state == LuckySpinState.VideoSpin;
        // During the wait the button keeps its last visibility and EnableButtons blocks it. A
        // video spin hides it unless a video is ready.
        if (state != LuckySpinState.CoolDown)
            spinBut.Active = !forVideo || RewardedVideo.IsReady(AdType.V_FreeSpin);

        // The wait begins with the free spin, so the countdown already runs while the video spin
        // is on offer.
        coolDownGo.Active = state != LuckySpinState.FreeSpin;
        spinBut.Icon.Active = forVideo;
        spinBut.Caption.Key = forVideo ? "T_SpinAgain" : "T_FreeSpin";
        spinBut.SetTone(forVideo ? Tone.Yellow : Tone.Green);
        EnableButtons();
    }

    // A wait that ends while the wheel turns must not let a second spin in.
    void EnableButtons()
    {
        backBut.Interactable = !IsBusy;
        spinBut.Interactable = !IsBusy && SpinProfile.SpinState != LuckySpinState.CoolDown;
    }

    void OnCoolDownUpdate(int seconds) => coolDownGo.SetSeconds(seconds);

    void OnRewardCompleted()
    {
        isAwaitingVideo = false;
        // Runs before EnableButtons, which then finds the wheel turning and keeps both buttons
        // blocked.
        StartSpin();
        EnableButtons();
    }

    void OnRewardSkiped()
    {
        isAwaitingVideo = false;
        EnableButtons();
    }
}
