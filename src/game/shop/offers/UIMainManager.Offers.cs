namespace Muster.App;

public sealed partial class UIMainManager
{
    /// <summary>Gives the trade offer every second turn, and the upgrade offer whenever there is no trade.</summary>
    public void CheckShowUpgradeSolierAndTradeSolider()
    {
        if (Rng.Range(0, 2) != 1 || !TradeSoliderPanel.CheckShowTradeSoliderPanel())
            UpgradeSoldierPanel.CheckShowUpgradePanel();
    }
}
