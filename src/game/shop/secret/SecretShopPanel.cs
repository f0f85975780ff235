namespace Muster.Shop;

/// <summary>The first secret shop on the home screen: a soldier for a video, then a wait for the next.</summary>
public sealed partial class SecretShopPanel : SecretShopWidget
{
    /// <summary>The level on show, which is the one granted. An upgrade-army event moves it, but not the stored offer.</summary>
    public int SoliderLevel { get; private set; }

    protected override SecretShopProfile Shop => Profile.SecretShopProfile;

    protected override Widget StripBar => Strip.BarSecret1;

    /// <summary>Makes a kind the offer.</summary>
    public void SetInfo(SoldierType soliderType)
    {
        SoliderLevel = Game.SecretShopData.soliderLevelDict[soliderType] + 1;
        if (Profile.UpgradeBuyArmyProfile.IsUpgradeArmyEvent())
            IncreaseSoliderLevelByUpradeArmy();

        SetActiveStar();
        Shop.SetSoliderShop(soliderType, SoliderLevel);
        SetSoliderSprite(soliderType);
    }

    /// <summary>Draws a kind and counts the present phase down.</summary>
    public void BeginPhase()
    {
        SetInfo(Game.SecretShopData.GetRandomSolider());
        StartCountDown();
    }

    public override void StartCountDown()
    {
        base.StartCountDown();
        Strip.SetInfo(Shop.SecretShopType);
        soldier.HoiChamGo.Active = Shop.IsWaiting;
        videoButtonGo.Active = !Shop.IsWaiting;
        if (!Shop.IsWaiting)
            return;

        MarkOpened();
        soldier.HidePortrait();
        Strip.SetDisiableSoliderImage();
    }

    /// <summary>However long the game was closed, the phase changes once at most and the kind stays.</summary>
    public override void CheckTimeSecretShop()
    {
        SetInfo(Shop.SoliderSecretShop.SoldierType);
        if (Shop.RemainTimeInSecs <= 0)
        {
            Log.Info("<color=gray>->Finish time event</color>");
            SetInfoCompleteCountdown();
            Shop.StartSecretShop();
        }

        StartCountDown();
        ShowIfRunning();
    }

    protected override void Start()
    {
        base.Start();
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(UpgradeArmyEndEventCallback);
        EventManager.Instance.AddListener<UpgradeArmyStartEvent>(UpgradeArmyStartEventCallback);
    }

    protected override void ShowTimeInShop(string time)
    {
        Strip.SetCountDownText(time);
        Stall.SetCountdown1Txt(time);
    }

    protected override void SecretShopTimeDurationFinish()
    {
        SetInfoCompleteCountdown();
        if (Shop.StartSecretShop())
            BeginPhase();
    }

    void SetInfoCompleteCountdown()
    {
        Shop.SecretShopRunning = false;
        Shop.SecretShopType = Shop.IsWaiting ? SecretShopType.CountDownVideo : SecretShopType.CountDown;
    }

    void IncreaseSoliderLevelByUpradeArmy() => SoliderLevel += OfferBoost.ByWave;

    void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        if (OfferBoost.IsTimed && Shop.IsWaiting)
            return;

        IncreaseSoliderLevelByUpradeArmy();
        ShowNewLevel();
    }

    void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e)
    {
        if (Shop.IsWaiting)
            return;

        SoliderLevel = OfferBoost.Ended(SoliderLevel);
        ShowNewLevel();
    }

    void ShowNewLevel()
    {
        Log.Info($"<color=cyan>soliderLevel=>{SoliderLevel}</color>");
        SetActiveStar();
    }
}
