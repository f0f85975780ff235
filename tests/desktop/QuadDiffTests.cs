/*
 * Checks QuadDiff with numbers standing in for quads. Compare passes what only one of the two
 * frames holds to a callback and returns whether the shared rest kept its order. One test covers
 * the answers, the other that a diff built with enough room allocates nothing.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class QuadDiffTests
{
    /// <summary>
    /// Repeats are counted, not merged: three 7s against one leave two differing. Order is judged
    /// on shared quads alone, so "1 2 2" against "2 1 2" differs in nothing yet is out of order.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", "1 2 3", "", true)]
    [InlineData("1 2 3", "1 4 3", "2 4", true)]
    [InlineData("1 2 3", "1 2 3 5", "5", true)]
    [InlineData("1 2 3", "2 3", "1", true)]
    [InlineData("", "7 7", "7 7", true)]
    [InlineData("7 7 7", "7", "7 7", true)]
    [InlineData("1 2 3", "3 2 1", "", false)]
    [InlineData("1 2 2", "2 1 2", "", false)]
    public void Tells_the_quads_that_only_one_frame_draws_and_whether_the_shared_ones_kept_their_order(
        string before, string now, string differing, bool inOrder)
    {
        var diff = new QuadDiff<int>();
        var found = new List<int>();

        // Twice, as the diff keeps its tables from one frame to the next.
        for (int round = 0; round < 2; round++)
        {
            found.Clear();
            Assert.Equal(inOrder, diff.Compare(Numbers(before), Numbers(now), found.Add));
            // Both sides are sorted, as the order in which differing quads are reported is left
            // open.
            Assert.Equal(Numbers(differing).Order(), found.Order());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_room_for_a_frame_it_compares_two_frames_of_that_many_quads_without_allocating(bool shared)
    {
        const int Quads = 1500;
        var diff = new QuadDiff<int>(Quads);
        // Either the same 1500 numbers twice or two ranges with none in common, which makes 3000
        // differing.
        List<int> before = [.. Enumerable.Range(0, Quads)], now = [.. Enumerable.Range(shared ? 0 : Quads, Quads)];
        int differing = 0;
        // Created before measuring starts, as the delegate and what it captures are allocations
        // themselves.
        Action<int> differs = _ => differing++;

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(diff.Compare(before, now, differs));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);
        Assert.Equal(shared ? 0 : 2 * Quads, differing);
    }

    static List<int> Numbers(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
}
