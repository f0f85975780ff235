/*
 * Start makes one CardInfo for each price, and the carousel's selection decides which of them the
 * button's price, the draw and the purchase refer to. BuyGold draws a kind, takes the gold and
 * calls Reveal, which puts the soldier on offer in Profile.WaitingSoldiers and turns to the
 * result. The soldier is handed on for placing only when the panel closes, so Claim and Close both
 * just hide it. The video is a separate deal that pays gold, not a soldier.
 */
namespace Muster.Home;

/// <summary>Sells a soldier of a chosen star level and a random kind.</summary>
public sealed partial class BuyArmy2Panel : BaseUI
{
    /// <summary>
    /// Counted from 0, so the panel opens on level 2.
    /// </summary>
    const int OpeningCell = 1;
    const float FlipDelay = 0.2f;

    readonly List<CardInfo> cardInfoList = [];
    readonly WeightedRandomizer<SoldierType> randomizer = new();
    int cardInfoIndex;
    int goldVideo;

    /// <summary>The five star levels, in order.</summary>
    public IReadOnlyList<CardInfo> CardInfoList => cardInfoList;

    CardInfo Selected => cardInfoList[cardInfoIndex];

    public void SetInfo() => Show();

    public void BuyGold()
    {
        // Reveal overwrites OnOffer, so nothing may be bought while a soldier is still waiting
        // there.
        if (Profile.WaitingSoldiers.HasOffer)
            return;

        // The draw comes before the payment, so a draw that finds no kind costs nothing.
        if (!Profile.CanPayGold(Selected.Gold))
            buyButton.Warn("T_NotEnoughGold");
        else if (!Profile.HasRoom)
            buyButton.Warn("T_NotEnoughSlot");
        else if (RandomCard() && Profile.TryPayGold(Selected.Gold))
            Reveal(Selected);
    }

    public void WatchVideo() => RewardedVideo.Request(AdType.Unnamed, OnRewardComplete);

    public void Claim() => Hide();

    public void Close() => Hide();

    protected override void Start()
    {
        AddCardLevel();
        scrollUnlockSolider.SelectionChanged += HandleSelectedIndexChanged;
    }

    protected override void OnInAnimationStart()
    {
        // OnRewardComplete pays this stored amount, the same one that the caption shows.
        goldVideo = Saturating.Multiply(Game.GetCurrentWaveTotalGold(), Game.ShopData.goldCalculateMultiplier);
        videoButton.Caption.Text = $"+{goldVideo}";
        Bar1.Active = true;
        Bar2.Active = false;
        scrollUnlockSolider.SetCells(cardInfoList.Count);
        scrollUnlockSolider.Select(OpeningCell);
    }

    // However the panel is left, a soldier that was bought goes along.
    protected override void OnOutAnimationStart()
    {
        // Bar2 is active only after Reveal, so leaving without a purchase places nothing. The
        // offer is read before TryCloseOffer closes it.
        var (kind, level) = Profile.WaitingSoldiers.OnOffer;
        if (Bar2.Active && Profile.WaitingSoldiers.TryCloseOffer())
            Hub.CardRewardPanel.SpawnSolider(level, kind);
    }

    protected override void OnOutAnimationFinish() => scrollUnlockSolider.Select(cardInfoList.Count - 1);

    /// <summary>
    /// The position in the price list gives the level: index 0 becomes level 1 and index 4 level 5.
    /// </summary>
    void AddCardLevel() =>
        cardInfoList.AddRange(Game.BuyArmy2InfoData.buyArmy2Infos[0].Gold.Select((gold, index) => new CardInfo(index + 1, gold)));

    void HandleSelectedIndexChanged(int index)
    {
        cardInfoIndex = index;
        buyButton.Caption.Text = $"{Selected.Gold}";
        CheckBuyArmyButtonState();
    }

    /// <summary>
    /// Only the look changes here. A tap without enough gold still reaches BuyGold, which answers
    /// with a warning.
    /// </summary>
    void CheckBuyArmyButtonState() => buyButton.Face.Sprite =
        Profile.CanPayGold(Selected.Gold) ? Game.SpriteCollection.blueVideoButton : Game.SpriteCollection.greyVideoButton;

    /// <summary>Draws the selected level's kind. False when no unlocked kind has a weight at that level.</summary>
    bool RandomCard()
    {
        // The randomizer is kept between draws, so the unlocked kinds get their weights set again
        // for the selected level. With cardInfoIndex 2, for example, Rate[2] is used, the weight
        // at level 3.
        foreach (var info in Game.BuyArmy2InfoData.buyArmy2Infos)
        {
            if (Game.RandomSoliderData.SoliderUnlockList.Contains(info.SoliderType))
                randomizer.AddOrUpdateValue(info.SoliderType, info.Rate[cardInfoIndex]);
        }

        Selected.SoliderType = randomizer.GetRandom();
        return Selected.SoliderType != SoldierType.None;
    }

    void Reveal(CardInfo bought)
    {
        // The soldier goes on offer before the card is shown, since OnOutAnimationStart takes it
        // from there however the panel is left.
        Profile.WaitingSoldiers.OnOffer = new SlotInfo(bought.SoliderType, bought.Level);
        Bar1.Active = false;
        Bar2.Active = true;
        resultCard.SetPlainSoldier(bought.SoliderType);
        resultCard.SetRarity(CardBuyArmy2Info.RarityOf(bought.Level));
        resultCard.Level.ShowStars(bought.Level);
        resultCard.Back.Active = true;
        After(Wait.Seconds(FlipDelay), () => resultCard.Flip());
    }

    void OnRewardComplete()
    {
        Profile.AddGold(goldVideo);
        // The added gold may make the selected level affordable.
        CheckBuyArmyButtonState();
    }
}
