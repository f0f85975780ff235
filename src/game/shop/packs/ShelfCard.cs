namespace Muster.Shop;

/// <summary>A card of the shop's shelves: a glittering picture over an amount, with room for a price at its foot.</summary>
public abstract class ShelfCard : Card
{
    public const float CardWidth = 312;

    protected ShelfCard() : base(CardWidth, 470) => Face.With(
        new Rays(290).Tinted(Palette.Sunlight).Faded(0.55f).At(0, 66),
        Picture = new Image().Sized(230).At(0, 62),
        new Sparkles(240, 200, count: 2).At(0, 70),
        Amount = new Price(fontSize: 44).At(0, -76));

    protected Image Picture { get; }

    protected Price Amount { get; }

    /// <summary>Sizes and places the button that buys what a shelf's card shows.</summary>
    public static TextButton AtFoot(TextButton button) => button.Sized(264, 104).At(Anchor.Bottom, 0, 26);
}
