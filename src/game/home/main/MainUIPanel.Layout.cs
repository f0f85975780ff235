/*
 * Builds the widget tree of the home screen in the constructor and keeps the parts that other
 * methods switch, fill or move. Whatever slides away for a fight hangs under BtnGroupBar, so one
 * Hide or Show moves it all. Coin row, wave line, battle counters, retry button and settings stand
 * outside it and are switched one by one. Several widgets share a place, and the status and layout
 * methods decide which of them is active.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    /// <summary>
    /// Distance from the middle of Fight to the middle of a buy button. Half of 316 is 158, so a
    /// buy button starts at 208, which leaves 14 beside Fight's half width of 194.
    /// </summary>
    public const float BuyButtonOffset = 366;

    const float Margin = 24;
    const float ColumnMargin = 22;
    const float ColumnTop = -300;
    const float ChannelTop = -126;
    const float ColumnGap = 18;

    readonly CurrencyCounter goldCounter;
    readonly CurrencyCounter gemCounter;
    readonly CurrencyCounter slotInfoBar;
    readonly CurrencyCounter allyBar;
    readonly CurrencyCounter enemyBar;
    readonly CurrencyCounter goldInBattleBar;
    readonly WaveLine waveLine;
    readonly WaveProgress waveProgress;
    readonly Label waveCaption;
    /// <summary>
    /// Kept as fields because SetLucency turns their touch off while the panel is transparent.
    /// </summary>
    readonly Widget leftColumn, rightColumn;
    /// <summary>
    /// Init sets its height, 235 with a banner and 110 without.
    /// </summary>
    readonly Widget bottomGroupTrans;
    readonly Widget videoArmyBar;
    readonly Widget notEnoughSpaceGo;
    readonly Widget maxSlotGo;

    /// <param name="overlay">The sheet on which a distribution channel's window opens.</param>
    public MainUIPanel(Widget overlay) : base(visible: true)
    {
        // Only the gold counter sits in a button, so a tap on it leads to the shop.
        Add(CoinBarGo = new Row(gap: Margin)
        {
            new Button(GotoShopCoin) { (goldCounter = new CurrencyCounter(Icons.Gold)) },
            (gemCounter = new CurrencyCounter(Icons.Gem)),
            (slotInfoBar = new CurrencyCounter("icons/helmet", width: 236)),
        }.At(Anchor.TopLeft, Margin, -Margin));
        Add(waveLine = new WaveLine().At(Anchor.Top, 0, -210, origin: Anchor.Center));

        // The ally counter has the same corner and margins as the coin row, so the two must not be
        // active together: Fight hides the row as it shows the counter, and StartInfo does the
        // reverse.
        this.With(
            allyBar = new CurrencyCounter("icons/helmet", width: 250).At(Anchor.TopLeft, Margin, -Margin),
            enemyBar = new CurrencyCounter("icons/skull", width: 250).At(Anchor.TopRight, -Margin, -Margin),
            goldInBattleBar = new CurrencyCounter(Icons.Gold).At(Anchor.Bottom, 0, 170),
            waveProgress = new WaveProgress().At(Anchor.Top, 0, -170),

            // Away from every home button: the second half of a double tap on Fight must not give the wave up.
            RetryButGo = new TextButton("T_Retry", Tone.Blue, Retry, "icons/retry")
                .Sized(320, 116).At(Anchor.Top, 0, -16));

        // The tray reaches down past the edge of the screen, so that it fills the room kept for a banner.
        bottomGroupTrans = new Widget().StretchX().Tall(200).At(Anchor.Bottom, origin: Anchor.Center).With(
            BottomBgGo = new Image("home/tray").StretchX().Tall(300).At(Anchor.Top, 0, -40).Blocking(),
            waveCaption = new Label("", 40).SingleLine().Tinted(Palette.Muted).At(0, -164),
            BuyArmyButGo = new BuyButton("icons/helmet", "T_BuySoldier", BuyArmy).At(-BuyButtonOffset, 0),
            BuyArmy2ButGo = CreateBuyArmy2Button().At(-BuyButtonOffset, 0),
            BuySlotButGo = new BuyButton("icons/slot", "T_BuySlot", BuySlot).At(BuyButtonOffset, 0),
            LuckyBar = new LuckyBar().Scaled(0.84f).At(0, 167),
            FightButton = new Button(Fight).Sized(388, 204).At(0, 2).With(
                new Image(Tone.Yellow.ButtonSprite()).Stretch(),
                new Label("T_Fight", 96).Within(330).At(0, 12)));
        // Both are laid over the price in the same lower line, and SetBuyArmyLook picks the one
        // that shows.
        BuyArmyButGo.Terms.With(
            videoArmyBar = new Row(gap: 10) { new Image(Icons.Video).Sized(58), new Label("T_Free", 44) },
            notEnoughSpaceGo = new Label("T_SlotsFull", 40).SingleLine());
        // Takes the place of the price once the player owns every slot, as SetBuySlotStatus
        // decides.
        BuySlotButGo.Terms.With(maxSlotGo = new Label("T_Max", 44).SingleLine());
        AddUpgradeArmy();

        // These keep their count-downs running while their buttons in the columns are away.
        this.With(BattleChest, SecretShopPanel, SecretShop2, SecretShop3);
        // Each child has its own way out: the columns and channel buttons move 200 sideways, the
        // bottom group 480 down.
        Add(BtnGroupBar = new UIElement(visible: true)).With(
            leftColumn = SideColumn(Anchor.TopLeft, side: -1).With(
                ShopButGo = new FeatureButton("icons/shop", "T_Shop", GotoShop),
                DailyPackBut,
                ArmyStarUpHome,
                Talent,
                new Widget().Sized(LuckySpin.Size.X, LuckySpin.Size.Y).With(UpgradeBuyArmy.Bar, LuckySpin)),
            rightColumn = SideColumn(Anchor.TopRight, side: 1).With(
                SecretShopPanel.Bar,
                SecretShop2.Bar,
                SecretShop3.Bar,
                SpecialOffer,
                BtnDaily,
                BattleChest.Bar),
            new ChannelButtons(overlay).At(Anchor.TopLeft, ColumnMargin, ChannelTop).Entering(Transitions.Slide(-200, 0)),
            bottomGroupTrans.Entering(Transitions.Slide(0, -480)));
        // Being outside BtnGroupBar, it does not leave with the group, so Fight closes it by its
        // own call.
        Add(Setting.At(Anchor.TopRight, -10, -8));
    }

    /// <summary>Everything that is tapped between waves. A fight slides it away, but leaves its widgets active.</summary>
    public UIElement BtnGroupBar { get; }

    public Widget CoinBarGo { get; }
    /// <summary>
    /// Covers the line of waves only; the caption hangs in the bottom group and leaves with that.
    /// </summary>
    public Widget LevelInfoBarGo => waveLine;
    public Widget BottomBgGo { get; }
    public LuckyBar LuckyBar { get; }
    public Button FightButton { get; }
    public Button RetryButGo { get; }
    public BuyButton BuyArmyButGo { get; }
    /// <summary>
    /// Stands exactly where BuyArmyButGo does, and ShowBuyButtons does not touch it.
    /// </summary>
    public BuyButton BuyArmy2ButGo { get; }
    public BuyButton BuySlotButGo { get; }
    /// <summary>
    /// StartInfo leaves it without interaction until WaveCount reaches 2, whether or not it is
    /// visible.
    /// </summary>
    public FeatureButton ShopButGo { get; }

    /// <summary>Holds six feature buttons between the wave line and the tray, clear of every slot.</summary>
    static Column SideColumn(Anchor corner, int side) => new Column(ColumnGap)
        .Wide(FeatureButton.Diameter)
        .At(corner, -side * ColumnMargin, ColumnTop)
        .Entering(Transitions.Slide(side * 200, 0));
}
