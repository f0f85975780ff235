namespace Muster.Shop;

/// <summary>The second or the third secret shop on the home screen. It renews the offers whenever its count-down ends.</summary>
public abstract class SecretStallWidget : SecretShopWidget
{
    readonly ShopPositionType opensAt;

    protected SecretStallWidget(ShopPositionType opensAt) : base("secret/tent")
    {
        this.opensAt = opensAt;
        Bar.Icon.Sized(112);
        Bar.Clicked += ShowSecretBar;
    }

    protected abstract override SecretStallProfile Shop { get; }

    /// <summary>What the log says when there is nothing to resume.</summary>
    protected abstract string NotRunningMessage { get; }

    /// <summary>Fills the cells, with new offers or with the present ones.</summary>
    public abstract void SetInfo(bool IsFirstEvent);

    /// <summary>Starts the shop if it is due, and reports that under the given event; true when it did.</summary>
    public bool TryOpen(string trackingEvent)
    {
        if (!Shop.StartSecretShop())
            return false;

        TrackingManager.TrackEvent(trackingEvent, TrackingParameter.Avaiable, 1);
        SetInfo(IsFirstEvent: true);
        StartCountDown();
        return true;
    }

    public override void StartCountDown()
    {
        Strip.SetActiveButton();
        base.StartCountDown();
    }

    public override void CheckTimeSecretShop() => StartRoutine(IeCheckSecretShop());

    /// <summary>Renews the offers within a second, or at the next start if the game ends before that.</summary>
    public void RenewEarly()
    {
        if (!SecretShopCountDownProgress.IsRunning)
            return;

        SecretShopCountDownProgress.RunOut();
        Shop.RemainTimeInSecs = 0;
    }

    public void ShowSecretBar()
    {
        SoundController.Click();
        MarkOpened();
        Hub.ShopPanel.Show(opensAt);
    }

    protected override void Start()
    {
        base.Start();
        EventManager.Instance.AddListener<BuySecretItemEvent>(BuySecretItemEventCallback);
    }

    protected override void SecretShopTimeDurationFinish()
    {
        SetInfo(IsFirstEvent: true);
        Shop.SetTimeDuration();
        StartCountDown();
    }

    IEnumerator<Wait> IeCheckSecretShop()
    {
        yield return Wait.EndOfFrame;
        if (!Shop.SecretShopRunning)
        {
            Log.Info($"<color=cyan>=>{NotRunningMessage}</color>");
            yield break;
        }

        bool hasExpired = !Shop.IsRunning() || Shop.Offers.Count == 0;
        if (hasExpired)
            Shop.SetTimeDuration();

        SetInfo(IsFirstEvent: hasExpired);
        StartCountDown();
        ShowIfRunning();
    }

    void BuySecretItemEventCallback(BuySecretItemEvent e)
    {
        if (Shop.IsChosen && Shop.IsSoldOut)
            RenewEarly();
    }
}
