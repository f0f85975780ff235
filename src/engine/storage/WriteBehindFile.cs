namespace Muster.Engine;

/// <summary>
/// Writes to another store file on a thread of its own, so that a flush costs the frame only a copy of the contents: syncing a
/// file to the disk can take longer than a frame. Writes keep their order, and one that a newer one overtakes is skipped.
/// </summary>
public sealed class WriteBehindFile(IStoreFile file) : IStoreFile, IDisposable
{
    readonly Lock gate = new();
    IReadOnlyDictionary<string, StoredValue>? waiting;
    Task writer = Task.CompletedTask;
    volatile bool hasFailed;

    /// <summary>Read before any write, at the start.</summary>
    public IReadOnlyDictionary<string, StoredValue> Read()
    {
        WaitForWrites();
        return file.Read();
    }

    /// <summary>
    /// Returns at once. False when the last write that ended failed, so that the store flushes again next time even if
    /// nothing changes; the newest contents are written then.
    /// </summary>
    public bool Write(IReadOnlyDictionary<string, StoredValue> values)
    {
        var copy = new Dictionary<string, StoredValue>(values);
        lock (gate)
        {
            bool isWriting = waiting != null;
            waiting = copy;
            if (!isWriting)
                writer = Task.Run(WriteWaiting);
        }
        return !hasFailed;
    }

    public void KeepAside(string details)
    {
        // The other file follows what it has written so far.
        WaitForWrites();
        file.KeepAside(details);
    }

    /// <summary>Returns once every write handed over so far has ended.</summary>
    public void WaitForWrites()
    {
        Task pending;
        lock (gate)
            pending = writer;
        pending.Wait();
    }

    public void Dispose() => WaitForWrites();

    void WriteWaiting()
    {
        while (true)
        {
            IReadOnlyDictionary<string, StoredValue> values;
            lock (gate)
                values = waiting!;

            try
            {
                hasFailed = !file.Write(values);
            }
            catch
            {
                // Surfaces where the writes are waited for, and leaves the way open for the next one.
                lock (gate)
                    waiting = null;
                throw;
            }

            lock (gate)
            {
                if (waiting == values)
                {
                    waiting = null;
                    return;
                }
            }
        }
    }
}
