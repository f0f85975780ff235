/*
 * Carries one purchase from the draw to the placing. SetInfo draws the cards, then either places
 * the normal soldier at once or puts it on offer in Profile.WaitingSoldiers and shows the panel.
 * ClaimNormalCard and OnRewardComplete settle that offer: they pass the soldier to the troop
 * upgrade panel, or close the offer and start the placing.
 */
namespace Muster.Home;

/// <summary>Offers the soldier that was just paid for, beside another that a video would get instead.</summary>
public sealed partial class CardRewarPanel : BaseUI
{
    const int WavesBeforeUpgradeOffer = 5;
    const float UpgradeOfferDelay = 0.3f;

    readonly SoliderUpgradeInfo soliderUpgradeInfo = new();
    readonly SoliderUpgradeInfo soliderVideoUpgradeInfo = new();

    /// <summary>Whether the last claim was the video card.</summary>
    bool ClaimSoliderVideo;

    public SlotInfo NormalOffer => new(normalSoliderCard, soliderNormalLevel);
    public SlotInfo VideoOffer => new(videoSoliderCard, soliderVideoLevel);

    static WaitingSoldiers Waiting => Profile.WaitingSoldiers;

    bool HasVideoCard => videoSoliderCard != SoldierType.None;

    /// <summary>Draws the cards for a purchase that has been paid, with gold or with a video.</summary>
    public void SetInfo(bool isBuyVideo)
    {
        // ShowTwins only ever turns the light on, so it is put out before each draw.
        openCardFx.Active = false;
        GetBuyCard(isBuyVideo);
        // Without a video ready there is nothing to choose, so the normal soldier is placed
        // without a tap. It never goes on offer on this path, so there is no offer to close.
        if (!RewardedVideo.IsReady(AdType.V_ChangeSoldier))
        {
            soliderUpgradeInfo.SoliderType = normalSoliderCard;
            StartRoutine(IeClaimNormalCard());
            Hide();
            return;
        }

        // Cleared for each showing, since the upgrade offer uses it to tell which of the two
        // soldiers was claimed.
        ClaimSoliderVideo = false;
        Waiting.OnOffer = NormalOffer;
        Fill(normalCard, soliderUpgradeInfo, normalSoliderCard);
        if (HasVideoCard)
            Fill(videoCard, soliderVideoUpgradeInfo, videoSoliderCard);

        Arrange(isChoice: HasVideoCard);
        Show();
    }

    public void ClaimNormalCard()
    {
        // The card and its button both lead here, and a tap that comes when the panel is no longer
        // visible must not claim again.
        if (!IsVisible)
            return;

        soliderUpgradeInfo.SoliderType = normalSoliderCard;
        // When the upgrade offer takes over, TryCloseOffer is not reached, so the soldier stays on
        // offer while the next panel deals with it.
        if (!CheckShowUpgradeTroopSummon() && Waiting.TryCloseOffer())
            StartRoutine(IeClaimNormalCard());
        Hide();
    }

    public void WatchVideoRewardCard()
    {
        SoundController.Click();
        RewardedVideo.Request(AdType.V_ChangeSoldier, OnRewardComplete);
    }

    /// <summary>
    /// Any other colour leaves the button's sprite as it is.
    /// </summary>
    public void SetVideoColorBut(VideoColorButton color) => watchVideoGo.Face.Sprite = color switch
    {
        VideoColorButton.Yellow => Game.SpriteCollection.YellowVideoButton,
        VideoColorButton.Blue => Game.SpriteCollection.blueVideoButton,
        _ => watchVideoGo.Face.Sprite,
    };

    protected override void OnInAnimationStart() =>
        watchVideoGo.SetPulse(HasVideoCard && Remote.isVideoButEffect);

    protected override void OnInAnimationFinish() => SoundController.Instance.PlayOneShot(SoundType.ReceiveCard);

    protected override void OnOutAnimationFinish()
    {
        HomePanel.SetBtnArmyStatus();
        watchVideoGo.SetPulse(false);
    }

    static void Fill(SoldierCard card, SoliderUpgradeInfo info, SoldierType kind)
    {
        // Describe has to come first, because the card is filled from what info holds.
        info.Describe(kind);
        card.SetSoldier(info.Sprite, info.Name, info.Description);
    }

    void OnRewardComplete()
    {
        // The video calls back later, when the normal soldier may already have been claimed; a
        // closed panel then gives no second one.
        if (!IsVisible)
            return;

        ClaimSoliderVideo = true;
        soliderVideoUpgradeInfo.SoliderType = videoSoliderCard;
        // The video soldier replaces the normal one on offer before the upgrade check, so both
        // outcomes below deal with the soldier that was claimed.
        Waiting.OnOffer = VideoOffer;
        if (!CheckShowUpgradeTroopSummon() && Waiting.TryCloseOffer())
            SpawnSolider(soliderVideoLevel, videoSoliderCard);
        Hide();
    }

    /// <summary>Now and then hands the claimed soldier on to the offer of one more level, which then places it.</summary>
    bool CheckShowUpgradeTroopSummon()
    {
        // The limit holds for the video soldier alone: at level 2 it gets the offer only during
        // the upgrade event, and at level 3 not at all. Waves below 5 bring no offer, and after
        // that chance decides, with a higher PercentShow letting more claims through.
        int highestVideoLevel = Profile.UpgradeBuyArmyProfile.IsUpgradeArmyEvent() ? 2 : 1;
        if (Profile.WaveCount < WavesBeforeUpgradeOffer
            || (ClaimSoliderVideo && soliderVideoLevel > highestVideoLevel)
            || Rng.Range(0, 100) > Config.PercentShow)
            return false;

        StartRoutine(IeShowUpgradeTroopSummon());
        return true;
    }

    IEnumerator<Wait> IeShowUpgradeTroopSummon()
    {
        // Both claims hide this panel right after starting the routine, and the wait gives it 0.3
        // seconds before the next one opens.
        yield return Wait.Seconds(UpgradeOfferDelay);
        if (ClaimSoliderVideo)
            Hub.UpgradeTroopSummonPanel.SetInfo(soliderVideoUpgradeInfo, soliderVideoLevel);
        else
            Hub.UpgradeTroopSummonPanel.SetInfo(soliderUpgradeInfo, soliderNormalLevel);
    }

    IEnumerator<Wait> IeClaimNormalCard()
    {
        if (HasVideoCard)
            Hub.UpgradeSoldierPanel.CheckSkipRewardAds();
        // Waits until the squad has appeared and AfterPlacing has run, so the tutorial step comes
        // after both.
        yield return Wait.For(IeSpawSolider(soliderNormalLevel, normalSoliderCard));
        Hub.TutorialController.CheckStartTutorialStep(TutorialStartTrigger.BuyArmyFinish);
    }
}
