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

        Assert.Equal(onTheSpot.Indices, ahead.Indices);
        Assert.Equal(onTheSpot.Vertices.Count, ahead.Vertices.Count);
        for (int i = 0; i < ahead.Vertices.Count; i++)
            Assert.True(Alike(onTheSpot.Vertices[i], ahead.Vertices[i]), $"vertex {i}: {onTheSpot.Vertices[i]} against {ahead.Vertices[i]}");
    }

    // Built on another thread, the same code may run at another tier of the compiler, where a blend of two vectors can be
    // fused into one rounding or not; so the two meshes may differ in the last bits of a number, and in nothing more.
    static bool Alike(Vertex a, Vertex b) =>
        Near(a.Position, b.Position) && Near(a.Normal, b.Normal) && Near(a.Color.ToVector4(), b.Color.ToVector4())
        && (a.Limb, a.Paint) == (b.Limb, b.Paint) && MathF.Abs(a.Glow - b.Glow) <= Tolerance;

    const float Tolerance = 1e-4f;

    static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= Tolerance * (1 + a.Length());

    static bool Near(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= Tolerance;

    /// <summary>The parts that the scenery hands over, one after another, each led by where it begins and what it is.</summary>
    static (List<Vertex> Vertices, List<uint> Indices) Whole(Scenery scenery)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<uint>());
        scenery.BuildMesh(part =>
        {
            indices.AddRange((uint)vertices.Count, (uint)part.Kind);
            indices.AddRange(part.Mesh.Indices);
            vertices.AddRange(part.Mesh.Vertices);
        });
        return (vertices, indices);
    }
}
