namespace Muster.Shop;

/// <summary>A chest on the shop's shelf: its name, its picture and what it holds, over a note and its price.</summary>
public sealed class ChestCard : Card
{
    const float CardHeight = 600;
    const float Inside = ShelfCard.CardWidth - 48;

    readonly Label cardCountTxt;

    public ChestCard(ChestType chestType, Rarity rarity) : base(ShelfCard.CardWidth, CardHeight, rarity) => Face.With(
        new Rays(300).Faded(0.6f).At(0, 104),
        new ChestAnim(chestType).Scaled(0.54f).At(0, 108),
        new Sparkles(250, 200, count: 1 + 2 * (int)chestType).At(0, 100),
        new Label(ChestAnim.NameOf(chestType), 38).Within(Inside).At(Anchor.Top, 0, -26),
        new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.45f)).Sized(Inside, 72).At(0, -68).With(
            new Row(gap: 6)
            {
                new Image("icons/card").Sized(58),
                (cardCountTxt = new Label("", 40).SingleLine()),
                new Label("+", 40).Tinted(Palette.Gold),
                new Image(Icons.Gold).Sized(52),
            }));

    /// <summary>Places the line that stands over a chest's button.</summary>
    public static T AsNote<T>(T note) where T : Widget => note.At(0, -136);

    public void SetInfo(ShopChestInfo chest) => cardCountTxt.Text = $"x{chest.cardCount}";
}
