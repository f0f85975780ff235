namespace Muster.Home;

/// <summary>
/// The home screen between waves and the display during one. Its three layouts follow the battle: <see cref="StartInfo"/>,
/// <see cref="Fight"/> and <see cref="SetGameOverInfo"/>. Features add their widgets in files of this partial class.
/// </summary>
public sealed partial class MainUIPanel : BaseUI
{
    const float BottomGroupOverBanner = 235;
    const float BottomGroupWithoutBanner = 110;
    const int WavesBeforeShop = 2;
    const float LuckyPointDistance = 3.8f;

    readonly StartInfoEvent startInfoEvent = new();
    readonly SetGameOverInfoEvent setGameOverEvent = new();

    /// <summary>Whether the last layout applied was the pre-battle one, the only one to start a fight from.</summary>
    public bool IsPreBattleLayout { get; private set; }

    static GameController Battle => GameController.Instance;

    /// <summary>Applies the pre-battle layout.</summary>
    public void StartInfo()
    {
        IsPreBattleLayout = true;
        CoinBarGo.Active = LevelInfoBarGo.Active = SettingButGo.Active = true;
        RetryButGo.Active = false;
        SetGoldInBattle(0);
        waveProgress.SetColor(ColorUtils.Orange);
        BtnGroupBar.Show();
        HideBattleCounters();
        Battle.SetActiveLuckyPoint();

        BattleChest.SetInfoBattleWin();
        CheckUpgradeArmyBar();
        LuckySpin.CheckShow(UpgradeBuyArmy.Bar.Active);
        CheckSecretShopEvent();
        Talent.CheckShowTalent();
        ArmyStarUpHome.CheckShowIcon();
        BtnDaily.CheckShow();
        CheckActiveBuyArmyType();
        CheckSpecialOfferEvent();
        DailyPackBut.Active = true;
        ShopButGo.Interactable = Profile.WaveCount >= WavesBeforeShop;
        Hub.TutorialController.CheckStartTutorial(TutorialStartTrigger.StartLevel);
        EventManager.Instance.Raise(startInfoEvent);
        After(WaitUtils.WaitForFrame, static () => SoundController.Instance.ChangeBackgroundMusic(SoundType.Home));
    }

    /// <summary>Where a developer's button binds while something is tried out. In a finished build it does nothing.</summary>
    public static void Hack() { }

    /// <summary>Applies the result layout, which leaves the stage to a panel.</summary>
    public void SetGameOverInfo()
    {
        IsPreBattleLayout = false;
        SpecialOffer.BarContains.Active = RetryButGo.Active = LevelInfoBarGo.Active = SettingButGo.Active = false;
        HideBattleCounters();
        EventManager.Instance.Raise(setGameOverEvent);
    }

    /// <summary>Sets the opacity of the whole panel, which clears the view while a squad is dragged.</summary>
    public void SetLucency(float alpha)
    {
        Alpha = alpha;

        // A widget under the finger ends a drag, and these stand so near the slots that a wide swing would brush them unseen.
        leftColumn.Touchable = rightColumn.Touchable = alpha > 0;
    }

    /// <summary>The point of the scene, a little in front of the camera, that lies behind the axle of the lucky needle.</summary>
    public Vector3 GetWorldPositionFromUI_Perspective() =>
        Camera.Main.ScreenPointToRay(LuckyBar.LuckyArrow.Center).GetPoint(LuckyPointDistance);

    protected override void Start()
    {
        Init();
        EventManager.Instance.AddListener<ChangeGoldEvent>(OnGoldChanged);
        EventManager.Instance.AddListener<ChangeGemEvent>(OnGemChanged);
        EventManager.Instance.AddListener<SoldierCountEvent>(OnSoldierCountChanged);
        EventManager.Instance.AddListener<OnChangeSlot>(OnSlotChanged);
        SetBtnArmyStatus();
        SetBuySlotStatus();
    }

    protected override void OnInAnimationStart() => WritePurse();

    void Init()
    {
        bottomGroupTrans.At(0, Remote.isShowBanner ? BottomGroupOverBanner : BottomGroupWithoutBanner);
        SetBuyArmyPriceText();
        SetLevelTxt();
        WritePurse();
        StartInfo();
        SpawnWave();
        SetInfoWave(Profile.WaveIndex, Game.LevelData.WaveList[Profile.WaveIndex].waveType);
        BuySlotButGo.Active = true;
        StartSecretShop();
        InitUpgradeArmy();
    }

    void HideBattleCounters() => allyBar.Active = enemyBar.Active = waveProgress.Active = goldInBattleBar.Active = false;
}
