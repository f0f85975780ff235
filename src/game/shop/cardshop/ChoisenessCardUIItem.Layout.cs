/*
 * Builds the two states of a cell, of which SetInfo shows one: the offer on Face, or the lock
 * mask.
 */
namespace Muster.Shop;

public sealed partial class ChoisenessCardUIItem
{
    readonly Label nameTxt;
    readonly Image soldMark;
    readonly TextButton _btn;
    readonly Widget _lockMask;
    readonly Label lockTxt;

    public ChoisenessCardUIItem() : base(ShelfCard.CardWidth, 430)
    {
        Solider.Sized(226).At(0, 72);
        Face.With(
            nameTxt = new Label("", 38).Within(260).At(0, -62),
            soldMark = new Image(Icons.Check).Sized(140).At(0, 60),
            _btn = ShelfCard.AtFoot(Buttons.Gold(Click)));
        // Added to the cell and not to Face, so it can still show when SetInfo turns Face off.
        _lockMask = Add(new Image("ui/well").Stretch(0, 0, 0, 6)).With(
            new Image(Icons.Lock).Sized(130).At(0, 50),
            lockTxt = new Label("", 36).Tinted(Palette.Muted).Sized(220, 100).At(0, -80));
    }
}
