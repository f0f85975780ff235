/*
 * Presents a bought pack and lets the player claim it. Each SetInfo method fills the heaps it
 * needs and calls Open, which sets what is visible and shows the panel. The animation hooks then
 * reveal the claim button, for a combo pack only after its cards have opened. Claiming plays the
 * effects for the visible heaps and closes the panel after a wait.
 */
namespace Muster.Shop;

/// <summary>The kind of pack that the reward popup shows.</summary>
public enum IapPackageType : byte
{
    None,
    ComboPack,
    GoldPack,
    GemPack,
}

/// <summary>Shows what a bought pack held. It grants nothing: by the time it opens, the player has it all.</summary>
public sealed partial class ShopRewardUIPanel : BaseUI
{
    const float SideCardScale = 0.9f;

    public IapPackageType packType { get; private set; }

    public void SetInfo(IapPackageInfo pack)
    {
        var cards = pack.cardStarList;
        goldHeap.Fill(pack.goldImage, pack.gold);
        gemHeap.Fill(pack.gemImage, pack.gem);
        cardUIList.Fill(cards.Count, (view, index) =>
        {
            // With an odd number of cards, those at even positions shrink: of three, the first and
            // third get 0.9 and the middle one 1. A single card gets 0.9 too, and an even number
            // leaves all at 1.
            float scale = int.IsOddInteger(cards.Count) && int.IsEvenInteger(index) ? SideCardScale : 1;
            view.SetInfo(cards[index].soldierType, cards[index].star, scale, isCardBackShown: true);
            view.SetStarLayout(true);
        });
        Open(IapPackageType.ComboPack, showsGold: true, showsGems: pack.gem > 0);
    }

    public void SetInfoGoldPack(GoldIapPackageInfo pack)
    {
        goldHeap.Fill(pack.goldImage, pack.gold);
        Open(IapPackageType.GoldPack, showsGold: true, showsGems: false);
    }

    public void SetInfoResourcePack(ResourcePackageInfo pack, bool isDouble)
    {
        // Only the matching heap is filled. The other may hold an earlier pack's amount, but Open
        // hides it.
        bool isGems = pack.resourceType == ResourceType.Gem;
        (isGems ? gemHeap : goldHeap).Fill(pack.resourceImage, pack.GetAmount(isDouble));
        Open(isGems ? IapPackageType.GemPack : IapPackageType.GoldPack, showsGold: !isGems, showsGems: isGems);
    }

    public void OnClaimClick()
    {
        SoundController.Click();
        if (goldHeap.Active)
            Hub.PlayGoldEffect(goldHeap);
        if (gemHeap.Active)
            Hub.PlayGemEffect(gemHeap);

        // The button goes at once, so it can't be tapped again while the panel waits to close.
        claimBut.Active = false;
        After(WaitUtils.Wait1Sec, CloseUIElement);
    }

    protected override void OnInAnimationStart() => claimBut.Active = false;

    protected override void OnInAnimationFinish()
    {
        if (packType == IapPackageType.ComboPack)
            StartRoutine(IeOpenCards());
        else
            claimBut.Active = true;
    }

    /// <summary>
    /// The type is stored before Show, because OnInAnimationFinish chooses by it.
    /// </summary>
    void Open(IapPackageType type, bool showsGold, bool showsGems)
    {
        packType = type;
        (goldHeap.Active, gemHeap.Active) = (showsGold, showsGems);
        cardLayout.Active = type == IapPackageType.ComboPack;
        goldGemTrans.Scaled(cardLayout.Active ? HeapsUnderCards : 1);
        Show();
    }

    /// <summary>
    /// Waits once, then once more before each card, so the claim button comes after the last card
    /// was told to open.
    /// </summary>
    IEnumerator<Wait> IeOpenCards()
    {
        yield return WaitUtils.Wait0p2Sec;
        foreach (var card in cardUIList.Cells)
        {
            yield return WaitUtils.Wait0p5Sec;
            card.OpenCard();
        }

        claimBut.Active = true;
    }
}
