/*
 * Fills and shows the celebration from what the caller passes, then settles the gold offer.
 * SetInfo stores the gold and opens the panel. NoThanks hides it without paying, while WatchVideo
 * pays through OnRewardComplete when the video request calls back. Both ways out end in Hide, and
 * the out animation then refreshes the army panel and gives the tutorial its trigger.
 */
namespace Muster.Home;

/// <summary>Celebrates a star-up, or a variant's unlock or upgrade, and offers gold for a video.</summary>
public sealed partial class UnitUnlockPanel : BaseUI
{
    const string UnlockStrKey = "T_UnitUnlocked";
    const string UpgradeStrKey = "T_UnitUpgraded";
    const int CoinCount = 20;
    const int CoinRange = 60;

    static readonly Wait LevelUpDelay = Wait.Seconds(0.3f);

    /// <summary>What the video pays.</summary>
    public int Gold { get; private set; }

    public bool IsUnlock { get; private set; }

    /// <summary>Shows a copy of the caller's own picture, texts and bar.</summary>
    public void SetInfo(
        string? img, Label level, Label card, int gold, Slider progress,
        bool isUnlock, bool isUpgradeArmy, SoliderUnitType soliderUnitType, string? nameKey = null)
    {
        IsUnlock = isUnlock;
        titleTxt.Key = isUnlock ? UnlockStrKey : UpgradeStrKey;
        // The burst belongs to upgrades alone and plays 0.3 seconds after this call; an unlock
        // gets none.
        if (!isUnlock)
            After(LevelUpDelay, LevelUp.Play);

        armyGo.Active = isUpgradeArmy;
        soliderGo.Active = !isUpgradeArmy;
        soliderGo.Face.Sprite = Game.SpriteCollection.CardUnit[(int)soliderUnitType];
        soliderGo.Portrait.Sprite = img;
        soliderGo.Title.Say(nameKey ?? "");
        rank.Emblem.Sprite = isUpgradeArmy ? Icons.Star : RankBadge.Crown;
        rank.Label.Text = level.Text;
        cardProgress.Label.Text = card.Text;
        cardProgress.Bar.Value = progress.Value;

        // Kept in a property because OnRewardComplete needs the amount after this call has
        // returned.
        Gold = gold;
        reward.Label.Text = $"+{gold}";
        Show();
    }

    public void WatchVideo()
    {
        SoundController.Click();
        RewardedVideo.RequestOutsideEditor(AdType.Unnamed, OnRewardComplete);
    }

    public void OnRewardComplete()
    {
        // The gold is added before Hide, because hiding leads to OnOutAnimationStart, which
        // redraws the army panel.
        Profile.AddGoldNoEvent(Gold);
        Hub.PlayGoldEffect(reward.Icon, CoinCount, CoinRange);
        Hide();
    }

    public void NoThanks()
    {
        SoundController.Click();
        Hide();
    }

    protected override void OnInAnimationStart() => SoundController.Instance.PlayOneShot(SoundType.ReceiveCard);

    protected override void OnOutAnimationStart()
    {
        Hub.TalentV2Panel.SetInfo();
        Hub.TutorialController.CheckStartTutorial(TutorialStartTrigger.UpgradeArmyReceive);
    }
}
