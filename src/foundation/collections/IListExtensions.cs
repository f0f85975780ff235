using System.Diagnostics.CodeAnalysis;

namespace Hollin.Extensions;

/// <summary>Shuffling, picking and appending on lists. Draws come from the shared generator.</summary>
public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;

    public static void Shuffle<T>(this IList<T> ts)
    {
        for (int i = 0; i < ts.Count - 1; i++)
            ts.Swap(i, Rng.Range(i, ts.Count));
    }

    /// <summary>Draws until an item meets the condition; after the last try it settles for the item drawn.</summary>
    public static T? GetRandomItemInList<T>(this IList<T>? itemList, int randomCountMax, Predicate<T> selectCondition)
    {
        if (itemList.IsNullOrEmpty())
            return default;

        for (int tries = 1; ; tries++)
        {
            var item = itemList[Rng.Range(0, itemList.Count)];
            if (selectCondition(item) || tries >= randomCountMax)
                return item;
        }
    }

    /// <summary>Appends every item, trusting the caller that none is in the list yet.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> itemList, IList<T> addedList) =>
        Append(itemList, addedList, skipPresent: false);

    /// <summary>Appends the items that the list does not hold yet.</summary>
    public static void AddRangeNoDuplicate2<T>(this IList<T> itemList, IList<T> addedList) =>
        Append(itemList, addedList, skipPresent: true);

    /// <summary>Appends a value to a bounded history, dropping the oldest when it is full.</summary>
    public static void AddValueToList(this IList<int>? itemList, int maximumListCount, bool isAddList, int value)
    {
        if (!isAddList || itemList is null)
            return;

        if (itemList.Count > 0 && itemList.Count >= maximumListCount)
            itemList.RemoveAt(0);
        itemList.Add(value);
    }

    internal static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    static void Append<T>(IList<T> itemList, IList<T> addedList, bool skipPresent)
    {
        ArgumentNullException.ThrowIfNull(itemList);
        ArgumentNullException.ThrowIfNull(addedList);
        foreach (var item in addedList)
        {
            if (!skipPresent || !itemList.Contains(item))
                itemList.Add(item);
        }
    }
}
