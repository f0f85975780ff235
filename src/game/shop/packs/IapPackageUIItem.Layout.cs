/*
 * Builds the widgets that SetInfo later fills: the name, the heaps, the row of soldier cards, the
 * tag and the buy button. Cards are not made here but by cardList, whenever a pack is filled in.
 */
namespace Muster.Shop;

public partial class IapPackageUIItem
{
    readonly Label nameTxt;
    readonly Heap goldHeap;
    readonly Row cardLayoutGroup = new(gap: 4);
    readonly CellList<ShopCardUIItem> cardList;
    readonly Widget glowEffGo;
    readonly Widget specialLabelGo;
    readonly Label specialLabelTxt;
    readonly TextButton buyBut;

    public IapPackageUIItem() : this(ShopSection.InnerWidth, () => new ShopCardUIItem()) { }

    /// <summary>
    /// A derived class passes its own width and card factory. The inner parts follow the width: at
    /// 968 the plate is 912 wide and the sparkles 908.
    /// </summary>
    protected IapPackageUIItem(float width, Func<ShopCardUIItem> createCard) : base(width, 456)
    {
        // This needs the factory from the constructor's parameter, so it can't be a field
        // initializer like the row it fills.
        cardList = new(cardLayoutGroup, createCard);
        Face.With(
            glowEffGo = new Widget().Stretch().With(new Halo(), new Sparkles(width - 60, 400, count: 8)),
            nameTxt = Texts.Heading().Within(460).At(Anchor.Top, 0, -28),
            new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.35f)).Sized(width - 56, 222).At(0, 25).With(
                new Row(gap: 10)
                {
                    (goldHeap = new Heap(164, 42, Palette.Gold)),
                    (GemHeap = new Heap(150, 42, Palette.Gem).Inactive()),
                    cardLayoutGroup,
                }),
            buyBut = Buttons.Money(BuyPackage).Sized(380, 108).At(Anchor.Bottom, 0, 26),
            specialLabelGo = new Image("ui/tag").Sized(270, 76).At(Anchor.TopLeft, -6, -4).Rotated(8).With(
                specialLabelTxt = new Label("", 34).Within(190).At(0, 2)));
    }

    /// <summary>Inactive at first.</summary>
    protected Heap GemHeap { get; }
}
