/*
 * Runs the show after the tap as two routines that share tapCount. IeReveal keeps the rhythm: for
 * each card it removes the last one, starts IeDealCard and waits. IeDealCard opens the lid, sends
 * the card out and counts it, which is what ends the loop in IeReveal. Then the chest layer gives
 * way to the summary, where the stacks are credited.
 */
namespace Muster.Shop;

// From the tap on the chest to the summary.
public sealed partial class ChestRewardPanel
{
    const float LowerSeconds = 0.25f;
    const float SummaryFadeSeconds = 0.3f;

    static readonly Vector2 LoweredChest = new(0, -400);
    static readonly Vector2 ChestMouth = new(0, 20);
    static readonly Wait LidOpening = Wait.Seconds(0.25f);
    static readonly Wait CardOnShow = Wait.Seconds(1.533f);
    static readonly Wait BeforeSummary = Wait.Seconds(0.25f);

    /// <summary>The cards dealt so far, and the cards to deal. Both count a stack as one, and the gold too.</summary>
    int tapCount;
    int numberCardCount;

    RewardCardUnitItem? RewardCardUnitItemCurrent;

    IEnumerator<Wait> IeReveal()
    {
        cardOpening = true;
        tapOpenTxtGo.Active = false;
        // The count rises in IeDealCard, during the wait below. The first card needs 0.25 s of
        // lowering and 0.25 s of lid, well within 1.533 s; if those grew past the wait, the loop
        // would deal the same index again.
        while (tapCount < numberCardCount)
        {
            DestroyCard();
            if (tapCount == 0)
            {
                chestRect.SlideTo(LoweredChest, LowerSeconds).OnComplete(() => StartRoutine(IeDealCard()));
            }
            else
            {
                // The previous burst left the chest open. The first card needs no such step, as
                // SetInfoInit has closed it.
                chestAnim.SetOpen(false);
                StartRoutine(IeDealCard());
            }

            yield return CardOnShow;
        }

        Log.Info("End card");
        yield return BeforeSummary;
        DestroyCard();
        barChest.Active = false;
        ShowSummary();
    }

    IEnumerator<Wait> IeDealCard()
    {
        chestAnimator.SetTrigger(AnimatorParamerter.open);
        yield return LidOpening;
        var card = RewardCardUnitItemCurrent = Add(new RewardCardUnitItem());
        // The card is a child of the panel, not of the chest, so it takes the chest's position:
        // (0, -400) plus (0, 20) starts it at (0, -380).
        card.SetRectTransform(chestRect.AnchoredPosition + ChestMouth);
        card.OpenCard();
        // The gold comes last: with three stacks, index 3 is past the list and gives null, which
        // SetInfo shows as gold. The index must be read before the count rises.
        card.SetInfo(gold, cardListInfos.ElementAtOrDefault(tapCount), isSave: false);
        tapCount++;
        WriteCardsLeft();
    }

    void BurstOpen()
    {
        chestAnim.SetOpen(true);
        stars.Play();
    }

    void DestroyCard()
    {
        if (RewardCardUnitItemCurrent is { } card)
            card.DestroyAnimation(card.Destroy);

        // Cleared at once, though the card is still shrinking, so that a second call does not
        // animate it again.
        RewardCardUnitItemCurrent = null;
    }

    /// <summary>
    /// Counts single cards, not stacks, and leaves out the gold: stacks of 3, 1 and 2 show 6, then
    /// 3, 2 and 0.
    /// </summary>
    void WriteCardsLeft() => numCardTxt.Text = $"{cardListInfos.Skip(tapCount).Sum(entry => entry.count)}";

    void ShowSummary()
    {
        for (int i = 0; i < cardList.Length; i++)
        {
            cardList[i].Active = i < numberCardCount;
            if (cardList[i].Active)
                cardList[i].SetInfo(gold, cardListInfos.ElementAtOrDefault(i), isSave: true);
        }

        foreach (var row in summaryRows)
            row.Active = row.OfType<RewardCardUnitItem>().Any(card => card.Active);

        soliderCanvasGroup.Alpha = 0;
        soliderCanvasGroup.Active = true;
        soliderCanvasGroup.FadeTo(1, SummaryFadeSeconds);
        SoundController.Instance.PlayOneShot(SoundType.DailyReward);
    }
}
