/*
 * Fills each of three offer panels directly through SetInfo, without waiting for the game to make
 * the offer, and hands over to Shoot, which brings the panel up, pictures it and closes it before
 * the next one.
 */
namespace Muster.Playtest;

/// <summary>The offers to upgrade, sell and trade a squad.</summary>
sealed class OffersStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(
            Saves.Army("2:1,3:3,4:2,6:2,2:4,3:1,4:3,2:2,3:2") + Saves.WavesWon(5)
            + Saves.Unlocked(SoldierType.Lancer, SoldierType.Archer, SoldierType.Mage, SoldierType.Bomber));
        var hub = UIMainManager.Instance;

        hub.UpgradeSoldierPanel.SetInfo(slot: 1);
        Shoot(game, "offer-upgrade");
        hub.SellSoliderPanel.SetInfo(slot: 8);
        Shoot(game, "offer-sell");
        // The method itself is the condition, so it is called again until it returns true.
        game.RunUntil(GameManager.Instance.TradeSoliderData.GetRandomSolider);
        hub.TradeSoliderPanel.SetInfo();
        Shoot(game, "offer-trade");
    }

    void Shoot(TestGame game, string name)
    {
        UIMainManager.Instance.GetQueue();
        game.Run(1);
        Shot(name);
        game.Tap("icons/close");
        game.Settle();
    }
}
