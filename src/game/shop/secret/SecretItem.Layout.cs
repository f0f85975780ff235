/*
 * Builds the cell's widgets once; later calls only fill them and switch them on or off. The
 * soldier card and the gold cell share one place at the top, and Fill shows one of the two.
 */
namespace Muster.Shop;

public sealed partial class SecretItem
{
    readonly SoldierCard SoliderBar;
    readonly RewardCell GoldBar;
    readonly TextButton videoGo;
    /// <summary>
    /// The cover with the check mark, shown in place of the button once the offer is bought.
    /// </summary>
    readonly Widget fadeGo;

    /// <param name="itemIndex">The cell's position among its shop's offers.</param>
    /// <param name="buy">What its button does.</param>
    public SecretItem(int itemIndex, Action<SecretItem> buy)
    {
        ItemIndex = itemIndex;
        // The cell hands itself to the handler, so one lambda can serve a whole row of cells.
        videoGo = Buttons.Video("T_Free", () => buy(this)).Sized(280, 104).At(Anchor.Bottom);
        videoGo.Clicked += SoundController.Click;
        this.Sized(300, 488).With(
            SoliderBar = new SoldierCard(described: false, Rarity.Epic).At(Anchor.Top),
            GoldBar = new RewardCell(300, 380, Rarity.Legendary).At(Anchor.Top).Inactive(),
            fadeGo = new Widget().Stretch().Inactive().With(
                new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.62f)).Sized(294, 370).At(Anchor.Top, 0, -3).With(
                    new Image(Icons.Check).Sized(160)),
                new Label("T_Claimed", 42).Tinted(Palette.Good).Within(280).At(Anchor.Bottom, 0, 30)),
            videoGo);
    }
}
