/*
 * Builds the strip's three bars: a large card for the first shop's offer and a slim notice for
 * each of the other two. The parts that change later are kept in fields, through which the other
 * half of the class updates them. Other classes get the bars themselves, not their contents.
 */
namespace Muster.Shop;

public sealed partial class ShopSecretTroop : Column
{
    readonly SecretSoldierView soldier = new(size: 240, starSize: 60);
    readonly Label headline = Texts.Heading().Within(340);
    readonly CountDownLabel countDownTxt = new();
    readonly CountDownLabel countDown2Txt = new("T_ReseTime", Texts.SmallSize);
    readonly CountDownLabel countDown3Txt = new("T_ReseTime", Texts.SmallSize);
    readonly TextButton videoBut;
    /// <summary>
    /// Takes nearly the same spot as videoBut, at x 340 against 320, which works because SetInfo
    /// shows one or the other.
    /// </summary>
    readonly Image waitingSign = new Image("secret/merchant").Sized(250);

    public ShopSecretTroop() : base(gap: 16) => this.With(
        BarSecret1 = new Card(ShopSection.FullWidth, 310, Rarity.Epic).With(
            new Rays(340).Tinted(Palette.Sunlight).At(-350, 0),
            new Image("secret/orb").Sized(236).At(-350, -2),
            soldier.At(-350, -4),
            new Sparkles(280, 240, count: 3).At(-350, 0),
            new Column(gap: 8)
            {
                Texts.Small("T_SecretSoldier").Tinted(Palette.Gold),
                headline,
                countDownTxt,
            }.At(-40, 6),
            waitingSign.At(340, -4),
            videoBut = Buttons.Video("T_Free", Click).Sized(320, 128).At(320, 2)),
        BarSecret2 = Notice(countDown2Txt),
        BarSecret3 = Notice(countDown3Txt));

    public Widget BarSecret1 { get; }

    public Widget BarSecret2 { get; }

    public Widget BarSecret3 { get; }

    /// <summary>
    /// The caller makes the label and this method just places it, so the caller's field still
    /// reaches the text inside the notice.
    /// </summary>
    static Image Notice(CountDownLabel countDown) => new Image(Card.SpriteOf(Rarity.Epic)).Sized(ShopSection.FullWidth, 150).With(
        new Row(gap: 16)
        {
            new Image("secret/merchant").Sized(104),
            Texts.Heading("T_SecretShop").Within(340),
        }.At(Anchor.Left, 44, 2),
        countDown.At(Anchor.Right, -44, 4));
}
