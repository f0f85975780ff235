using System.Globalization;

namespace Muster.App;

public sealed partial class PlayerProfile
{
    public const int FreshSlotEntries = 100;
    const int WavesBeforeSelling = 4;

    readonly SoldierCountEvent soldierCountEvent = new();

    /// <summary>The squad that <see cref="CheckSellSolider"/> found last.</summary>
    SlotInfo slotInfo;

    /// <summary>One entry for each position on the map, and usually many more.</summary>
    public SlotInfo[] SlotInfoArr { get; set; } = [];

    /// <summary>The entries of <see cref="SlotInfoArr"/> that hold a squad.</summary>
    public int SoldierCount { get; set; }

    /// <summary>How many squads the player may field.</summary>
    public int SoldierSlotCount { get; set; }

    public bool OwnsEverySlot => SoldierSlotCount >= MapData.SlotCount;

    /// <summary>Whether a new soldier would get a slot: the player owns a free one, and it lies on the map.</summary>
    public bool HasRoom => CanBuyArmy() && GetSoliderSlot() is >= 0 and < MapData.SlotCount;

    public bool CanBuyArmy() => !CheckFillFullSlot();

    /// <summary>Whether fewer than <paramref name="count"/> of the usable slots are free.</summary>
    public bool CheckFillFullSlot(int count = 1) => SoldierCount + count - 1 >= SoldierSlotCount;

    /// <summary>The first empty entry, or -1.</summary>
    public int GetSoliderSlot() => GetSoldierSlotIndex(slot => slot.IsEmpty);

    public int GetSoldierSlotIndex(Predicate<SlotInfo> predicate) => Array.FindIndex(SlotInfoArr, predicate);

    public List<int> GetAllSoldierSlotIndex(Predicate<SlotInfo> predicate) =>
        [.. Enumerable.Range(0, SlotInfoArr.Length).Where(index => predicate(SlotInfoArr[index]))];

    /// <summary>Puts a squad into the first empty entry and returns its index, or -1. The caller tests for room.</summary>
    public int SetSlotSolider(SoldierType type, int level)
    {
        int index = GetSoliderSlot();
        if (index >= 0)
        {
            SlotInfoArr[index] = new SlotInfo(type, level);
            SoldierCount++;
            SaveSoon();
        }

        return index;
    }

    /// <summary>Empties an entry, saves, and announces the new count.</summary>
    public void RemoveSlotInfo(int slotIndex)
    {
        if (!SlotInfoArr[slotIndex].IsEmpty)
            SoldierCount--;

        SlotInfoArr[slotIndex] = default;
        Save();
        soldierCountEvent.SoldierCount = SoldierCount;
        EventManager.Instance.Raise(soldierCountEvent);
    }

    /// <summary>Extends a list that was stored shorter than the map with empty entries.</summary>
    public void ExtendSlotInfo(int length)
    {
        if (SlotInfoArr.Length < length)
            SlotInfoArr = [.. SlotInfoArr, .. new SlotInfo[length - SlotInfoArr.Length]];
    }

    /// <summary>Lifts every entry below the army star level up to it.</summary>
    public void AddLevelArmyStarUp()
    {
        foreach (ref var slot in SlotInfoArr.AsSpan())
            slot = slot with { Level = Math.Max(slot.Level, ArmyStarUpProfile.SoliderCardInfo.Level) };
    }

    /// <summary>The squad that the sell offer asks for; the index is -1 when there is none.</summary>
    public (int Index, SlotInfo Slot) CheckSellSolider()
    {
        if (WaveCount <= WavesBeforeSelling)
            return (-1, slotInfo);

        foreach (var wanted in Config.sellSoliderList)
        {
            int index = Array.IndexOf(SlotInfoArr, new SlotInfo(wanted.soliderType, wanted.level));
            if (index >= 0)
                return (index, slotInfo = SlotInfoArr[index]);
        }

        return (-1, slotInfo);
    }

    public void SaveSlotInfo() =>
        Prefs.SetString(PlayerPrefParameter.SLOTS_INFO, string.Join(',', SlotInfoArr.Select(PairToStr)));

    public void LoadSlotInfo()
    {
        string text = Stored.Text(PlayerPrefParameter.SLOTS_INFO);
        string[] entries = text.Length == 0 ? [] : text.Split(',', FreshSlotEntries + 1);
        if (entries.Length > FreshSlotEntries)
        {
            // Play never makes more than there are at the first start, which is more than the map has.
            const string Remedy = "the first entries are kept";
            entries = entries[..Stored.Damaged(PlayerPrefParameter.SLOTS_INFO, "too many entries", FreshSlotEntries, Remedy)];
        }
        SlotInfoArr = [.. entries.Select(StrToPair)];

        // Where damage has left not one squad, the first army comes back: nobody can earn gold without one.
        bool isWipedOut = SlotInfoArr.All(slot => slot.IsEmpty) && text != string.Join(',', SlotInfoArr.Select(PairToStr));
        if (text.Length > 0 && !isWipedOut)
            return;

        SlotInfoArr = new SlotInfo[FreshSlotEntries];
        Array.Fill(SlotInfoArr, new SlotInfo(SoldierType.Lancer, 1), 0, Config.startSoldierCount);
    }

    /// <summary>A squad stored past the map's last slot would never be seen, and would use up a slot for good.</summary>
    List<SlotInfo> TakeSquadsBeyondMap()
    {
        List<SlotInfo> strays = [.. SlotInfoArr.Skip(MapData.SlotCount).Where(slot => !slot.IsEmpty)];
        if (strays.Count > 0)
            SlotInfoArr.AsSpan(MapData.SlotCount).Clear();
        return strays;
    }

    public static string PairToStr(SlotInfo pair) => $"{(int)pair.Type}:{pair.Level}";

    /// <summary>Reads "kind:level". An unreadable entry is empty; a squad with an impossible level stays, at level 1.</summary>
    public static SlotInfo StrToPair(string text)
    {
        if (text.Split(':') is not [var kindText, var levelText]
            || !byte.TryParse(kindText, CultureInfo.InvariantCulture, out byte kind)
            || !int.TryParse(levelText, CultureInfo.InvariantCulture, out int level)
            || !Enum.IsDefined((SoldierType)kind))
            return Stored.Damaged(PlayerPrefParameter.SLOTS_INFO, text, default(SlotInfo));

        var slot = new SlotInfo((SoldierType)kind, level);
        return slot.IsEmpty || level is >= 1 and <= SlotInfo.HighestLevel
            ? slot
            : Stored.Damaged(PlayerPrefParameter.SLOTS_INFO, text, slot with { Level = 1 });
    }
}
