/*
 * Swaps a squad on the map for a stronger kind after a video. CheckShowTradeSoliderPanel tests the
 * conditions and has Game.TradeSoliderData draw both sides; SetInfo reads that draw, queues the
 * offer and fills the cards; TradeClick puts the new squad on the slot.
 */
namespace Muster.Shop;

/// <summary>Offers to swap a squad for one of a stronger kind.</summary>
public sealed class TradeSoliderPanel : SquadOfferPanel
{
    const int MostStars = 9;

    readonly SoldierCard inputCard = new(described: false);
    readonly SoldierCard outputCard = new(described: false, Rarity.Legendary);
    /// <summary>
    /// Worked out once in SetInfo, so the squad delivered is the one on the card.
    /// </summary>
    SlotInfo output;

    public TradeSoliderPanel() =>
        Compose("T_TradeTitle", Tone.Purple, "T_TradeHint", inputCard, outputCard, "T_Trade", TradeClick);

    /// <summary>True when an offer has been drawn and queued.</summary>
    public bool CheckShowTradeSoliderPanel()
    {
        // The first offer needs only the start wave; once OpenFirst is set, the open wave must be
        // reached too.
        bool isDue = Remote.IsTradeSoliderView
            && !Profile.UpgradeArmyNewProfile.IsUnlock
            && Profile.WaveCount >= Remote.tradeSoliderStartWave
            && (!Profile.TradeSoliderProfile.OpenFirst || Profile.WaveCount >= Remote.tradeSoliderOpenWave)
            && Battle.TradeRewardSkipCount >= Remote.skipRewardMaxCount
            && IsVideoReady;
        // The draw comes last because it overwrites the stored input, slot and output that SetInfo
        // uses.
        if (!isDue || !Game.TradeSoliderData.GetRandomSolider())
            return false;

        SetInfo();
        return true;
    }

    public void SetInfo()
    {
        // Starts the count of skipped rewards afresh, which spaces out the offers.
        Battle.TradeRewardSkipCount = 0;
        Profile.TradeSoliderProfile.OpenFirst = true;

        var drawn = Game.TradeSoliderData;
        // Enqueue first takes the emphasis off the slot of an offer still waiting or on show, then
        // stores the new one, which the next line marks.
        Enqueue(drawn.SlotIndex);
        Emphasize(true);
        output = new SlotInfo(drawn.soliderOuput.soliderType, Profile.ArmyStarUpProfile.RewardLevel(drawn.soliderOuput.level));

        // One squad above nine stars turns both cards to numbers, so levels 9 and 10 read alike.
        bool asNumber = CheckUpgradeArmyNewIsShow() || Math.Max(slotInfo.Level, output.Level) > MostStars;
        Fill(inputCard, slotInfo, asNumber);
        Fill(outputCard, output, asNumber);
    }

    public void TradeClick() => WatchVideoFor(() =>
    {
        SoldierPlacer.Instance.Replace(slotIndex, output.Type, output.Level);
        Profile.Save();
    });

    static void Fill(SoldierCard card, SlotInfo squad, bool asNumber)
    {
        card.SetSoldier(squad.Type);
        if (asNumber)
            card.Level.ShowNumber(squad.Level);
        else
            ActiveSoliderStar(card.Level, squad.Level);
    }

    // The first level wears no star here.
    static void ActiveSoliderStar(LevelBadge stars, int level) => stars.ShowStars(level > 1 ? level : 0);
}
