/*
 * Puts a money button and a gem button on the same spot with the same handler. SetInfo activates
 * the one that fits the price type, and BuyPackage reads that type again.
 */
namespace Muster.Shop;

public sealed partial class ResourcePackUIItem
{
    readonly TextButton iapPriceBut;
    readonly TextButton gemPriceBut;
    readonly Widget firstTimePurchaseGo;
    readonly Label firstTimePurchaseResoureTxt;

    public ResourcePackUIItem() => Face.With(
        iapPriceBut = AtFoot(Buttons.Money(BuyPackage)),
        gemPriceBut = AtFoot(Buttons.Gem(BuyPackage)),
        firstTimePurchaseGo = new Image("shop/bonus").Sized(250, 92).At(Anchor.Top, 0, 26).With(
            new Label("T_FirstPurchase", 30).Within(200).At(0, 21),
            firstTimePurchaseResoureTxt = new Label("", 38).Within(200).Tinted(Palette.Gold).At(0, -13)));
}
