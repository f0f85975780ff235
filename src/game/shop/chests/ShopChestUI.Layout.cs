/*
 * Lays out the chest section: a shelf with three chest cards, and below it a card that gives gems
 * for a video. Each button is stored in its property and passed to its card in the same
 * expression, with its click handler already attached. Labels whose text changes are kept in
 * fields, for Init, UpdateRemainCount and SetLegendaryChestState to write.
 */
namespace Muster.Shop;

public sealed partial class ShopChestUI
{
    const float NoteWidth = 260;

    readonly ChestCard freeChest = new(ChestType.Free, Rarity.Rare);
    readonly ChestCard rareChest = new(ChestType.Rare, Rarity.Common);
    readonly ChestCard legendaryChest = new(ChestType.Legendary, Rarity.Legendary);
    readonly Label freeGemRemainTxt = Texts.Small();
    readonly Label freeChestRemainTxt = Texts.Small();
    /// <summary>
    /// Built without a key, since its text holds the time left and is set by
    /// SetLegendaryChestState.
    /// </summary>
    readonly Label legendaryChestDesc;
    /// <summary>
    /// Kept so that GiveFreeGems can hand it to the gem effect.
    /// </summary>
    readonly Widget freeGemRect;
    readonly Price freeGemAmount;

    public ShopChestUI() : base(gap: 28) => this.With(
        ShopSection.Shelves().With(
            freeChest.With(
                ChestCard.AsNote(LeftToday(freeChestRemainTxt)),
                FreeChestBut = ShelfCard.AtFoot(Buttons.Video("T_Free", ClickFreeChest))),
            rareChest.With(
                ChestCard.AsNote(Texts.Small("T_ChestRareHint").Within(NoteWidth)),
                RareChestPrice = ShelfCard.AtFoot(Buttons.Gem(ClickRareChest))),
            legendaryChest.With(
                legendaryChestDesc = ChestCard.AsNote(Texts.Small().Within(NoteWidth)),
                LegendaryChestPrice = ShelfCard.AtFoot(Buttons.Gem(ClickLegendaryChest)),
                LegendaryChestFreePrice = ShelfCard.AtFoot(Buttons.Primary("T_Free", ClickLegendaryChest))
                    .With(new NotificationDot()))),
        new Card(ShopSection.InnerWidth, 230, Rarity.Epic).With(
            new Rays(260).Tinted(Palette.Gem).At(-340, 4),
            freeGemRect = new Image(Icons.GemPile(2)).Sized(200).At(-340, 8),
            new Column(gap: 2)
            {
                Texts.Heading("T_ChestFreeGems").Within(340),
                (freeGemAmount = new Price(Icons.Gem, 56)),
            }.At(-30, 8),
            LeftToday(freeGemRemainTxt).At(320, 62),
            FreeGemBut = ShelfCard.AtFoot(Buttons.Video("T_Free", ClickFreeGem)).At(Anchor.BottomRight, -32, 36)));

    public TextButton FreeGemBut { get; }
    public TextButton FreeChestBut { get; }
    public TextButton RareChestPrice { get; }
    /// <summary>
    /// Shares the foot of the card with LegendaryChestFreePrice, and SetLegendaryChestState shows
    /// just one of them. Both call ClickLegendaryChest, which tells them apart by isFreePremium.
    /// </summary>
    public TextButton LegendaryChestPrice { get; }
    public TextButton LegendaryChestFreePrice { get; }

    static Row LeftToday(Label count) => new(gap: 8) { Texts.Small("T_ChestLeftToday"), count.Tinted(Palette.Gold) };
}
