namespace Muster.Engine;

/// <summary>
/// Things that are stepped in the order they came, and that may come and go during a step: one that leaves is not
/// visited any more, one that comes waits for the next pass.
/// </summary>
public sealed class StepList<T> where T : class
{
    readonly List<T?> items = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public void Add(T item)
    {
        if (places.TryAdd(item, items.Count))
            items.Add(item);
    }

    public void Remove(T item)
    {
        if (places.Remove(item, out int place))
            items[place] = null;
    }

    public void ForEach(World world, Action<T> step)
    {
        CloseGaps();
        for (int i = 0, count = items.Count; i < count; i++)
        {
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
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item)
                continue;
            if (kept != i)
                places[item] = kept;
            items[kept++] = item;
        }

        items.RemoveRange(kept, items.Count - kept);
    }
}
