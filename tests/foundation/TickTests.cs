/*
 * Checks the order in which UpdateManager steps tickable objects, and that doing so allocates
 * nothing. The constructor adds the manager to the root, each Walker or Flyer logs its name when
 * stepped, and Pass runs one frame and returns the names.
 */
namespace Muster.Tests;

public class TickTests : WorldTest
{
    readonly List<string> ticked = [];

    public TickTests() => Root.Add(new UpdateManager());

    [Fact]
    public void Tickables_are_stepped_group_by_group_and_rejoin_at_the_end_of_theirs()
    {
        var first = Root.Add(new Walker(ticked) { Name = "A1" });
        Root.Add(new Flyer(ticked) { Name = "B1" });
        Root.Add(new Walker(ticked) { Name = "A2" });
        Assert.Equal("A1 A2 B1", Pass());

        first.Active = false;
        Assert.Equal("A2 B1", Pass());
        first.Active = true;
        Assert.Equal("A2 A1 B1", Pass());
    }

    [Fact]
    public void A_tickable_that_leaves_in_its_own_step_costs_its_successor_one_frame()
    {
        Root.Add(new Walker(ticked) { Name = "A1", Leaves = true });
        Root.Add(new Walker(ticked) { Name = "A2" });
        Root.Add(new Walker(ticked) { Name = "A3" });
        // A1 leaves during its step and A2 misses its turn in that frame, but is back in the next.
        Assert.Equal(["A1 A3", "A2 A3"], [Pass(), Pass()]);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        // A Walker would not do here, since its growing list may allocate.
        Root.Add(new TickableBehaviour());
        Run(0.1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(0.1f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Returns a new string, so an earlier result survives the Clear of the next pass.
    /// </summary>
    string Pass()
    {
        ticked.Clear();
        World.Step(Frame);
        return string.Join(' ', ticked);
    }

    class Walker(List<string> ticked) : TickableBehaviour
    {
        public bool Leaves { get; init; }

        public override void OnTickableUpdated(float dt)
        {
            ticked.Add(Name);
            Active = !Leaves;
        }
    }

    sealed class Flyer(List<string> ticked) : Walker(ticked)
    {
        /// <summary>
        /// A group id of its own puts Flyer behind the walkers, even when it was added between
        /// them.
        /// </summary>
        public override int GetId() => GroupOf<Flyer>();
    }
}
