namespace Muster.Home;

/// <summary>Presents the slot that was just bought. Closing it brings the home screen back.</summary>
public sealed class BuyCardUIPanel : BaseUI
{
    readonly Label txtName;

    public BuyCardUIPanel() => Add(new Showcase("T_NewSlot", Tone.Green, gap: 70)
    {
        new Card(560, 760, Rarity.Rare).With(
            new Image("cards/slot").Sized(500).At(Anchor.Top, 0, -30),
            txtName = Texts.Heading("T_BuySoldier").At(Anchor.Top, 0, -30),
            new Image("ui/plate").Tinted(Palette.Navy.WithAlpha(0.45f)).Sized(490, 170).At(Anchor.Bottom, 0, 42).With(
                new Label("T_NewSlotHint", 44).WithoutOutline().Sized(450, 150))),
        Buttons.Primary("T_Claim", Claim),
    });

    /// <param name="isBuySolider">False for a slot, whose card has no name line.</param>
    public void SetInfo(bool isBuySolider)
    {
        txtName.Active = isBuySolider;
        Show();
    }

    public void Claim()
    {
        SoundController.Click();
        Hub.DailyRewardPanel.CheckShowDailyReward();
        HomePanel.StartInfo();
        Hide();
    }

    protected override void OnOutAnimationFinish()
    {
        if (SoldierPlacer.Instance.CheckSpawnRewardedSoldier() > 0)
            CardRewarPanel.AfterPlacing();
        HomePanel.SetBtnArmyStatus();
    }
}
