/*
 * Checks that WriteBehindFile writes away from the caller's thread, using a disk whose writes
 * block until the test opens it.
 */
namespace Muster.Tests;

public sealed class WriteBehindFileTests
{
    [Fact]
    public void A_flush_does_not_wait_for_the_disk_and_the_newest_contents_are_written_last()
    {
        var disk = new SlowFile();
        using (var file = new WriteBehindFile(disk))
        {
            var store = new PreferenceStore(file);
            foreach (int gold in new[] { 1, 2, 3, 4 })
            {
                store.Set("gold", gold);
                store.Flush();
                // Entered is never reset, so only the first pass waits. It makes sure that 1 is
                // already being written when 2, 3 and 4 arrive; these replace one another, and
                // just 4 follows.
                disk.Entered.Wait();
            }

            // The first write is still held up on the disk, and every flush has returned.
            Assert.Empty(disk.Written);
            // Must come before the using block ends, since disposal waits for the pending writes.
            disk.Open.Set();
        }

        Assert.Equal([1, 4], disk.Written.Select(values => (int)values["gold"].Number));
    }

    /// <summary>Holds every write up until it is opened.</summary>
    sealed class SlowFile : IStoreFile
    {
        public ManualResetEventSlim Entered { get; } = new();

        public ManualResetEventSlim Open { get; } = new();

        public List<IReadOnlyDictionary<string, StoredValue>> Written { get; } = [];

        public IReadOnlyDictionary<string, StoredValue> Read() => new Dictionary<string, StoredValue>();

        public bool Write(IReadOnlyDictionary<string, StoredValue> values)
        {
            Entered.Set();
            Open.Wait();
            Written.Add(values);
            return true;
        }

        public void KeepAside(string details) { }
    }
}
