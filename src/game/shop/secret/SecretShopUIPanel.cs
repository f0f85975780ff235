/*
 * Shows the offers of one secret shop at a time and passes renewals on to the shops on the home
 * panel. A shop calls its SetInfo method, which switches to its group and fills the cells from the
 * profile, and then sends the time left as text. Show and Hide frame a visit to the shop screen:
 * slots are cleared on opening, filled by purchases, and played as effects after closing.
 */
namespace Muster.Shop;

/// <summary>The merchant's stall in the shop screen, where the offers of the running secret shop are bought.</summary>
public sealed partial class SecretShopUIPanel : BaseUI
{
    /// <summary>Whether the shop screen should show the stall.</summary>
    public static bool HasOffers => Remote.SecretType switch
    {
        (int)SecretType.One => false,
        (int)SecretType.Two => Profile.SecretShop2Profile.SecretShopRunning && RewardedVideo.IsReady(AdType.V_SecretShopSoldier),
        _ => Profile.SecretShop3Profile.SecretShopRunning,
    };

    /// <summary>
    /// The first shop's cell is left out, because its soldier is placed by SecretShopPanel and no
    /// slot is noted in the cell.
    /// </summary>
    IEnumerable<SecretItem> ListedCells => secret2ItemList.Concat(secret3ItemList);

    /// <summary>Called as the shop screen opens.</summary>
    public void Show()
    {
        // Clears the last visit's purchases, so that their effects are not played a second time.
        foreach (var cell in ListedCells)
            cell.SlotInfoIndex = SoldierPlacer.NoSlot;

        // Checked only on opening; the button does not follow the video's readiness during the
        // visit.
        resetBtn.Active = RewardedVideo.IsReady(AdType.V_ResetSecretShop);
    }

    /// <summary>Called once the shop screen has closed: lights up the soldiers that were bought.</summary>
    public void Hide()
    {
        // Cells where nothing was bought pass NoSlot.
        foreach (var cell in ListedCells)
            SoldierPlacer.PlayEffect(cell.SlotInfoIndex);
    }

    public void OnCloseClick() => CloseUIElement();

    /// <summary>Lets the cells follow the upgrade-army event, even while the stall is hidden.</summary>
    public void Listen()
    {
        // The first shop's cell is added here, since its level has to follow the event as well.
        foreach (var cell in ListedCells.Append(secretShop1Item))
        {
            EventManager.Instance.AddListener<UpgradeArmyEndEvent>(cell.UpgradeArmyEndEventCallback);
            EventManager.Instance.AddListener<UpgradeArmyStartEvent>(cell.UpgradeArmyStartEventCallback);
        }
    }

    public void SetInfoSecretShop1(SoliderSecretShop solInfo)
    {
        ActiveTroop(TroopBar2);
        secretShop1Item.SetSoliderInfoSecretShop1(solInfo);
    }

    public void SetInfoSecretShop2()
    {
        ActiveTroop(TroopBar1);
        // Pairs by position and stops at the shorter list, so with no offers the cells keep what
        // they showed.
        foreach (var (cell, offer) in secret2ItemList.Zip(Profile.SecretShop2Profile.SoliderList))
            cell.SetSoliderInfo(offer);
    }

    public void SetInfoSecretShop3()
    {
        ActiveTroop(TroopBar3);
        foreach (var (cell, offer) in secret3ItemList.Zip(Profile.SecretShop3Profile.SoliderList))
            cell.SetItemInfoSecretShop3(offer);
    }

    public void SetCountdown1Txt(string currentTime) => countDown1Txt.Label.Text = currentTime;

    public void SetCountdown2Txt(string currentTime) => countDown2Txt.Label.Text = currentTime;

    public void SetCountdown3Txt(string currentTime) => countDown3Txt.Label.Text = currentTime;

    public void OnWatchVideoClick() => RewardedVideo.Request(AdType.V_ResetSecretShop, OnRewardComplete);

    public void OnWatchVideoSecretShop3Click() => RewardedVideo.RequestOutsideEditor(AdType.Unnamed, OnReward3Complete);

    /// <summary>
    /// Runs only as the video's reward, so the second shop is not renewed before that.
    /// </summary>
    public void OnRewardComplete() => HomePanel.SecretShop2.RenewEarly();

    public void OnReward3Complete() => HomePanel.SecretShop3.RenewEarly();

    protected override void OnInAnimationStart() => Show();

    protected override void OnOutAnimationFinish() => Hide();

    /// <summary>
    /// Exactly the given group is left on; a widget that is none of the three would hide them all.
    /// </summary>
    void ActiveTroop(Widget troopActive)
    {
        TroopBar1.Active = troopActive == TroopBar1;
        TroopBar2.Active = troopActive == TroopBar2;
        TroopBar3.Active = troopActive == TroopBar3;
    }

    void Renew()
    {
        SoundController.Click();
        // The visible group decides which shop is renewed, so ActiveTroop must have run for the
        // shop on show. Anything but the third group counts as the second shop.
        if (TroopBar3.Active)
            OnWatchVideoSecretShop3Click();
        else
            OnWatchVideoClick();
    }
}
