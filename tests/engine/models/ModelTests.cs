/*
 * Loads shipped models and small ones written in the tests, and checks their meshes, limbs, error
 * messages and cost. Shipped models are read in the world that the base class sets up. Load
 * instead puts a text in as models/test.json in a short-lived world of its own, then makes the
 * test's world current again. Models added under Root are posed by PoseLimbs, which writes limb
 * matrices into an array that the caller owns.
 */
namespace Muster.Tests;

public class ModelTests : WorldTest
{
    /// <summary>
    /// Compared as a sequence, so a soldier needs exactly these states in this order.
    /// </summary>
    static readonly string[] SoldierStates = ["Idle", "Run", "Attack", "Dance", "Select", "Lose", "Die"];

    [Fact]
    public void Every_soldier_hat_and_shot_loads_and_every_soldier_has_what_the_battle_asks_for()
    {
        foreach (string folder in new[] { "soldiers", "hats", "shots", "effects" })
        {
            var paths = Assets.Folder.List($"models/{folder}", ".json");
            // Without this a misspelt or empty folder would pass, since the loop below would have
            // nothing to check.
            Assert.NotEmpty(paths);
            foreach (string path in paths)
            {
                var asset = ModelAsset.Load(path["models/".Length..^".json".Length]);
                Assert.True(asset.Mesh.TriangleCount > 0, path);
                if (folder != "soldiers")
                    continue;

                Assert.True(asset.Points.ContainsKey("muzzle") && asset.Points.ContainsKey("head"), path);
                Assert.Equal(SoldierStates, asset.Controller?.States.Select(state => state.Name));
                // A missing controller or clip becomes an empty array, which fails as clearly as a
                // clip with two events.
                Assert.Equal("Release", Assert.Single(asset.Controller?.FindClip("Atk")?.Events.ToArray() ?? []).Name);
            }
        }
    }

    /// <summary>
    /// The ball with scale -1 is mirrored, which reverses the winding of its triangles unless that
    /// is made up for. The two wings go round the same three corners in opposite directions, and
    /// both have to come out facing outwards.
    /// </summary>
    [Theory]
    [InlineData("box #ffffff 10 20 30")]
    [InlineData("box #ffffff 10 20 30 bevel 2 taper .5")]
    [InlineData("ball #ffffff 10 scale -1 1 1")]
    [InlineData("lathe #ffffff 0 -5, 5 -5, 0 5 sides 3")]
    [InlineData("tube #ffffff -5 0 0 2, 5 0 0 3")]
    [InlineData("wing #ffffff 0 0, 5 0, 0 5, -5 -5, 5 0 thick 2")]
    [InlineData("wing #ffffff 0 0, 5 0, -5 -5, 0 5, 5 0 thick 2")]
    public void A_shape_is_closed_and_faces_outwards(string shape)
    {
        var vertices = Load($$"""{ "shapes": { "root": ["{{shape}}"] } }""").Mesh.Vertices.ToArray();
        // Three vertices in a row make a triangle. The cross product points the way it faces, with
        // twice its area as length.
        var areas = vertices.Chunk(3).Select(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position));
        // The shapes surround the origin, so an outward normal leans the same way as the position
        // of its vertex.
        Assert.All(vertices, vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0));
        // Over a closed surface these vectors cancel out, as the opposite faces of a box do; a
        // hole or a flipped triangle leaves a remainder.
        Assert.True(areas.Aggregate(Vector3.Add).Length() < 1e-6f);
    }

    [Theory]
    [InlineData("""{ "shapes": { "root": ["ball rde 10"] } }""", "no colour 'rde'")]
    [InlineData("""{ "shapes": { "root": ["ball #ffffff 10 trun 0 9 0"] } }""", "'trun' means nothing")]
    [InlineData("""{ "shapes": { "root": ["tube #ffffff 1 2 3"] } }""", "points of 4 numbers")]
    [InlineData("""{ "limbs": { "arm": "body at 1" } }""", "limbs.arm: there is no limb 'body'")]
    [InlineData("""{ "states": { "Idle": { "tracks": { "root.turn": "0 | .5: 1 | .2: 2" } } } }""", "tracks.root.turn: the key")]
    [InlineData("""{ "states": { "Idle": { "then": "Sleep" } } }""", "states.Idle: 'then'")]
    [InlineData("""{ "include": ["test"] }""", "takes in itself")]
    [InlineData("""{ "shapes": { "root": ["part test"] } }""", "takes in itself")]
    public void A_mistake_names_its_file_and_place(string file, string expected)
    {
        string message = Assert.Throws<AssetException>(() => Load(file)).Message;
        Assert.StartsWith("assets/models/test.json", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void What_is_worn_follows_its_limb_through_the_chain_and_the_left_side_mirrors_the_right()
    {
        var model = Root.Add(new Model(Load("""
            {
              "limbs": { "arm*": "root at 100 0 0" },
              "points": { "hand": "armL at 100 0 0" },
              "states": { "Wave": { "tracks": { "root.move": "0 0 300", "arm*.turn": "0 0 90" } } }
            }
            """)));
        var glove = model.Attach(new Model("hats/hat"), "hand");
        model.LocalPosition = new(10, 0, 0);

        var matrices = new Matrix4x4[1];
        glove.PoseLimbs(matrices);
        // A hundred units in the file are one in the world. On the right the hand would be at (1,
        // 1, 3): arm at 1, then 1 more turned upwards, with the root moved by 3. Mirrored that is
        // (-1, 1, 3), and the model's own 10 makes it 9.
        Assert.True(Vector3.Distance(new(9, 1, 3), matrices[0].Translation) < 1e-4f);
        // A negative determinant would mean that the glove itself was mirrored and its triangles
        // turned inside out.
        Assert.True(matrices[0].GetDeterminant() > 0);
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        var model = Root.Add(new Model("soldiers/archer1"));
        var matrices = new Matrix4x4[Mesh.MaxLimbs];
        int attack = Animator.Id("IsAttack");
        // The first round takes the one-time allocations, so that the second measures only what
        // each repeat costs.
        Fight();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fight();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Fight()
        {
            model.Animator?.Reset();
            model.Animator?.SetTrigger(attack);
            Run(1.05f);
            model.PoseLimbs(matrices);
        }
    }

    [Fact]
    public void Only_active_models_are_drawn()
    {
        Model[] models = [.. Enumerable.Range(0, 4).Select(_ => Root.Add(new Model("hats/hat")))];
        models[0].Active = false;
        models[3].Active = false;
        models[1].Active = false;
        models[0].Active = true;
        // The order within All is left open, so the indices are sorted before they are compared.
        Assert.Equal([0, 2], Model.All.ToArray().Select(model => Array.IndexOf(models, model)).Order());
    }

    ModelAsset Load(string file)
    {
        try
        {
            using var world = new World(new WorldSetup { Assets = AssetFolder.Shipped.With("models/test.json", file) });
            return ModelAsset.Load("test");
        }
        finally
        {
            // Also reached when loading throws, as the tests of mistakes expect, so that the test
            // goes on in its own world.
            World.MakeCurrent();
        }
    }
}
