/*
 * Checks that EventManager delivers an event to the listeners of its exact class, in order and
 * without allocating. The listeners append letters to heard, so one string shows who was called
 * and in what order. It keeps growing within a test, and later expectations include the earlier
 * raises.
 */
namespace Muster.Tests;

public class EventManagerTests
{
    readonly EventManager bus = new();
    string heard = "";

    [Fact]
    public void Listeners_hear_their_exact_class_once_each_in_order_of_subscription()
    {
        bus.AddListener<GameEvent>(_ => heard += "base");
        bus.AddListener<Ping>(A);
        bus.AddListener<Ping>(B);
        bus.AddListener<Ping>(B);
        bus.Raise(new Ping());
        // The second B is not counted: the three are the GameEvent listener, A and B.
        Assert.Equal(("AB", 3), (heard, bus.DelegateLookupCount));

        bus.RemoveListener<Ping>(A);
        bus.RemoveListener<Ping>(A);
        // Having been removed, A joins again behind B, so this raise adds "BA".
        bus.AddListener<Ping>(A);
        bus.Raise(new Ping());
        Assert.Equal("ABBA", heard);

        bus.RemoveListener<Ping>(A);
        bus.RemoveListener<Ping>(B);
        bus.Raise(new Ping());
        Assert.Equal(("ABBA", 1), (heard, bus.DelegateLookupCount));
    }

    [Fact]
    public void Changes_made_during_a_raise_count_from_the_next_one()
    {
        bus.AddListener<Ping>(_ =>
        {
            bus.RemoveListener<Ping>(A);
            bus.AddListener<Ping>(B);
        });
        bus.AddListener<Ping>(A);
        bus.Raise(new Ping());
        Assert.Equal("A", heard);
        bus.Raise(new Ping());
        Assert.Equal("AB", heard);
    }

    [Fact]
    public void Raising_allocates_nothing()
    {
        var ping = new Ping();
        bus.AddListener<Ping>(_ => { });
        bus.AddListener<Ping>(_ => { });
        // The first raise is left out of the measurement, since a first call may allocate for
        // reasons of its own.
        bus.Raise(ping);

        long before = GC.GetAllocatedBytesForCurrentThread();
        bus.Raise(ping);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void A(Ping e) => heard += "A";

    void B(Ping e) => heard += "B";

    sealed class Ping : GameEvent;
}
