namespace Muster.Shop;

/// <summary>The opening of a chest: it lands, waits for a tap, deals its cards and lays them all out.</summary>
public sealed partial class ChestRewardPanel : BaseUI
{
    static readonly Wait Landing = Wait.Seconds(0.55f);

    /// <summary>Settles what the summary and the closing have not yet paid, should the game be saved before them.</summary>
    readonly Due prize = new();

    List<ChestRewardSoldierCardInfo> cardListInfos = [];
    int gold;

    /// <summary>Clear only while the chest waits for its tap, so that it opens once.</summary>
    bool cardOpening;

    /// <summary>Draws what the chest holds, which is the player's from now on, and puts on the show.</summary>
    public void SetInfo(ChestType chestType, ShopChestInfo chestInfo)
    {
        ribbon.Title.Key = ChestAnim.NameOf(chestType);
        chestAnim.SetChestSprite(chestType);
        Show(chestInfo.GetGold(), chestInfo.GetRewardCardList());
    }

    public void TapOpenChest()
    {
        if (!cardOpening)
            StartRoutine(IeReveal());
    }

    public void Claim()
    {
        SoundController.Click();
        Hide();
    }

    protected override void Start()
    {
        tapOpenTxtGo.Active = false;
        barChest.OnSpawn();
    }

    protected override void OnInAnimationStart() => SetInfoInit(cardListInfos);

    protected override void OnInAnimationFinish() => StartRoutine(IeAppear());

    protected override void OnOutAnimationFinish()
    {
        prize.Settle();
        Profile.Save();
        soliderCanvasGroup.Active = barChest.Active = cardOpening = false;
    }

    void Show(int chestGold, List<ChestRewardSoldierCardInfo> entries)
    {
        // A chest that is still fading out has to be done with first.
        Hide(instant: true);
        (gold, cardListInfos) = (chestGold, entries);
        prize.Owe(() =>
        {
            entries.ForEach(entry => entry.Credit());
            Profile.AddGold(chestGold);
        });
        Show();
    }

    void SetInfoInit(List<ChestRewardSoldierCardInfo> entries)
    {
        cardOpening = true;
        barChest.Active = cardGo.Active = false;
        tapOpenTxtGo.Active = false;
        numberCardCount = entries.Count + (gold > 0 ? 1 : 0);
        tapCount = 0;
        WriteCardsLeft();
        chestRect.AnchoredPosition = Vector2.Zero;
        chestAnim.SetOpen(false);
    }

    IEnumerator<Wait> IeAppear()
    {
        barChest.Active = true;
        chestAnimator.SetTrigger(AnimatorParamerter.appear);
        yield return Landing;
        tapOpenTxtGo.Active = true;
        cardGo.Active = true;
        chestAnimator.SetTrigger(AnimatorParamerter.idle);
        cardOpening = false;
    }
}
