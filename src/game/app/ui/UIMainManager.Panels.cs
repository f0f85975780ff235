/*
 * Builds the panels while UIMainManager itself is being constructed and places them on the sheets
 * of the canvas, apart from two that are created without one. The initialisers run from top to
 * bottom, so moving a line changes stacking and start order. Popups go through AddPopup, which
 * brings a panel to the front as it is shown; on the other sheets the order of the lines decides
 * what covers what. Panel constructors may only build widgets, as the managers can be reached from
 * Start on.
 */
namespace Muster.App;

// One line for each panel. Within a sheet, later lines lie in front and start later.
public sealed partial class UIMainManager
{
    // Map and battle
    public SoldierStarPanel SoldierStarPanel { get; } = canvas.Map.Add(new SoldierStarPanel());
    public TextUIPanel TextUIPanel { get; } = canvas.Map.Add(new TextUIPanel());
    public GameOverUIPanel GameOverUiPanel { get; } = canvas.AddPopup(new GameOverUIPanel());

    // Home screen
    public MainUIPanel MainUIPanel { get; } = canvas.Home.Add(new MainUIPanel(canvas.Overlay));

    // Soldier cards and upgrades
    public UpgradeArmyPanel UpgradeArmyPanel { get; } = canvas.AddPopup(new UpgradeArmyPanel());
    public TalentV2Panel TalentV2Panel { get; } = canvas.AddPopup(new TalentV2Panel());
    public UnitUnlockPanel UnitUnlockPanel { get; } = canvas.AddPopup(new UnitUnlockPanel());
    public CardRewarPanel CardRewardPanel { get; } = canvas.AddPopup(new CardRewarPanel());
    public UpgradeTroopSummonPanel UpgradeTroopSummonPanel { get; } = canvas.AddPopup(new UpgradeTroopSummonPanel());
    public BuyCardUIPanel BuyCardUIPanel { get; } = canvas.AddPopup(new BuyCardUIPanel());
    public BuyArmy2Panel BuyArmy2Panel { get; } = canvas.AddPopup(new BuyArmy2Panel());
    public UnlockNewSoliderPanel UnlockNewSoliderPanel { get; } = canvas.AddPopup(new UnlockNewSoliderPanel());

    // Talents
    public TalentPanel TalentPanel { get; } = canvas.AddPopup(new TalentPanel());

    // Shop and chests
    readonly ShopUIPanel shopPanel = canvas.AddPopup(new ShopUIPanel());
    /// <summary>
    /// Built whichever shop is in use, so that ShopPanel can switch between the two at any time.
    /// </summary>
    readonly ShopUIPanel2 shopPanel2 = canvas.AddPopup(new ShopUIPanel2());
    /// <summary>
    /// Decided at each read: type 2 gives the second panel, any other value the first. A kept
    /// reference can therefore be the wrong one once the parameter changes.
    /// </summary>
    public ShopUIPanel ShopPanel => Remote.shopDataType == 2 ? shopPanel2 : shopPanel;
    public ShopRewardUIPanel ShopRewardPanel { get; } = canvas.AddPopup(new ShopRewardUIPanel());
    public ChestRewardPanel ChestRewardPanel { get; } = canvas.AddPopup(new ChestRewardPanel());
    public DailyPackUIPanel DailyPackPanel { get; } = canvas.AddPopup(new DailyPackUIPanel());
    readonly SpecialOfferPanel specialOfferPanel = canvas.AddPopup(new SpecialOfferPanel(isFestive: false));
    /// <summary>
    /// Exists beside the ordinary offer panel; the two are built alike but for isFestive.
    /// </summary>
    readonly SpecialOfferPanel specialOfferChinaPanel = canvas.AddPopup(new SpecialOfferPanel(isFestive: true));

    // Secret shops and offers
    public ShopSecretTroop ShopSecretTroop { get; } = new();
    /// <summary>
    /// Like the line above, not handed to the canvas here, so the sheet order does not apply to it.
    /// </summary>
    public SecretShopUIPanel SecretShopUIPanel { get; } = new();
    public TradeSoliderPanel TradeSoliderPanel { get; } = canvas.AddPopup(new TradeSoliderPanel());
    public SellSoliderPanel SellSoliderPanel { get; } = canvas.AddPopup(new SellSoliderPanel());
    public UpgradeSoldierUIPanel UpgradeSoldierPanel { get; } = canvas.AddPopup(new UpgradeSoldierUIPanel());

    // Daily reward, lucky spin and battle pass
    public BattleChestPanel BattleChestPanel { get; } = canvas.AddPopup(new BattleChestPanel());
    public DailyRewardPanel DailyRewardPanel { get; } = canvas.AddPopup(new DailyRewardPanel());
    public LuckySpinUIPanel LuckySpinPanel { get; } = canvas.AddPopup(new LuckySpinUIPanel());

    // Settings and tutorial
    public SettingUIPanel SettingUiPanel { get; } = canvas.AddPopup(new SettingUIPanel());
    public RatePanel RatePanel { get; } = canvas.AddPopup(new RatePanel());
    /// <summary>
    /// The Tutorial sheet lies over Popups, so the tutorial stays in front even of a popup that has
    /// just been shown.
    /// </summary>
    public TutorialController TutorialController { get; } = canvas.Tutorial.Add(new TutorialController());

    // Loading and outside services
    public LoadingPanel LoadingPanel { get; } = canvas.Curtain.Add(new LoadingPanel());
    public ConsentUIPanel ConsentPanel { get; } = canvas.Overlay.Add(new ConsentUIPanel());
    public AdsPanelUI AdsPanelUI { get; } = canvas.Overlay.Add(new AdsPanelUI());
    /// <summary>
    /// Comes last on the frontmost sheet, so it covers the consent and advert panels. Unlike
    /// AddPopup, a plain Add does not raise a panel when it is shown.
    /// </summary>
    public ExitUIPanel ExitPanel { get; } = canvas.Overlay.Add(new ExitUIPanel());
}
