/*
 * Adds the purchase by star level to the home screen: it creates the button, chooses between it
 * and the other soldier button, and opens BuyArmy2Panel on a tap.
 */
namespace Muster.Home;

public sealed partial class MainUIPanel
{
    public void BuyArmy2()
    {
        // The status is refreshed before buyArmyBtnType is read. Only missing room stops the tap
        // here; BuyArmy2Panel checks the gold itself.
        SetBtnArmyStatus();
        if (buyArmyBtnType == BuyArmyButtonType.NotEnoughSpace)
            BuyArmy2ButGo.Warn("T_NotEnoughSlot");
        else
            Hub.BuyArmy2Panel.SetInfo();
    }

    /// <summary>Shows one of the two soldier buttons, which share their place.</summary>
    public void CheckActiveBuyArmyType()
    {
        BuyArmy2ButGo.Active = Remote.IsSummonHighLife && Profile.BuyArmy2Profile.IsOpen;
        BuyArmyButGo.Active = !BuyArmy2ButGo.Active;
    }

    BuyButton CreateBuyArmy2Button()
    {
        var button = new BuyButton("icons/swords", "T_Hire", BuyArmy2).Inactive();
        button.Price.Active = false;
        button.Terms.Add(new StarRow(maxWidth: 240) { Count = BuyArmy2InfoData.Levels });
        return button;
    }
}
