namespace Hollin.Utils;

public interface IPoolable
{
    /// <summary>Forgets the last use, on the way back into the pool.</summary>
    void Reset();
}

/// <summary>A thread-safe pool of plain objects, which makes more when it runs dry.</summary>
public sealed class MemoryPool<T>(int maxCount) where T : IPoolable, new()
{
    readonly Stack<T> items = new(Enumerable.Range(0, maxCount).Select(_ => new T()));
    readonly Lock sync = new();

    public T Get()
    {
        lock (sync)
            return items.TryPop(out var item) ? item : new T();
    }

    public void Free(T item)
    {
        lock (sync)
        {
            item.Reset();
            items.Push(item);
        }
    }
}
