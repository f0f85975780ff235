/*
 * Runs the offer to raise a claimed soldier by one level. SetInfo records the soldier as the open
 * offer, then either declines at once or shows both cards. WatchVideo and Nothank both end in
 * Finish, which places the soldier and hides the panel.
 */
namespace Muster.Home;

/// <summary>Offers a claimed soldier one level higher for a video. Either way the soldier is placed.</summary>
public sealed partial class UpgradeTroopSummonPanel : BaseUI
{
    const int LowestLevelAsNumber = 10;
    const float DeclineDelay = 3;

    SoliderUpgradeInfo soliderUpgradeInfo = new();
    int soliderLevel;
    Routine? declineTimer;

    static WaitingSoldiers Waiting => Profile.WaitingSoldiers;

    public void SetInfo(SoliderUpgradeInfo info, int level)
    {
        soliderUpgradeInfo = info;
        soliderLevel = level;
        Waiting.OnOffer = new SlotInfo(info.SoliderType, level);
        if (!RewardedVideo.IsReady(AdType.V_FreeUpgradeSoldier))
        {
            // With no video ready the panel is not shown, and the soldier is placed at the level
            // it came with.
            Nothank();
            return;
        }

        Fill(normalCard, level);
        Fill(videoCard, level + 1);
        // A countdown left from an earlier offer would otherwise reveal the decline button too
        // soon.
        declineTimer?.Stop();
        nextBtn.Active = false;
        declineTimer = After(Wait.Seconds(DeclineDelay), () => nextBtn.Active = true);
        Show();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        RewardedVideo.Request(AdType.V_FreeUpgradeSoldier, () => Finish(soliderLevel + 1));
    }

    public void Nothank()
    {
        SoundController.Click();
        Finish(soliderLevel);
    }

    protected override void OnOutAnimationFinish() => HomePanel.SetBtnArmyStatus();

    void Fill(SoldierCard card, int level)
    {
        var texts = Game.TextCollection;
        var kind = soliderUpgradeInfo.SoliderType;
        card.SetSoldier(soliderUpgradeInfo.Sprite, texts.soliderNames[kind], texts.soliderDescribe[kind]);
        // The format follows the claimed level, so both cards match: at 9 the video card's 10 is
        // not yet shown as a number, at 10 both are.
        card.Level.Show(level, asNumber: soliderLevel >= LowestLevelAsNumber);
    }

    void Finish(int level)
    {
        // The soldier is placed only if the offer could be closed here, while the panel hides
        // either way.
        if (Waiting.TryCloseOffer())
            Hub.CardRewardPanel.SpawnSolider(level, soliderUpgradeInfo.SoliderType);
        Hide();
    }
}
