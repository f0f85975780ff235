namespace Muster.Home;

/// <summary>The soldiers who are the player's but stand on no slot yet. They are saved, so that none is ever lost.</summary>
public sealed class WaitingSoldiers(PlayerProfile baseProfile) : IProfile
{
    /// <summary>
    /// Far more than play makes: a soldier waits only while every slot is taken, and a bought slot or a merge lets one in. A
    /// save may hold no more.
    /// </summary>
    public const int MostWaiting = 1000;

    /// <summary>Those who found the map full, oldest first.</summary>
    public List<SlotInfo> ForRoom { get; private set; } = [];

    /// <summary>What a purchase whose panel is still open gives if the game ends there; empty when none is open.</summary>
    /// <remarks>A new offer is saved at the end of the frame, so that a game killed then gives what the panel shows.</remarks>
    public SlotInfo OnOffer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            baseProfile.SaveSoon();
        }
    }

    public bool HasOffer => !OnOffer.IsEmpty;

    /// <summary>Ends the offer, for the caller to place its soldier. False when it has ended already.</summary>
    public bool TryCloseOffer()
    {
        bool wasOpen = HasOffer;
        OnOffer = default;
        return wasOpen;
    }

    /// <summary>At quit, or at the start after a crash: gives the soldier on offer a slot or a place in the line.</summary>
    public void SettleOffer()
    {
        var soldier = OnOffer;
        if (!TryCloseOffer())
            return;

        if (baseProfile.HasRoom)
            baseProfile.SetSlotSolider(soldier.Type, soldier.Level);
        else
            ForRoom.Add(soldier);
    }

    /// <summary>Keeps a soldier until there is room. The whole profile is saved, so that the list and the slots agree.</summary>
    public void StoreRewardSoldier(SoldierType kind, int level)
    {
        ForRoom.Add(new SlotInfo(kind, level));
        baseProfile.Save();
    }

    public void Save()
    {
        Write(PlayerPrefParameter.REWARDED_SOLDIER_LIST, ForRoom);
        Write(PlayerPrefParameter.OFFERED_SOLDIER, HasOffer ? [OnOffer] : []);
    }

    /// <summary>Call it once the slots are loaded.</summary>
    public void Load()
    {
        ForRoom = Read(PlayerPrefParameter.REWARDED_SOLDIER_LIST, MostWaiting);
        OnOffer = Read(PlayerPrefParameter.OFFERED_SOLDIER, most: 1).FirstOrDefault();
        SettleOffer();
    }

    /// <summary>Lines up squads that were found where no slot is, as far as the line has room.</summary>
    public void TakeIn(List<SlotInfo> strays) => ForRoom.AddRange(strays.Take(MostWaiting - ForRoom.Count));

    static void Write(string key, List<SlotInfo> soldiers)
    {
        if (soldiers.Count == 0)
            Prefs.SetString(key, "");
        else
            Stored.SetJson(key, soldiers.ConvertAll(soldier => KeyValuePair.Create(soldier.Type, soldier.Level)));
    }

    static List<SlotInfo> Read(string key, int most) => Stored
        .List<KeyValuePair<SoldierType, int>>(key, () => [], pairs => pairs.TrueForAll(IsPossible), most)
        .ConvertAll(pair => new SlotInfo(pair.Key, pair.Value));

    static bool IsPossible(KeyValuePair<SoldierType, int> pair) =>
        pair.Key != SoldierType.None && Enum.IsDefined(pair.Key) && pair.Value is >= 1 and <= SlotInfo.HighestLevel;
}
