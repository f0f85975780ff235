/*
 * Checks SettledModels, which tells the models that have kept their look for long enough to belong
 * to a backdrop from those still drawn frame by frame. A frame is BeginFrame, one Settles call for
 * each model drawn, then EndFrame, which notices the models not asked about. Version rises when
 * the set of settled models changes. When given a ScreenReach, it also marks the cells where the
 * picture changes, so that reach must be begun before and finished after.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class SettledModelsTests : WorldTest
{
    static readonly PixelSize Picture = new(540, 960);

    readonly SettledModels settled = new();
    readonly Model tile, runner;
    readonly View view = new(new Vector3(0, 9, -9), Rotations.Looking(new Vector3(0, -1, 1)),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.8f, Picture.Aspect, 0.3f, 150));

    /// <summary>
    /// The tile stands still and the runner's clip keeps moving its limbs, which gives each test
    /// one model that can settle and one that cannot while the world is stepped.
    /// </summary>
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
        // The first frame only records the look, and StillFrames unchanged ones must follow.
        // FindIndex counts from 0, hence the 1 added; a tile that never settles would give 0 and
        // fail.
        Assert.Equal(SettledModels.StillFrames + 1, seen.FindIndex(frame => frame.Contains(tile)) + 1);
        Assert.DoesNotContain(seen, frame => frame.Contains(runner));
        Assert.Equal(1, settled.Version);
    }

    /// <summary>
    /// Each change is small but enough to count: the look takes in position, rotation and material.
    /// </summary>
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
        // Three frames must be too few to settle again, or the tile would show up here and raise
        // Version a third time.
        var seen = Frames(3, tile);

        Assert.All(seen, frame => Assert.DoesNotContain(tile, frame));
        // Once for settling and once for leaving.
        Assert.Equal(2, settled.Version);
    }

    [Fact]
    public void Only_a_settled_model_that_goes_changes_what_the_backdrop_holds()
    {
        Frames(SettledModels.StillFrames + 1, tile, runner);
        // The runner is not asked about, but it never settled, so its going leaves Version alone.
        Frames(1, tile);
        Assert.Equal(1, settled.Version);

        // Now the tile is missing from the frame, and EndFrame takes it out of the settled ones.
        Frames(1, runner);
        Assert.Equal(2, settled.Version);
    }

    [Fact]
    public void Where_a_settled_model_lay_is_drawn_again_once_it_moves()
    {
        Frames(SettledModels.StillFrames + 1, tile);
        var lay = Place(tile);

        tile.LocalPosition += new Vector3(4, 0, 0);
        var (moved, limbs) = (new ScreenReach(), new Matrix4x4[tile.Mesh.LimbCount]);
        tile.PoseLimbs(limbs);
        settled.BeginFrame();
        moved.Begin(view, Picture);
        // The moved tile no longer matches its settled look, so it has to be drawn in this frame
        // again.
        Assert.False(settled.Settles(tile, limbs, moved));
        settled.EndFrame(moved);
        moved.Finish();

        Assert.NotEmpty(lay);
        // The cells of the new place may be marked as well, so the old ones need only be among
        // them.
        Assert.All(lay, area => Assert.Contains(area, moved.Changes));
        Assert.Equal(2, settled.Version);
    }

    [Fact]
    public void A_model_that_moves_less_than_shows_is_drawn_as_it_was_until_its_move_adds_up()
    {
        var limbs = new Matrix4x4[runner.Mesh.LimbCount];
        var drawn = new Matrix4x4[runner.Mesh.LimbCount];
        var reach = new ScreenReach();
        int changes = 0, frames = 0;
        // The world is not stepped here, so the shift is all that changes from frame to frame.
        for (; frames < 60; frames++)
        {
            // A hundredth of a pixel a frame, or thereabouts.
            runner.LocalPosition += new Vector3(0.0002f, 0, 0);
            runner.PoseLimbs(limbs);
            // Settles may overwrite the matrices it is given with those last drawn, so it gets a
            // copy and the true pose stays for comparison.
            limbs.CopyTo(drawn, 0);
            settled.BeginFrame();
            reach.Begin(view, Picture);
            Assert.False(settled.Settles(runner, drawn, reach));
            settled.EndFrame(reach);
            reach.Finish();

            // Equal matrices mean that the new pose was taken; otherwise the older one was put
            // back. Cells may be marked only when it was taken, as nothing on the picture changes
            // otherwise.
            bool isTaken = drawn.AsSpan().SequenceEqual(limbs);
            Assert.Equal(isTaken, reach.Changes.Count > 0);
            changes += isTaken ? 1 : 0;
            foreach (var vertex in runner.Mesh.Vertices)
            {
                var (truly, shown) = (PixelOf(vertex.Position, limbs[(int)vertex.Limb]), PixelOf(vertex.Position, drawn[(int)vertex.Limb]));
                // The distance is in pixels, and holding an older pose must never let it grow to
                // Unseen.
                Assert.True(Vector2.Distance(truly, shown) < ScreenReach.Unseen);
            }
        }

        // Taken when first seen, then a few times as the hundredths add up.
        Assert.InRange(changes, 2, frames / 4);
    }

    [Fact]
    public void A_model_that_goes_marks_where_it_lay()
    {
        var lay = Place(runner);
        var reach = new ScreenReach();
        settled.BeginFrame();
        reach.Begin(view, Picture);
        // No model was asked about in this frame, so EndFrame marks the cells that the runner
        // left. It has to come before Finish, which completes the changes.
        settled.EndFrame(reach);
        reach.Finish();
        Assert.Equal(lay, reach.Changes);
    }

    /// <summary>The cells where a model lies, as the frame that first draws it marks them.</summary>
    PixelRect[] Place(Model model)
    {
        var (reach, limbs) = (new ScreenReach(), new Matrix4x4[model.Mesh.LimbCount]);
        model.PoseLimbs(limbs);
        settled.BeginFrame();
        reach.Begin(view, Picture);
        // Marks the cells outright, as a model that has already settled need not be marked by
        // Settles.
        reach.Change(limbs, model.Mesh.LimbBounds);
        // Lets settled know where the model lies, which a later frame needs to mark the place once
        // it is gone.
        settled.Settles(model, limbs, reach);
        reach.Finish();
        return [.. reach.Changes];
    }

    /// <summary>
    /// As a vertex is bound to one limb, the limb's matrix comes first, then the view; the result
    /// is in pixels with y running up.
    /// </summary>
    Vector2 PixelOf(Vector3 point, in Matrix4x4 limb)
    {
        var clip = Vector4.Transform(new Vector4(Vector3.Transform(point, limb), 1), view.WorldToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(Picture.Width, Picture.Height);
    }

    /// <summary>Steps the world frame by frame, asking about the models given, and answers which settled in each frame.</summary>
    List<HashSet<Model>> Frames(int count, params Model[] asked)
    {
        var frames = new List<HashSet<Model>>();
        for (int i = 0; i < count; i++)
        {
            // Advances the runner's clip, without which it would look still and settle too.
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
