/*
 * Builds the reward stage: a row of cards, the two heaps and the claim button, which starts
 * inactive. Open later chooses which of them show and how large the heaps are, so a heap of 520
 * shrinks to 312 beside cards.
 */
namespace Muster.Shop;

public sealed partial class ShopRewardUIPanel
{
    /// <summary>How large the heaps are when they share the stage with cards.</summary>
    const float HeapsUnderCards = 0.6f;

    readonly Row cardLayout = new(gap: 12);
    readonly CellList<CardUIItem> cardUIList;
    readonly Row goldGemTrans;
    readonly Heap goldHeap;
    readonly Heap gemHeap;
    readonly TextButton claimBut;

    public ShopRewardUIPanel()
    {
        cardUIList = new(cardLayout, () => new CardUIItem(rarity: Rarity.Epic));
        Add(new Showcase("T_Reward")
        {
            cardLayout.Scaled(0.88f),
            (goldGemTrans = new Row(gap: 120)
            {
                (goldHeap = new Heap(520, 110, Palette.Gold)),
                (gemHeap = new Heap(520, 110, Palette.Gem)),
            }),
            new Widget().Tall(144).With(claimBut = Buttons.Primary("T_Claim", OnClaimClick).Inactive()),
        });
    }
}
