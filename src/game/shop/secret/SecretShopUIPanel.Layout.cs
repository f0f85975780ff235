/*
 * Lays out the merchant's stall: the scenery, one group of cells with a countdown for each of the
 * three shops, and a shared renew button. The groups fill the same area and start hidden, and
 * ActiveTroop later shows one of them. The cells differ only in the click handler they are given,
 * which settles how their offer is paid for and granted.
 */
namespace Muster.Shop;

public sealed partial class SecretShopUIPanel
{
    const float StallWidth = ShopSection.FullWidth;
    const float CellGap = 18;

    /// <summary>
    /// Field initializers run before the constructor body, so the cells exist by the time the
    /// groups take them in.
    /// </summary>
    readonly SecretItem[] secret2ItemList = Cells(cell => cell.OnWatchVideoClick());
    readonly SecretItem[] secret3ItemList = Cells(cell => cell.OnWatchVideo3Click());
    readonly SecretItem secretShop1Item = new(itemIndex: 0, cell => cell.OnWatchVideoSecretShop1Click());
    readonly CountDownLabel countDown1Txt = new("T_EndsIn", Texts.SmallSize);
    readonly CountDownLabel countDown2Txt = new("T_ReseTime", Texts.SmallSize);
    readonly CountDownLabel countDown3Txt = new("T_ReseTime", Texts.SmallSize);
    /// <summary>
    /// Serves the second and the third shop; Renew tells them apart by the group on show.
    /// </summary>
    readonly TextButton resetBtn;

    public SecretShopUIPanel() : base(visible: true) => this.Sized(StallWidth, 1170).With(
        new Image("ui/well").Stretch(14, 110, 14, 0),
        new Image("ui/glow").Tinted(Palette.Gold).Faded(0.5f).Sized(440).At(-300, 255),
        new Sparkles(860, 200).At(0, 265),
        new Image("secret/merchant").Sized(300).At(-300, 256),
        new Image("secret/awning").Sized(StallWidth, 170).At(Anchor.Top, 0, -20),
        new Ribbon("T_SecretShop", Tone.Yellow, 640).At(Anchor.Top, 0, 14),
        Frames.Paper().Padded(30, 26).At(160, 264).With(Texts.Ink("T_SecretPatter").Sized(480, 110)),
        new Image("secret/counter").Sized(StallWidth, 64).At(0, 108),
        TroopBar1 = Group(countDown2Txt, secret2ItemList),
        TroopBar2 = Group(countDown1Txt, secretShop1Item),
        TroopBar3 = Group(countDown3Txt, secret3ItemList),
        resetBtn = Buttons.Video("T_SecretRenew", Renew).Sized(330, 104).At(Anchor.BottomRight, -44, 22));

    /// <summary>The cells of the second shop.</summary>
    public Widget TroopBar1 { get; }

    /// <summary>The cell of the first shop.</summary>
    public Widget TroopBar2 { get; }

    /// <summary>
    /// The cells of the third shop. Renew also checks whether this group is active.
    /// </summary>
    public Widget TroopBar3 { get; }

    /// <summary>
    /// Makes as many cells as a shop has offers, indexed from 0, so that cell and offer pair up by
    /// position.
    /// </summary>
    static SecretItem[] Cells(Action<SecretItem> buy) =>
        [.. Enumerable.Range(0, SecretStallProfile.OfferCount).Select(index => new SecretItem(index, buy))];

    static Widget Group(CountDownLabel countDown, params SecretItem[] cells) => new Widget().Stretch().Inactive().With(
        new Row(CellGap).At(Anchor.Bottom, 0, 146).With(cells),
        countDown.At(Anchor.BottomLeft, 48, 50));
}
