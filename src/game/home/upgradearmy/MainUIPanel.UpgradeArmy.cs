namespace Muster.Home;

// What the upgrade-army event adds to the home screen: its video bar, and its mark on the buy-soldier button.
public sealed partial class MainUIPanel
{
    readonly Widget upgradeArmyBar = new Widget().Sized(104).Inactive();
    readonly Image armyIconBut = new Image("icons/army_1").Sized(104);
    readonly CountDownLabel upgradeArmyTimeBar = new(fontSize: Texts.SmallSize);

    public UpgradeBuyArmy UpgradeBuyArmy { get; } = new();

    /// <summary>The plain helmet that the button wears without an upgrade.</summary>
    public Image ArmyImage => BuyArmyButGo.Icon;

    public Label UpgradeArmyCountDownTxt => upgradeArmyTimeBar.Label;

    static UpgradeBuyArmyProfile ArmyOffer => Profile.UpgradeBuyArmyProfile;

    public void SetActiveUpgradeArmy(bool isActive)
    {
        upgradeArmyBar.Active = isActive;
        ArmyImage.Active = !isActive;
        upgradeArmyTimeBar.Active = ArmyOffer.UpgradeArmyClass == UpgradeArmyClass.One;
    }

    void AddUpgradeArmy()
    {
        Add(UpgradeBuyArmy);

        // On the tray, so that it also shows over the other soldier button.
        bottomGroupTrans.Add(upgradeArmyBar.At(-BuyButtonOffset - 106, 122)).With(
            new Glow(220),
            upgradeArmyTimeBar.At(Anchor.Right, 0, 6, origin: Anchor.Left),
            armyIconBut,
            new Sparkles(110, 110, count: 3));
    }

    void InitUpgradeArmy()
    {
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
        if (!ArmyOffer.IsUpgradeTypeTwoSegment1 && !ArmyOffer.IsUpgradeTypeTwoSegment2)
            return;

        SetActiveUpgradeArmy(true);
        SetArmyIcon(segment: ArmyOffer.IsUpgradeTypeTwoSegment2 ? 2 : 1);
    }

    void CheckUpgradeArmyBar()
    {
        bool isShowing = ArmyOffer.UpgradeArmyClass == UpgradeArmyClass.One
            ? ArmyOffer.IsShowUpgradeArmyEvent()
            : ArmyOffer.IsShowUpgradeVideoIcon;
        if (isShowing && Remote.IsUpgradeArmyButtonView)
            UpgradeBuyArmy.CheckShowBar();
    }

    void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e) => SetArmyIcon(ArmyOffer.SegmentOnOffer);

    void SetArmyIcon(int segment) => armyIconBut.Sprite = segment switch
    {
        1 => Game.SpriteCollection.SpriteArmyIconSegment1,
        2 => Game.SpriteCollection.SpriteArmyIconSegment2,
        _ => armyIconBut.Sprite,
    };
}
