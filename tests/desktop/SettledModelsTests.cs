using Muster.Desktop;

namespace Muster.Tests;

public class SettledModelsTests : WorldTest
{
    readonly SettledModels settled = new();
    readonly Model tile, runner;

    public SettledModelsTests()
    {
        tile = Root.Add(new Model("scenery/slot") { LocalPosition = new Vector3(1, 0, 2) });
        runner = Root.Add(new Model("soldiers/dog"));
        runner.Animator!.Play("Run");
    }

    [Fact]
    public void A_model_that_keeps_its_look_settles_once_and_one_that_plays_a_clip_never_does()
    {
        var seen = Frames(SettledModels.StillFrames + 20, tile, runner);
        Assert.Equal(SettledModels.StillFrames + 1, seen.FindIndex(frame => frame.Contains(tile)) + 1);
        Assert.DoesNotContain(seen, frame => frame.Contains(runner));
        Assert.Equal(1, settled.Version);
    }

    public static TheoryData<string, Action<Model>> Changes => new()
    {
        { "moved", model => model.LocalPosition += new Vector3(0.01f, 0, 0) },
        { "tinted", model => model.Material = model.Material.Tinted(Color.White, 0.5f) },
        { "turned", model => model.LocalEulerAngles += new Vector3(0, 1, 0) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_settled_model_that_changes_leaves_the_backdrop_until_it_has_been_still_again(string _, Action<Model> change)
    {
        Frames(SettledModels.StillFrames + 1, tile);
        change(tile);
        var seen = Frames(3, tile);

        Assert.All(seen, frame => Assert.DoesNotContain(tile, frame));
        Assert.Equal(2, settled.Version);
    }

    [Fact]
    public void Only_a_settled_model_that_goes_changes_what_the_backdrop_holds()
    {
        Frames(SettledModels.StillFrames + 1, tile, runner);
        Frames(1, tile);
        Assert.Equal(1, settled.Version);

        Frames(1, runner);
        Assert.Equal(2, settled.Version);
    }

    [Fact]
    public void Where_a_settled_model_lay_is_drawn_again_once_it_moves()
    {
        var picture = new PixelSize(540, 960);
        var view = new View(new Vector3(0, 9, -9), Rotations.Looking(new Vector3(0, -1, 1)),
            Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.8f, picture.Aspect, 0.3f, 150));
        Frames(SettledModels.StillFrames + 1, tile);
        var (lay, moved) = (new ScreenReach(), new ScreenReach());
        var limbs = new Matrix4x4[tile.Mesh.LimbCount];
        tile.PoseLimbs(limbs);
        lay.Begin(view, picture);
        lay.Add(limbs, tile.Mesh.LimbBounds);
        lay.Finish();

        tile.LocalPosition += new Vector3(4, 0, 0);
        tile.PoseLimbs(limbs);
        settled.BeginFrame();
        moved.Begin(view, picture);
        Assert.False(settled.Settles(tile, limbs, moved));
        settled.EndFrame(moved);
        moved.Finish();

        Assert.NotEmpty(lay.Areas);
        Assert.Equal(lay.Areas, moved.Areas);
    }

    /// <summary>Steps the world frame by frame, asking about the models given, and answers which settled in each frame.</summary>
    List<HashSet<Model>> Frames(int count, params Model[] asked)
    {
        var frames = new List<HashSet<Model>>();
        for (int i = 0; i < count; i++)
        {
            World.Step(Frame);
            settled.BeginFrame();
            var frame = new HashSet<Model>();
            foreach (var model in asked)
            {
                var limbs = new Matrix4x4[model.Mesh.LimbCount];
                model.PoseLimbs(limbs);
                if (settled.Settles(model, limbs))
                    frame.Add(model);
            }
            settled.EndFrame();
            frames.Add(frame);
        }
        return frames;
    }
}
