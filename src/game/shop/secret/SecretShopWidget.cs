namespace Muster.Shop;

/// <summary>
/// Runs a secret shop's count-down and owns its home button. The button stands in a column of the home screen, apart from this
/// node, so that the shop goes on while the button is hidden.
/// </summary>
public abstract class SecretShopWidget : Node
{
    protected SecretShopWidget(string icon)
    {
        SecretShopCountDownProgress = new FeatureCountDown(SecretShopTimeDurationUpdate, SecretShopTimeDurationFinish);
        Bar = new FeatureButton(icon, "", null).Inactive();
        ShowSecretShopFirstFx = Bar.Medallion.Add(new Widget().Stretch().Inactive()).With(
            new Sparkles(190, 190),
            new NotificationDot());
    }

    public FeatureButton Bar { get; }

    /// <summary>Draws the eye to a shop that has never been opened.</summary>
    public Widget ShowSecretShopFirstFx { get; }

    public FeatureCountDown SecretShopCountDownProgress { get; }

    /// <summary>Unlocked, or still running from before the save lost its count of waves or the tuning changed.</summary>
    public bool IsDue => Shop.IsUnlocked || Shop.RemainTimeInSecs > 0;

    protected static ShopSecretTroop Strip => Hub.ShopSecretTroop;
    protected static SecretShopUIPanel Stall => Hub.SecretShopUIPanel;

    protected abstract SecretShopState Shop { get; }

    /// <summary>This shop's part of the strip in the shop screen.</summary>
    protected abstract Widget StripBar { get; }

    /// <summary>Whether the home button is worth showing.</summary>
    protected virtual bool IsOpenForBusiness => true;

    /// <summary>Picks the shop up where the last run left it.</summary>
    public abstract void CheckTimeSecretShop();

    public virtual void StartCountDown() => SecretShopCountDownProgress.Start(Shop.RemainTimeInSecs);

    public void SetActiveBar(bool isActive) => Bar.Active = isActive;

    /// <summary>Shows the home button and the shop's part of the strip, provided that its time is running.</summary>
    public void ShowIfRunning()
    {
        if (Shop.RemainTimeInSecs <= 0)
            return;

        ShowSecretShopFirstFx.Active = !Shop.IsOpenFirst && IsOpenForBusiness;
        Bar.Active = IsOpenForBusiness;
        StripBar.Active = true;
    }

    protected override void Start()
    {
        EventManager.Instance.AddListener<AdsShowEvent>(OnAdsShown);
        EventManager.Instance.AddListener<AdsHideEvent>(OnAdsHiden);
    }

    /// <summary>Writes the time left wherever the shop screen shows it.</summary>
    protected abstract void ShowTimeInShop(string time);

    protected abstract void SecretShopTimeDurationFinish();

    protected void MarkOpened()
    {
        Shop.IsOpenFirst = true;
        ShowSecretShopFirstFx.Active = false;
    }

    void SecretShopTimeDurationUpdate(int current)
    {
        Shop.RemainTimeInSecs = current;
        Bar.SetSeconds(current);
        ShowTimeInShop(TimeUtils.FormatTime(current));
    }

    void OnAdsShown(AdsShowEvent e) => SecretShopCountDownProgress.Hold(true);

    void OnAdsHiden(AdsHideEvent e) => SecretShopCountDownProgress.Hold(false);
}
