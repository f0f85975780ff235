/*
 * Trades a squad for gold once a video has been watched. CheckShowSellSoliderPanel decides whether
 * an offer is due and finds the slot, SetInfo fixes the price and fills both cards, and
 * SellSoliderClick pays through the base class's WatchVideoFor.
 */
namespace Muster.Shop;

/// <summary>On a full map, offers to free a slot by selling a weak squad for half the wave's gold.</summary>
public sealed class SellSoliderPanel : SquadOfferPanel
{
    const float ShareOfWaveGold = 0.5f;

    readonly SoldierCard soldierCard = new(described: false);
    readonly RewardCell priceCard = new(300, 380, Rarity.Legendary);
    /// <summary>
    /// Set when the offer is made, so the sum on the card is the sum paid, even if the wave's gold
    /// changes meanwhile.
    /// </summary>
    int gold;

    public SellSoliderPanel() =>
        Compose("T_SellTitle", Tone.Green, "T_SellHint", soldierCard, priceCard, "T_Sell", SellSoliderClick);

    protected override bool HidesHome => false;

    /// <summary>True when an offer has been queued.</summary>
    public bool CheckShowSellSoliderPanel()
    {
        bool isDue = Remote.IsSellSoliderView
            && Profile.WaveCount >= Config.WaveShowSellSoliderPopup
            && IsVideoReady
            && Rng.Range(0, 2) == 0
            && Profile.CheckFillFullSlot();
        if (!isDue)
            return false;

        var (slot, squad) = Profile.CheckSellSolider();
        Log.Info($"<color=cyan>=>{squad.Type},{squad.Level}</color>");
        // A slot outside the map means that there is no squad to sell, so nothing is queued.
        if (slot is < 0 or >= MapData.SlotCount)
            return false;

        SetInfo(slot);
        return true;
    }

    public void SetInfo(int slot)
    {
        // Must come first: it stores the slotInfo that the soldier card and its stars read below.
        // For wave gold of 300 the price is 150.
        Enqueue(slot);
        gold = Saturating.ToInt(Game.GetCurrentWaveTotalGold() * ShareOfWaveGold);
        priceCard.Show(Icons.GoldPile(3), $"+{gold}");
        soldierCard.SetSoldier(slotInfo.Type);
        SetActiveStar();
    }

    /// <summary>
    /// The grant runs only if the same squad still stands on the slot when the video ends;
    /// otherwise the popup just hides.
    /// </summary>
    public void SellSoliderClick() => WatchVideoFor(() =>
    {
        Profile.AddGold(gold);
        Slot.RemoveSoldier();
    });

    void SetActiveStar() => soldierCard.Level.ShowStars(slotInfo.Level);
}
