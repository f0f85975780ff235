namespace Muster.Shop;

/// <summary>Where the shop opens.</summary>
public enum ShopPositionType : byte
{
    Start,
    LandLord,
    Coin,
    SecretPanel,
}

/// <summary>The shop: one scrolling page of video offers, soldier cards and packs. This layout sells its packs for money.</summary>
public partial class ShopUIPanel : BaseUI
{
    /// <summary>The configuration that the shelves were last filled from.</summary>
    ShopConfigData? shopConfigdata;

    protected static GameManager Game => GameManager.Instance;
    protected static PlayerProfile Profile => Game.PlayerProfile;
    protected static FirebaseManager Remote => FirebaseManager.Instance;

    /// <summary>Where a player who is short of gold is taken.</summary>
    protected virtual Widget CoinSection => goldPackGo;

    /// <summary>Where a player who is short of room is taken.</summary>
    protected virtual Widget LandLordSection => packageGo;

    public static bool CheckUpgradeArmyNewIsShow() => Remote.IsUpgradeArmyButtonView_New;

    public void Show(ShopPositionType positionType)
    {
        if (shopConfigdata != null && !ReferenceEquals(shopConfigdata, Game.ShopData))
            SetInfo();

        HostSecretShops();
        CheckVideoOffers();
        Show();

        // Only now is it settled which sections there are.
        switch (positionType)
        {
            case ShopPositionType.Start:
                list.ScrollTo(0);
                break;
            case ShopPositionType.LandLord:
                ScrollTo(LandLordSection);
                break;
            case ShopPositionType.Coin:
                ScrollTo(CoinSection);
                break;
            case ShopPositionType.SecretPanel:
                After(Wait.EndOfFrame, () => ScrollTo(objSecretShop));
                break;
        }
    }

    public virtual void SetInfo()
    {
        shopConfigdata = Game.ShopData;
        if (Remote.IsChina && World.Platform == Platform.IPhone)
            packageGo.Active = goldPackGo.Active = false;
    }

    /// <summary>Lets the gold in the packs follow the price of soldier cards, where that is switched on.</summary>
    public virtual void SetGoldText()
    {
    }

    public virtual void CheckSetLocalPrice()
    {
    }

    protected override void Start()
    {
        goldCountDown.TimeUpdateCallback += OnGoldCountDownUpdated;
        goldCountDown.TerminateCallback += OnGoldCountDownFinished;
        SetInfo();
    }

    protected override void OnInAnimationStart()
    {
        SetRewardGold();
        SetGoldText();
        CheckSetLocalPrice();
        SecretShopUIPanel.Show();
    }

    protected override void OnOutAnimationFinish()
    {
        UIMainManager.Instance.GetQueue();
        SecretShopUIPanel.Hide();
    }

    void Close()
    {
        SoundController.Click();
        Hide();
    }

    void ScrollTo(Widget section)
    {
        if (!section.Active)
        {
            list.ScrollTo(0);
            return;
        }

        float belowTop = list.Rect.Max.Y - list.LocalBoundsOf(section).Max.Y;
        list.ScrollTo(list.Offset + belowTop - AwningHeight);
    }

    void CheckVideoOffers()
    {
        bool hasGold = RewardedVideo.IsReady(AdType.V_FreeCoinsInShop);
        bool hasTroop = RewardedVideo.IsReady(AdType.V_FreeSoldierInShop);
        objGoldBox.Active = hasGold;
        objTroop.Active = hasTroop && Profile.WaveCount >= Game.GameConfig.activeSecretShopWave;
        objHOffer.Active = objGoldBox.Active || objTroop.Active;
        objOffer.Active = objHOffer.Active;
    }
}
