namespace Muster.Tests;

public class SceneryAheadTests
{
    const string FirstMap = "Map_1";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_game_that_a_window_draws_builds_the_scenery_while_its_map_loads(bool isDrawn)
    {
        using var game = TestGame.Start(prepare: world => world.State<Stage>().IsDrawn = isDrawn);

        Assert.Equal(isDrawn, SceneryAhead.Take(MapData.Load(FirstMap)) != null);
    }

    [Fact]
    public void The_scenery_built_ahead_is_handed_over_once_and_is_what_is_built_on_the_spot()
    {
        using var game = TestGame.Start(prepare: world => world.State<Stage>().IsDrawn = true);
        var scenery = Stage.Current.Scenery ?? throw new InvalidOperationException("The map has no scenery.");

        var ahead = Whole(scenery);
        Assert.Null(SceneryAhead.Take(MapData.Load(FirstMap)));
        var onTheSpot = Whole(scenery);

        Assert.Equal(onTheSpot.Vertices, ahead.Vertices);
        Assert.Equal(onTheSpot.Indices, ahead.Indices);
    }

    /// <summary>The parts that the scenery hands over, one after another.</summary>
    static (List<Vertex> Vertices, List<uint> Indices) Whole(Scenery scenery)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<uint>());
        scenery.BuildMesh(part =>
        {
            indices.Add((uint)vertices.Count);
            indices.AddRange(part.Indices);
            vertices.AddRange(part.Vertices);
        });
        return (vertices, indices);
    }
}
