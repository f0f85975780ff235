namespace Muster.Home;

/// <summary>
/// The one way to give the player a soldier. The slot is taken in the profile at once, where it is safe from a save, a drag or
/// another soldier; the squad appears on it when its delay is over and no fight is running.
/// </summary>
public sealed class SoldierPlacer : Singleton<SoldierPlacer>
{
    /// <summary>The slot of a soldier who has to wait for one.</summary>
    public const int NoSlot = -1;

    readonly List<Arrival> arrivals = [];

    static WaitingSoldiers Waiting => Profile.WaitingSoldiers;
    static GameController Battle => GameController.Instance;
    static MapSlot[] Slots => MapController.Instance.ArmySlots;
    static bool IsFieldOpen => Battle.IsMapReady && Battle.State == GameState.PreBattle;

    /// <summary>Puts a soldier on the first free slot and returns it, or lets it wait and returns <see cref="NoSlot"/>.</summary>
    /// <param name="kind">It appears as the variant that the player has chosen for this kind.</param>
    /// <param name="level">The squad's level.</param>
    /// <param name="delay">Seconds until the squad appears.</param>
    /// <param name="effect">Whether the slot lights up as it does.</param>
    /// <param name="then">Runs once the squad stands and the counters show it; for a soldier who waits, after the delay.</param>
    public int Place(SoldierType kind, int level, float delay = 0, bool effect = true, Action? then = null)
    {
        int slot = NoSlot;
        if (Profile.HasRoom)
            slot = Profile.SetSlotSolider(kind, level);
        else
            Waiting.StoreRewardSoldier(kind, level);

        Expect(new Arrival(slot, Time.Elapsed + delay, effect, then));
        return slot;
    }

    /// <summary>Exchanges the squad on an occupied slot for another, with no moment in which the slot is free.</summary>
    public void Replace(int slot, SoldierType kind, int level)
    {
        Slots[slot].RemoveSoldierGroup();
        Profile.SlotInfoArr[slot] = new SlotInfo(kind, level);
        Expect(new Arrival(slot, Time.Elapsed, Effect: true, Then: null));
    }

    /// <summary>Places the soldiers who wait for room, oldest first, until the map is full. Returns how many.</summary>
    public int CheckSpawnRewardedSoldier()
    {
        if (Waiting.ForRoom.Count == 0)
            return 0;

        int placed = 0;
        for (; Waiting.ForRoom is [var oldest, ..] && Profile.HasRoom; placed++)
        {
            Waiting.ForRoom.RemoveAt(0);
            Place(oldest.Type, oldest.Level);
        }

        Log.Info($"CheckSpawnRewardedSoldier: remove count = {placed}");
        return placed;
    }

    /// <summary>Lights a slot up, for a panel that placed a soldier there while it hid the map.</summary>
    public static void PlayEffect(int slot)
    {
        if (Battle.IsMapReady && slot != NoSlot)
            Slots[slot].PlayEffect(EffectType.OpenSlot);
    }

    /// <summary>Brings in every squad that is on its way, so that it joins the fight that is about to start.</summary>
    public void Hurry()
    {
        foreach (var arrival in arrivals)
            Spawn(arrival);
    }

    protected override void Update()
    {
        if (!IsFieldOpen)
            return;

        for (int i = 0; i < arrivals.Count; i++)
        {
            var arrival = arrivals[i];
            if (arrival.At > Time.Elapsed)
                continue;

            arrivals.RemoveAt(i--);
            Arrive(arrival);
        }

        // Buying a slot is what lets the waiting soldiers in. Once none is left to buy, any free slot between waves does.
        bool isBetweenWaves = HomePanel.IsPreBattleLayout && !Waiting.HasOffer;
        if (Waiting.ForRoom.Count > 0 && Profile.OwnsEverySlot && Profile.HasRoom && isBetweenWaves)
            CheckSpawnRewardedSoldier();
    }

    void Expect(Arrival arrival)
    {
        HomePanel.SetBtnArmyStatus();
        if (arrival.At <= Time.Elapsed && IsFieldOpen)
            Arrive(arrival);
        else
            arrivals.Add(arrival);
    }

    static void Arrive(Arrival arrival)
    {
        Spawn(arrival);
        HomePanel.SetSlotCount();
        arrival.Then?.Invoke();
    }

    static void Spawn(Arrival arrival)
    {
        // A map that was loaded in the meantime has raised the squad already.
        int slot = arrival.Slot;
        if (slot == NoSlot || !Slots[slot].IsEmpty() || Profile.SlotInfoArr[slot].IsEmpty)
            return;

        var (kind, level) = Profile.SlotInfoArr[slot];
        Battle.SpawnEnemyGroup(slot, kind, Profile.GetSoliderProfile(kind).SoliderUnitType, level);
        if (arrival.Effect)
            PlayEffect(slot);
    }

    readonly record struct Arrival(int Slot, double At, bool Effect, Action? Then);
}
