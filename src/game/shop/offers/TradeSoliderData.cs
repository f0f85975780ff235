using System.Text.Json.Serialization;

namespace Muster.Shop;

/// <summary>What may be traded in, what may come out, and the last draw of the two.</summary>
public sealed class TradeSoliderData : IChecked
{
    readonly WeightedRandomizer<SoldierType> randomizer = new();

    public required List<RandomSoliderInfo> SoliderRates { get; init; }
    public required List<SellSoliderData> InputSoliderList { get; init; }

    [JsonIgnore]
    public SellSoliderData soliderInput { get; private set; } = new(SoldierType.None, 0);

    [JsonIgnore]
    public SellSoliderData soliderOuput { get; private set; } = new(SoldierType.None, 0);

    /// <summary>Where the squad to trade in stands.</summary>
    [JsonIgnore]
    public int SlotIndex { get; private set; }

    /// <summary>Draws a listed squad of the map and a stronger kind for it; false when either cannot be found.</summary>
    public bool GetRandomSolider() => InputSoliderList.Exists(wanted => SlotOf(wanted) >= 0) && DrawInput() && DrawOutput();

    public void TestRandom()
    {
        GetRandomSolider();
        Log.Info($"<color=cyan>input=>{soliderInput.soliderType},{soliderInput.level}</color>");
        Log.Info($"<color=cyan>ouput=>{soliderOuput.soliderType},{soliderOuput.level}</color>");
    }

    public void Check(AssetCheck check)
    {
        check.All(SoliderRates, rate => rate.Rate > 0, "needs a weight above 0");
        check.All(
            InputSoliderList, squad => squad is { soliderType: not SoldierType.None, level: > 0 }, "needs a kind and a level");
    }

    static bool IsUnlocked(SoldierType kind) => Game.RandomSoliderData.SoliderUnlockList.Contains(kind);

    /// <summary>The first slot of the map that holds such a squad; -1 when none does.</summary>
    static int SlotOf(SellSoliderData wanted)
    {
        int index = Profile.GetSoldierSlotIndex(slot => slot == new SlotInfo(wanted.soliderType, wanted.level));
        return index < MapData.SlotCount ? index : -1;
    }

    static int OutputLevel() => 1 + (Profile.UpgradeBuyArmyProfile.IsUpgradeArmyEvent() ? OfferBoost.ByWave : 0);

    // Blind attempts, so a squad that is on the map may still be missed.
    bool DrawInput()
    {
        for (int attempt = 0; attempt < InputSoliderList.Count; attempt++)
        {
            var wanted = Rng.Pick(InputSoliderList);
            if (IsUnlocked(wanted.soliderType) && SlotOf(wanted) is var slot and >= 0)
            {
                (soliderInput, SlotIndex) = (wanted, slot);
                return true;
            }
        }

        Log.Info("<color=cyan>=>Not solider in map</color>");
        return false;
    }

    bool DrawOutput()
    {
        randomizer.ClearElementList();
        foreach (var (kind, rate) in SoliderRates)
        {
            if (kind > soliderInput.soliderType && IsUnlocked(kind))
                randomizer.AddOrUpdateValue(kind, rate);
        }

        if (randomizer.ElementList.Count == 0)
            return false;

        soliderOuput = new SellSoliderData(randomizer.GetRandom(), OutputLevel());
        return true;
    }
}
