/*
 * Sells the offer in a cell for a rewarded video. Each click handler asks CanBuy first, then
 * freezes the offer and level in a closure that runs when the reward is granted. The second and
 * third shops mark the record as bought here, whereas the first shop's cell leaves the grant and
 * the change of phase to SecretShopPanel.
 */
namespace Muster.Shop;

public sealed partial class SecretItem
{
    const string MapIsFull = "队员已满";

    /// <summary>The slot of the soldier that was bought here since the shop opened, if any.</summary>
    public int SlotInfoIndex { get; set; } = SoldierPlacer.NoSlot;

    static SecretShopPanel FirstShop => HomePanel.SecretShopPanel;

    public void OnWatchVideoClick()
    {
        if (CanBuy())
            RewardedVideo.Request(AdType.V_SecretShopSoldier, RewardForOfferOnShow(OnRewardComplete));
    }

    public void OnWatchVideo3Click()
    {
        if (CanBuy())
            RewardedVideo.RequestOutsideEditor(AdType.Unnamed, RewardForOfferOnShow(OnRewardComplete3));
    }

    public void OnWatchVideoSecretShop1Click()
    {
        if (!CanBuy())
            return;

        // The first shop grants its own kind and level, not this cell's, and then moves on to its
        // wait.
        var onRewardCompleteFirst = FirstShop.RewardForOfferOnShow();
        RewardedVideo.RequestOutsideEditor(AdType.Unnamed, onRewardCompleteFirst);
    }

    /// <summary>
    /// A bought offer is refused silently, a full map with a warning on the button. Gold takes no
    /// place on the map, so it passes even when there is no room.
    /// </summary>
    bool CanBuy()
    {
        if (SoliderInfo.IsBought)
            return false;

        bool fits = IsGold(SoliderInfo) || Profile.HasRoom;
        if (!fits)
            videoGo.Warn(MapIsFull);

        return fits;
    }

    /// <summary>The offers may be renewed before the video ends; the player still gets the one that was tapped.</summary>
    Action RewardForOfferOnShow(Action<SoliderSecretShop, int> grant)
    {
        // Both are read at the tap. Read inside the lambda, they would follow whatever the cell
        // shows by the time the video ends.
        var (offer, level) = (SoliderInfo, SoliderLevel);
        return () => grant(offer, level);
    }

    void OnRewardComplete(SoliderSecretShop offer, int level)
    {
        MarkBought(offer);
        SoldierPlacer.Instance.StartRoutine(IeSpawSolider(level, offer.SoldierType));
        Profile.Save();
    }

    /// <summary>The third shop also offers gold.</summary>
    void OnRewardComplete3(SoliderSecretShop offer, int level)
    {
        // Soldiers take the common path; for gold the level plays no part.
        if (offer is not SecretShop3Item item || !IsGold(item))
        {
            OnRewardComplete(offer, level);
            return;
        }

        MarkBought(offer);
        Profile.AddGold(item.Gold);
        Profile.Save();
    }

    void MarkBought(SoliderSecretShop offer)
    {
        offer.IsBought = true;
        // If the cell was filled with another offer during the video, the old record is still
        // marked, but the cell's look stays and no event is raised.
        if (offer == SoliderInfo)
        {
            ShowWhetherBought();
            EventManager.Instance.Raise(new BuySecretItemEvent { Index = ItemIndex });
        }
    }

    IEnumerator<Wait> IeSpawSolider(int soliderLevel, SoldierType soliderType)
    {
        // Placed without the effect, because the stall plays it at this slot once the shop screen
        // has closed.
        SlotInfoIndex = SoldierPlacer.Instance.Place(soliderType, soliderLevel, effect: false);
        yield return Wait.EndOfFrame;
        EventManager.Instance.Raise(new SoldierCountEvent { SoldierCount = Profile.SoldierCount });
        Hub.GetQueue();
    }
}
