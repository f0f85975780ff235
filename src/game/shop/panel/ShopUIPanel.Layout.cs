/*
 * Builds the shop page from top to bottom: the merchant, the secret shop, the free offers, the
 * chosen cards, the combo packs and the gold packs. The constructor makes the countdown and the
 * cell lists first, then the sections that hold their rows. The cells themselves appear only when
 * the lists are filled with records.
 */
namespace Muster.Shop;

public partial class ShopUIPanel
{
    const float SectionGap = 36;
    const float AwningHeight = 84;

    readonly ScrollView list;
    /// <summary>
    /// Wraps the free gold, the troop strip and the free package, so hiding it hides all three. The
    /// group objHOffer inside it holds just the first two.
    /// </summary>
    readonly Widget objOffer;
    readonly Widget objHOffer;
    readonly Widget objGoldBox;
    readonly Price rewardGoldTxt;
    readonly TextButton buyGoldBut;
    readonly CountDownLabel goldcountDownGo;
    readonly FreePackage objPackage;
    readonly ChoisenessCardUIPanel choisenessCardUIPanel;
    readonly Column packageLayoutGroup = new(gap: 28);
    /// <summary>
    /// Three cards of 312 with two gaps of 16 take 968, which is what a cabinet of 1040 leaves
    /// after padding of 36 on each side.
    /// </summary>
    readonly Grid goldPackLayout = ShopSection.Shelves();
    readonly CellList<IapPackageUIItem> packageItemList;
    readonly CellList<GoldIapUIItem> goldpackItemList;

    /// <summary>The place of the secret shop's strip: a banner of the full width, about 300 tall.</summary>
    readonly Column objTroop;

    /// <summary>The place of the running secret shop's offers.</summary>
    readonly Column objSecretShop;

    public ShopUIPanel()
    {
        // The callbacks are instance methods, which a field initializer can't refer to, so the
        // countdown is made here.
        goldCountDown = new(OnGoldCountDownUpdated, OnGoldCountDownFinished, catchesUp: true);
        // Each list adds its cells to a layout group that is placed in a section further down, so
        // filling a list is enough to make its cards appear there.
        packageItemList = new(packageLayoutGroup, () => new IapPackageUIItem());
        goldpackItemList = new(goldPackLayout, () => new GoldIapUIItem());
        // The video button and the countdown share one place at 320. The countdown starts
        // inactive, and the two are swapped when a gift is taken and when the rest ends.
        objGoldBox = new Card(ShopSection.FullWidth, 290, Rarity.Legendary).With(
            new Rays(280).Tinted(Palette.Sunlight).At(-350, 6),
            GoldIconPos = new Image(Icons.GoldPile(3)).Sized(230).At(-350, 6),
            new Sparkles(260, 220, count: 3).At(-350, 10),
            new Column(gap: 6) { Texts.Heading("T_FreeGold").Within(340), (rewardGoldTxt = new Price(fontSize: 64)) }.At(-40, 8),
            buyGoldBut = Buttons.Video("T_Free", WatchVideoForGold).Sized(320, 128).At(320, 2),
            goldcountDownGo = new CountDownLabel(fontSize: 44).At(320, 6).Inactive());

        // The order of the children is their order on the page. The secret shop's column starts
        // inactive and empty.
        Sections = new Column(SectionGap).Padded(0, 56).With(
            new ShopKeeper(),
            objSecretShop = new Column(SectionGap).Inactive(),
            objOffer = new Column(SectionGap)
            {
                (objHOffer = new Column(SectionGap) { objGoldBox, (objTroop = new Column()) }),
                (objPackage = new FreePackage()),
            },
            choisenessCardUIPanel = new ChoisenessCardUIPanel(),
            packageGo = new ShopSection("T_ComboPacks", "icons/gift").Holding(packageLayoutGroup),
            goldPackGo = new ShopSection("T_Gold", Icons.Gold).Holding(goldPackLayout));

        Add(new Page("T_Shop", Close)
        {
            (list = new ScrollView(Sections).Stretch()),
            new Image("shop/awning").Sized(1440, AwningHeight).At(Anchor.Top),
        });
    }

    /// <summary>Where the free gold flies from.</summary>
    public Widget GoldIconPos { get; }

    /// <summary>What the page scrolls through, from the top.</summary>
    protected Column Sections { get; }

    /// <summary>
    /// The combo packs' section, open to derived classes together with Sections so that they can
    /// work on the page's parts.
    /// </summary>
    protected ShopSection packageGo { get; }

    protected ShopSection goldPackGo { get; }
}
