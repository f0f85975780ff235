namespace Muster.Engine;

/// <summary>
/// Things that are stepped in the order they came, and that may come and go during a step: one that leaves is not
/// visited any more, one that comes waits for the next pass. One that rests keeps its turn but is passed over until it
/// wakes.
/// </summary>
public sealed class StepList<T> where T : class
{
    // What is visited, and who holds each place: they differ only where one rests.
    readonly List<T?> items = [];
    readonly List<T?> holders = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    // How far ahead a pass starts loading what it visits, and how much of each: most nodes stepped take five or six lines.
    const int Ahead = 4;
    const int FetchedBytes = 384;

    public void Add(T item)
    {
        if (!places.TryAdd(item, items.Count))
            return;
        items.Add(item);
        holders.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place))
            items[place] = holders[place] = null;
    }

    /// <summary>Passes over something that has nothing to do until it is woken, without losing its turn.</summary>
    public void Rest(T item)
    {
        if (places.TryGetValue(item, out int place))
            items[place] = null;
    }

    public void Wake(T item)
    {
        if (places.TryGetValue(item, out int place))
            items[place] = item;
    }

    public void ForEach(World world, Action<T> step)
    {
        CloseGaps();
        for (int i = 0, count = items.Count; i < count; i++)
        {
            if (i + Ahead < items.Count)
                Prefetch.Object(items[i + Ahead], FetchedBytes);
            if (items[i] is { } item)
                world.Guard(item, step);
        }
    }

    // Effects and shots come and go on most frames, and closing every gap at once would renumber all that follow it.
    // A pass skips a gap for almost nothing, so they are closed only once they are as many as the things stepped.
    void CloseGaps()
    {
        if (items.Count - places.Count <= places.Count)
            return;

        int kept = 0;
        for (int i = 0; i < holders.Count; i++)
        {
            if (holders[i] is not { } holder)
                continue;
            if (kept != i)
                places[holder] = kept;
            (items[kept], holders[kept]) = (items[i], holder);
            kept++;
        }

        items.RemoveRange(kept, items.Count - kept);
        holders.RemoveRange(kept, holders.Count - kept);
    }
}
