using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// What differs between two frames' quads: those that only one of them draws. When those that both draw come in another
/// order, any of them may now cover another, and so everything differs.
/// </summary>
/// <param name="capacity">The most quads of a frame that it has room for from the start.</param>
sealed class QuadDiff<T>(int capacity = 0) where T : IEquatable<T>
{
    // Two frames that share nothing bring twice a frame's quads.
    readonly Dictionary<T, Counts> counts = new(2 * capacity);
    readonly List<T> sharedBefore = new(capacity), sharedNow = new(capacity);

    /// <summary>Calls <paramref name="differs"/> with each quad of either frame that the other lacks.</summary>
    /// <returns>False when the quads that both draw come in another order.</returns>
    public bool Compare(List<T> before, List<T> now, Action<T> differs)
    {
        counts.Clear();
        foreach (var quad in before)
            CollectionsMarshal.GetValueRefOrAddDefault(counts, quad, out _).Before++;
        foreach (var quad in now)
            CollectionsMarshal.GetValueRefOrAddDefault(counts, quad, out _).Now++;

        // The first of a quad's repeats in one frame are taken as the first in the other.
        Split(before, sharedBefore, differs, now: false);
        Split(now, sharedNow, differs, now: true);
        return CollectionsMarshal.AsSpan(sharedBefore).SequenceEqual(CollectionsMarshal.AsSpan(sharedNow));
    }

    void Split(List<T> quads, List<T> shared, Action<T> differs, bool now)
    {
        shared.Clear();
        foreach (var quad in quads)
        {
            ref var count = ref CollectionsMarshal.GetValueRefOrNullRef(counts, quad);
            ref int taken = ref now ? ref count.TakenNow : ref count.TakenBefore;
            if (taken++ < Math.Min(count.Before, count.Now))
                shared.Add(quad);
            else
                differs(quad);
        }
    }

    struct Counts
    {
        public int Before, Now, TakenBefore, TakenNow;
    }
}
