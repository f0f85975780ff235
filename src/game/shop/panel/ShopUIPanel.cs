namespace Muster.Shop;

/// <summary>Where the shop opens.</summary>
public enum ShopPositionType : byte
{
    Start,
    LandLord,
    Coin,
    SecretPanel,
}

/// <summary>The shop: a scrolling page of video offers, soldier cards and packs. This layout sells packs for money.</summary>
public partial class ShopUIPanel : BaseUI
{
    /// <summary>Where a player who is short of gold is taken.</summary>
    protected virtual Widget CoinSection => goldPackGo;

    /// <summary>Where a player who is short of room is taken.</summary>
    protected virtual Widget LandLordSection => packageGo;

    public static bool CheckUpgradeArmyNewIsShow() => Remote.IsUpgradeArmyButtonView_New;

    public void Show(ShopPositionType positionType)
    {
        SetInfo();
        HostSecretShops();
        CheckVideoOffers();
        Show();
        choisenessCardUIPanel.Show();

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

    /// <summary>Stocks the shelves. The configuration and the soldiers' looks may have changed since the last visit.</summary>
    public virtual void SetInfo()
    {
        InitComboPackage(Game.ShopData);
        InitGoldPack(Game.ShopData);
        objPackage.SetInfo();
        if (Remote.IsChina && World.Platform == Platform.IPhone)
            packageGo.Active = goldPackGo.Active = false;
    }

    protected override void Start() => choisenessCardUIPanel.Init();

    protected override void OnInAnimationStart()
    {
        SetRewardGold();
        SetGoldText();
        CheckSetLocalPrice();
        SecretShopUIPanel.Show();
    }

    protected override void OnOutAnimationStart() => choisenessCardUIPanel.Hide();

    protected override void OnOutAnimationFinish()
    {
        Hub.GetQueue();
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
        objTroop.Active = hasTroop && Profile.WaveCount >= Config.activeSecretShopWave;
        objHOffer.Active = objGoldBox.Active || objTroop.Active;
        objPackage.Active = FreePackage.IsOnOffer;
        objOffer.Active = objHOffer.Active || objPackage.Active;
    }
}
