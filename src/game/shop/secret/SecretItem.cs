/*
 * Shows one offer as a soldier card or a pile of gold and keeps the level on the card in step with
 * the upgrade-army event. Each shop has its own setter, which chooses the level and passes it to
 * Fill. The level lives in the card, not in the offer, so an event changes what is granted without
 * touching the stored record.
 */
namespace Muster.Shop;

/// <summary>One offer on the merchant's stall.</summary>
public sealed partial class SecretItem : Widget
{
    /// <summary>
    /// Level 9 is still drawn as stars, level 10 as a number.
    /// </summary>
    const int MostStars = 9;
    const int GoldPile = 3;

    /// <summary>The very record that the shop's profile holds.</summary>
    public SoliderSecretShop SoliderInfo { get; private set; } = new();

    public int ItemIndex { get; }

    /// <summary>The level on show, which is the one granted. It can differ from the offer's own.</summary>
    public int SoliderLevel => SoliderBar.Level.Value;

    static int ArmyStarLevel => Profile.ArmyStarUpProfile.Level;

    /// <summary>
    /// With the new view the boost is added to the army's stars, otherwise to the level already on
    /// show.
    /// </summary>
    int BaseLevel => CheckUpgradeArmyNewIsShow() ? ArmyStarLevel : SoliderLevel;

    public static bool CheckUpgradeArmyNewIsShow() => Remote.IsUpgradeArmyButtonView_New;

    /// <summary>Shows an offer of the second shop, whose soldiers keep pace with the army's stars.</summary>
    public void SetSoliderInfo(SoliderSecretShop solInfo)
    {
        // With 4 army stars a Lancer or an Archer shows level 5 and other kinds 4. Without the new
        // view the offer's own level is used and this has no effect.
        int headStart = solInfo.SoldierType is SoldierType.Lancer or SoldierType.Archer ? 1 : 0;
        Fill(solInfo, CheckUpgradeArmyNewIsShow() ? ArmyStarLevel + headStart : solInfo.SoliderLevel);
    }

    public void SetItemInfoSecretShop3(SecretShop3Item itemInfo)
    {
        Fill(itemInfo, itemInfo.SoliderLevel);
        GoldBar.Show(Icons.GoldPile(GoldPile), $"{itemInfo.Gold}");
    }

    public void SetSoliderInfoSecretShop1(SoliderSecretShop solInfo) => Fill(solInfo, solInfo.SoliderLevel);

    public void UpgradeArmyStartEventCallback(UpgradeArmyStartEvent e)
    {
        // In the old view, a card at level 5 goes to 8 if a timed boost is worth 3, and to 6 if
        // the boost is not timed.
        if (OfferBoost.AtStart > 0)
            SetActiveStar(BaseLevel + OfferBoost.AtStart);
    }

    public void UpgradeArmyEndEventCallback(UpgradeArmyEndEvent e)
    {
        // In the old view, level 8 with a boost of 3 returns to 5, and level 2 stops at 1.
        if (OfferBoost.ByWave > 0)
            SetActiveStar(CheckUpgradeArmyNewIsShow() ? ArmyStarLevel : OfferBoost.Ended(SoliderLevel));
    }

    static bool IsGold(SoliderSecretShop offer) => offer is SecretShop3Item { ItemRewardType: BattleChestRewardType.Gold };

    void Fill(SoliderSecretShop offer, int level)
    {
        // Set first, because ShowWhetherBought reads the bought mark from it.
        SoliderInfo = offer;
        GoldBar.Active = IsGold(offer);
        SoliderBar.Active = !GoldBar.Active;
        SoliderBar.SetSoldier(offer.SoldierType);
        SetActiveStar(level);
        ShowWhetherBought();
    }

    void SetActiveStar(int level) => SoliderBar.Level.Show(level, asNumber: CheckUpgradeArmyNewIsShow() || level > MostStars);

    void ShowWhetherBought()
    {
        fadeGo.Active = SoliderInfo.IsBought;
        videoGo.Active = SoliderBar.Level.Active = !SoliderInfo.IsBought;
    }
}
