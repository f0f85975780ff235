/*
 * Gives a tester switches, all on at first, that show or hide elements of the home and result
 * screens. Flipping one of them runs UpdateShowHideUI, which writes the state of every switch to
 * its element. Between flips, handlers for battle events apply some of the switches again, at
 * moments such as a fight click or the result. Start subscribes those handlers and OnDestroy
 * removes them; the toggles themselves are the only state.
 */
namespace Muster.Battle;

/// <summary>Switches that hide parts of the interface. They have no say until their page is first opened.</summary>
public sealed class InGameHackUI : Widget
{
    readonly Toggle levelToggle, buySoldierButToggle, buySlotButToggle, retryButToggle, luckyWheelToggle, xGoldButton;
    readonly Toggle MenuButToggle, ShopButToggle, bottomBgToggle, secretsShopToggle, goldBarToggle;

    /// <summary>
    /// Each field is assigned inside the argument list, so the order here is also the order in
    /// which the switches are handed to the section.
    /// </summary>
    public InGameHackUI() => Add(DevWidgets.Section(
        "Shown on screen",
        goldBarToggle = Switch("Counters"), levelToggle = Switch("Wave line"), MenuButToggle = Switch("Settings"),
        ShopButToggle = Switch("Shop button"), secretsShopToggle = Switch("Secret shops"), bottomBgToggle = Switch("Tray"),
        buySoldierButToggle = Switch("Buy soldier"), buySlotButToggle = Switch("Buy slot"),
        retryButToggle = Switch("Retry button"), luckyWheelToggle = Switch("Multiplier"), xGoldButton = Switch("Result video")));

    static GameOverUIPanel Result => Hub.GameOverUiPanel;

    /// <summary>
    /// Writes all elements, not just the one whose switch was flipped, so an element that the game
    /// had hidden is activated if its switch is on.
    /// </summary>
    public void UpdateShowHideUI()
    {
        HomePanel.BottomBgGo.Active = bottomBgToggle.IsOn;
        HomePanel.ShopButGo.Active = ShopButToggle.IsOn;
        HomePanel.SettingButGo.Active = MenuButToggle.IsOn;
        HomePanel.BuyArmyButGo.Active = buySoldierButToggle.IsOn;
        HomePanel.BuySlotButGo.Active = buySlotButToggle.IsOn;
        HomePanel.RetryButGo.Active = retryButToggle.IsOn;
        HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;
        HomePanel.SecretShopGo.Active = secretsShopToggle.IsOn;
        HomePanel.CoinBarGo.Active = goldBarToggle.IsOn;
        UpdateResult();
    }

    protected override void Start()
    {
        // Each listener added here needs its twin in OnDestroy, or the event manager would go on
        // calling a destroyed widget.
        EventManager.Instance.AddListener<FightClickEvent>(OnFightEvent);
        EventManager.Instance.AddListener<StartInfoEvent>(OnStartInfoEvent);
        EventManager.Instance.AddListener<SetGameOverInfoEvent>(OnSetGameOverInfoEvent);
        EventManager.Instance.AddListener<ShowRewardButGameOverPanelEvent>(OnGameOverRewardButShown);
        EventManager.Instance.AddListener<XGoldSpinStartEvent>(OnXGoldSpinStartShown);
    }

    protected override void OnDestroy()
    {
        EventManager.Instance.RemoveListener<FightClickEvent>(OnFightEvent);
        EventManager.Instance.RemoveListener<StartInfoEvent>(OnStartInfoEvent);
        EventManager.Instance.RemoveListener<SetGameOverInfoEvent>(OnSetGameOverInfoEvent);
        EventManager.Instance.RemoveListener<ShowRewardButGameOverPanelEvent>(OnGameOverRewardButShown);
        EventManager.Instance.RemoveListener<XGoldSpinStartEvent>(OnXGoldSpinStartShown);
    }

    /// <summary>
    /// Can hide an element that is showing but never brings one back: what the game keeps hidden at
    /// that moment stays hidden even with its switch on.
    /// </summary>
    static void HideIfOff(Widget element, Toggle toggle)
    {
        if (element.ActiveInHierarchy)
            element.Active = toggle.IsOn;
    }

    /// <summary>
    /// The callback ignores the new value because UpdateShowHideUI reads IsOn from the toggles.
    /// </summary>
    Toggle Switch(string caption) => DevWidgets.Switch(caption, isOn: true, _ => UpdateShowHideUI());

    void UpdateResult()
    {
        Result.XGoldBonus.Active = luckyWheelToggle.IsOn;
        // One switch governs both video elements.
        Result.WatchVideoGo.Active = Result.WatchVideoGo2.Active = xGoldButton.IsOn;
    }

    void OnFightEvent(FightClickEvent e) => HomePanel.RetryButGo.Active = retryButToggle.IsOn;

    void OnStartInfoEvent(StartInfoEvent e)
    {
        HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;
        HideIfOff(HomePanel.RetryButGo, retryButToggle);
        HideIfOff(HomePanel.SettingButGo, MenuButToggle);
        HomePanel.SecretShopGo.Active = secretsShopToggle.IsOn;
    }

    void OnSetGameOverInfoEvent(SetGameOverInfoEvent e) => HomePanel.LevelInfoBarGo.Active = levelToggle.IsOn;

    void OnGameOverRewardButShown(ShowRewardButGameOverPanelEvent e) => UpdateResult();

    // A spin only hides things, so there is nothing to put back.
    void OnXGoldSpinStartShown(XGoldSpinStartEvent e) { }
}
