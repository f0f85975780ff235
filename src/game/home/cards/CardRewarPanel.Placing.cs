namespace Muster.Home;

public sealed partial class CardRewarPanel
{
    /// <summary>Long enough for a panel to get out of the way of the new squad.</summary>
    const float PlacingDelay = 0.35f;

    /// <summary>The slot of the soldier placed last.</summary>
    public int SlotInfoIndex { get; set; }

    /// <summary>What follows a new soldier, once the home screen is back: the popups that were waiting for it.</summary>
    public static void AfterPlacing()
    {
        // A purchase that has been made meanwhile comes here in its turn.
        if (!HomePanel.IsPreBattleLayout || Waiting.HasOffer)
            return;

        Hub.SellSoliderPanel.CheckShowSellSoliderPanel();
        Hub.GetQueue();
    }

    /// <summary>Takes a slot at once, and ends when the squad has appeared on it a moment later.</summary>
    public IEnumerator<Wait> IeSpawSolider(int soliderLevel, SoldierType soliderType)
    {
        bool hasArrived = false;
        Place(soliderLevel, soliderType, PlacingDelay, () => hasArrived = true);
        yield return Wait.Until(() => hasArrived);
        AfterPlacing();
    }

    public void SpawnSolider(int soliderLevel, SoldierType soliderType) => StartRoutine(IeSpawSolider(soliderLevel, soliderType));

    /// <summary>Places without delay. <see cref="SoldierPlacer.NoSlot"/> means that the soldier waits for room.</summary>
    public int SpawnSoliderReturnSlotId(int soliderLevel, SoldierType soliderType) =>
        Place(soliderLevel, soliderType, delay: 0, AfterPlacing);

    int Place(int level, SoldierType kind, float delay, Action then)
    {
        SlotInfoIndex = SoldierPlacer.Instance.Place(kind, level, delay, then: then);
        return soliderUpgradeInfo.SlotInfoIndex = soliderVideoUpgradeInfo.SlotInfoIndex = SlotInfoIndex;
    }
}
