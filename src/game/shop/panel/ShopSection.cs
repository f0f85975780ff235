namespace Muster.Shop;

/// <summary>A wooden cabinet of the shop under a hanging sign. Give it its goods with <see cref="Holding"/>.</summary>
public class ShopSection : Column
{
    /// <summary>The width of everything that stands in the shop's list.</summary>
    public const float FullWidth = 1040;

    /// <summary>The room inside a cabinet: three cards of <see cref="ShelfCard.CardWidth"/>.</summary>
    public const float InnerWidth = 968;

    const float SignOverlap = 84;

    readonly Column cabinet;

    public ShopSection(string title, string icon) => this.With(
        new Widget().Tall(SignOverlap),
        cabinet = new Column(gap: 24).Wide(FullWidth).Padded(36, 44).With(
            new Image("shop/cabinet").Stretch(),
            new Widget().Tall(8)),
        new Image("shop/sign").Sized(620, 140).At(Anchor.Top).With(
            new Row(gap: 16) { new Image(icon).Sized(84), Texts.Title(title).Within(400) }.At(0, 6)));

    /// <summary>Cards in rows of three.</summary>
    public static Grid Shelves() => new(columns: 3, gap: 16, rowGap: 40);

    public ShopSection Holding(params ReadOnlySpan<Node> goods)
    {
        cabinet.With(goods);
        return this;
    }
}
