/*
 * Sends agents along small road graphs and checks the route, the way left and the single arrival.
 * A test adds the Roads first, then a body with a CountingAgent on it, and calls SearchPath before
 * running time. The distances follow from speed and time.
 */
namespace Muster.Tests;

public class PathTests : WorldTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void An_agent_takes_the_shorter_road_in_its_lane_and_arrives_once(int framesPerSecond)
    {
        // From the gate a short way round the right and a long one round the left.
        Vector3[] junctions = [new(0, 0, 8), new(0, 0, 4), new(2, 0, 4), new(2, 0, 0), new(-9, 0, 4), new(0, 0, 0)];
        Root.Add(new Roads(new RoadGraph(junctions, [(0, 1), (1, 4), (4, 5), (1, 2), (2, 3), (3, 5)])));
        var body = Root.Add(new Node { LocalPosition = new(0.2f, 0, 8) });
        var agent = body.Add(new CountingAgent(body) { Destination = new(0.5f, 0, 0), MaxSpeed = 2 });
        agent.CanMove = agent.CanSearch = true;

        agent.SearchPath();
        Run(3.5f, 1f / framesPerSecond);
        // 3.5 seconds at speed 2 make 7 units: 4 down, 2 across and 1 down the right side, where x
        // is 2. The 0.2 is the lane the body started in.
        Assert.Equal(2.2f, body.Position.X, 3);
        Assert.InRange(Polyline.Length(agent.Path), 4, 6);

        Run(4, 1f / framesPerSecond);
        Assert.Equal((agent.Destination, 1), (body.Position, agent.Arrivals));
    }

    [Fact]
    public void A_road_of_many_corners_is_walked_through_each_of_them()
    {
        // A zigzag of eighteen corners, more than a path first has room for.
        Vector3[] junctions = [.. Enumerable.Range(0, 20).Select(i => new Vector3(i % 2 * 3, 0, 19 - i))];
        Root.Add(new Roads(new RoadGraph(junctions, [.. Enumerable.Range(0, 19).Select(i => (i, i + 1))])));
        var body = Root.Add(new Node { LocalPosition = junctions[0] });
        var agent = body.Add(new CountingAgent(body) { Destination = junctions[^1], MaxSpeed = 4 });
        agent.CanMove = agent.CanSearch = true;

        agent.SearchPath();
        Assert.Equal(junctions, agent.Path.ToArray());
        Run(3, 1 / 60f);
        // The 19 legs of about 3.16 make 60; 12 are walked after 3 seconds, which leaves about 48.
        Assert.InRange(Polyline.Length(agent.Path), 44, 52);
        Run(13, 1 / 60f);
        Assert.Equal((agent.Destination, 1), (body.Position, agent.Arrivals));
    }

    sealed class CountingAgent(Node body) : PathAgent(body)
    {
        public int Arrivals { get; private set; }

        protected override void OnTargetReached() => Arrivals++;
    }
}
