namespace Muster.Home;

/// <summary>The block of the army panel in which army cards and gold lift every soldier to a higher level.</summary>
public sealed partial class UpgradeArmyStarUp : Widget
{
    const int GoldPerLevel = 500;
    const int FirstPaidLevel = 2;

    static readonly Wait ShopDelay = Wait.Seconds(0.25f);

    readonly ArmyStarUpEvent armyStarUpEvent = new();

    /// <summary>Whether the player has both the cards and the gold for the next level.</summary>
    public static bool IsAffordable => IsEnoughCard && IsEnoughGold;

    static SoliderCardInfo Cards => Profile.ArmyStarUpProfile.SoliderCardInfo;

    // Read afresh at every press: gold and cards can arrive while the panel is open.
    static int CardUpdateNumber => Cards.Level;
    static int GoldUpdate => Cards.Level < FirstPaidLevel ? 0 : GoldPerLevel * (Cards.Level + 1);
    static bool IsEnoughCard => Cards.Card >= CardUpdateNumber;
    static bool IsEnoughGold => Profile.CanPayGold(GoldUpdate);

    public void SetInfo()
    {
        var sprites = Game.SpriteCollection;
        level.Label.Text = $"{Cards.Level}";
        promise.SetKey("T_StarUpHint", Cards.Level + 1);
        cardProgress.Show(Cards);
        StarupBut.Caption.Say(GoldUpdate == 0 ? "T_StarUpFree" : Texts.Amount(GoldUpdate));
        StarupBut.Face.Sprite = IsAffordable ? sprites.greenVideoButton : sprites.greyVideoButton;
    }

    public void UpgradeArmyStar()
    {
        SoundController.Click();
        TellTutorial();
        if (!IsEnoughGold)
            GotoShop();
        else if (!IsEnoughCard)
            cardProgress.Blink();
        else
            StarUp();
    }

    public void GotoShop()
    {
        Hub.TalentV2Panel.Hide();
        TellTutorial();
        After(ShopDelay, ShowShop);
    }

    public void RaiseUpdateEvent(int newLevel)
    {
        armyStarUpEvent.Level = newLevel;
        EventManager.Instance.Raise(armyStarUpEvent);
    }

    public void StopFadeAnim() => cardProgress.StopBlink();

    static void TellTutorial() =>
        Hub.TutorialController.CheckFinishTutorialStep(TutorialFinishTrigger.ButtonClicked);

    static void ShowShop()
    {
        // The home screen has been in reach for a moment, long enough to start a fight.
        if (GameController.Instance.State == GameState.PreBattle)
            Hub.ShopPanel.Show(ShopPositionType.Start);
    }

    void OnGotoShopClick()
    {
        SoundController.Click();
        GotoShop();
    }

    void StarUp()
    {
        (int gold, int cards) = (GoldUpdate, CardUpdateNumber);
        Profile.ArmyStarUpProfile.AddLevel(1);
        Profile.AddGold(-gold);
        Profile.ArmyStarUpProfile.AddCard(-cards);
        SetInfo();

        Hub.UnitUnlockPanel.SetInfo(
            StarupBut.Face.Sprite, level.Label, cardProgress.Label, GoldUpdate, cardProgress.Bar,
            isUnlock: false, isUpgradeArmy: true, SoliderUnitType.Unit1);
        RaiseUpdateEvent(Cards.Level);
        TrackingManager.TrackEvent(TrackingEvent.UPGRADE_ARMY_NEW, TrackingParameter.ArmyStarUp, Cards.Level);
    }
}
