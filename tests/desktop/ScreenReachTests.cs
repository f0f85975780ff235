/*
 * Checks ScreenReach, which gathers the parts of the picture that models and quads cover, as
 * rectangles made of cells. Each use runs Begin, then Add, then Finish, after which Areas can be
 * read; Begin starts the same object afresh. The tests project points themselves with PixelOf and
 * hold the areas against them from both sides: nothing drawn may lie outside, and the areas may
 * not be much too large.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class ScreenReachTests : WorldTest
{
    /// <summary>
    /// Cell is the side of a grid cell in pixels and Margin the extra pixels allowed around a
    /// shape. Cells and the hidden grid depend on both matching what ScreenReach uses.
    /// </summary>
    const int Cell = 16, Margin = 2;
    static readonly PixelSize Picture = new(540, 960);

    readonly ScreenReach reach = new();
    readonly View view = new(
        new Vector3(0, 9, -9),
        Rotations.Looking(new Vector3(0, -1, 1)),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.8f, Picture.Aspect, 0.3f, 150));

    [Theory]
    [InlineData("soldiers/archer1", "Attack", 0.4f)]
    [InlineData("soldiers/dog", "Run", 0.3f)]
    [InlineData("soldiers/bomber2", "Die", 0.6f)]
    public void Every_vertex_of_a_model_in_mid_move_lies_within_its_reach_and_it_reaches_little_more(
        string name, string state, float seconds)
    {
        var model = Root.Add(new Model(name) { LocalPosition = new Vector3(1.5f, 0, 2), LocalEulerAngles = new Vector3(0, 30, 0) });
        // A clip in full swing moves the limbs away from their rest pose, so bounds that ignored
        // the pose would miss vertices.
        model.Animator!.Play(state);
        Run(seconds);
        var limbs = new Matrix4x4[model.Mesh.LimbCount];
        model.PoseLimbs(limbs);

        reach.Begin(view, Picture);
        reach.Add(limbs, model.Mesh.LimbBounds, out _);
        reach.Finish();

        // Each vertex follows one limb, whose matrix takes it straight to the world; PixelOf then
        // takes it to the picture.
        var pixels = model.Mesh.Vertices.ToArray().Select(vertex => PixelOf(Vector3.Transform(vertex.Position, limbs[(int)vertex.Limb])))
            .ToArray();
        var (least, most) = (pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));

        // Little more than the cells that the model's own corners fall in: not the whole model's box around every limb, which
        // reaches more than twice as far.
        int tight = Cells(least.X, most.X) * Cells(least.Y, most.Y);
        // The lower bound rejects an empty reach and the upper one a reach over twice the cells of
        // the tight box.
        Assert.InRange(reach.Areas.Sum(area => area.Width * area.Height), 1, tight * 2);
        foreach (var pixel in pixels)
        {
            Assert.Contains(reach.Areas, area =>
                pixel.X >= area.X && pixel.X <= area.X + area.Width && pixel.Y >= area.Y && pixel.Y <= area.Y + area.Height);
        }
    }

    [Fact]
    public void A_model_wholly_under_hidden_cells_reaches_nowhere_and_one_partly_out_reaches_as_far_as_alone()
    {
        var model = Root.Add(new Model("soldiers/archer1") { LocalPosition = new Vector3(1.5f, 0, 2) });
        var limbs = new Matrix4x4[model.Mesh.LimbCount];
        model.PoseLimbs(limbs);
        reach.Begin(view, Picture);
        Assert.True(reach.Add(limbs, model.Mesh.LimbBounds, out _));
        reach.Finish();
        // Copied, as the same reach is begun again below and its areas would change.
        PixelRect[] alone = [.. reach.Areas];
        var (left, bottom) = (alone.Min(area => area.X), alone.Min(area => area.Y));
        var (right, top) = (alone.Max(area => area.X + area.Width), alone.Max(area => area.Y + area.Height));

        var hidden = new CellGrid(Cell);
        // First the hidden cells cover the model's whole box, so Add answers false. Then one
        // column of 16 pixels at the right stays open, and the model must reach its full areas
        // again: it is hidden as a whole or not at all, never trimmed.
        foreach (var (hiddenRight, reaches) in new[] { (right, false), (right - Cell, true) })
        {
            // Begin has to clear the marks of the round before, or the second case would still be
            // wholly hidden.
            hidden.Begin(Picture);
            hidden.MarkWithin(left, bottom, hiddenRight, top);
            reach.Begin(view, Picture, hidden);
            Assert.Equal(reaches, reach.Add(limbs, model.Mesh.LimbBounds, out _));
            reach.Finish();
            Assert.Equal(reaches ? alone : [], reach.Areas);
        }
    }

    [Fact]
    public void Apart_quads_reach_apart_areas_that_never_overlap_and_stay_on_the_picture()
    {
        reach.Begin(view, Picture);
        reach.Finish();
        Assert.Empty(reach.Areas);

        reach.Begin(view, Picture);
        // The third quad lies far off to the left, so it tests that the areas stay on the picture.
        foreach (var centre in new[] { new Vector3(-3, 0, 3), new Vector3(3, 0, 3), new Vector3(-500, 0, 3) })
            reach.Add(Quad(centre));
        reach.Finish();
        var areas = reach.Areas;
        Assert.All(areas, area => Assert.True(area.X >= 0 && area.Y >= 0 && area.X + area.Width <= Picture.Width
            && area.Y + area.Height <= Picture.Height));
        // An area overlaps itself, so a single match means that it overlaps no other.
        Assert.All(areas, area => Assert.Single(areas, other => Overlap(area, other)));
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 1, Picture.Width * Picture.Height / 4);
        foreach (var centre in new[] { new Vector3(-3, 0, 3), new Vector3(3, 0, 3) })
        {
            var pixel = PixelOf(centre);
            Assert.Contains(areas, area => pixel.X >= area.X && pixel.X <= area.X + area.Width && pixel.Y >= area.Y
                && pixel.Y <= area.Y + area.Height);
        }
    }

    [Fact]
    public void A_quad_beside_or_behind_the_eye_reaches_everywhere()
    {
        reach.Begin(view, Picture);
        // The quad lies 0.2 to 0.8 behind the eye along z. Dividing by w there gives no true place
        // on the picture, so the reach falls back to all of it.
        reach.Add(Quad(view.Eye + new Vector3(0, 0, -0.5f)));
        reach.Finish();
        Assert.Equal([PixelRect.All(Picture)], reach.Areas);
    }

    /// <summary>
    /// Two triangles that make a flat square, 0.6 along each side, around the centre.
    /// </summary>
    static QuadVertex[] Quad(Vector3 centre) =>
        [.. new[] { (-1, -1), (-1, 1), (1, 1), (-1, -1), (1, 1), (1, -1) }.Select(
            corner => new QuadVertex(centre + new Vector3(corner.Item1, 0, corner.Item2) * 0.3f, default, default))];

    /// <summary>
    /// Pixels spanned by the cells that a stretch touches, margin included. From 17 to 30 lies in
    /// cell 1 alone, but widened to 15 to 32 it touches cells 0 to 2 and gives 48.
    /// </summary>
    static int Cells(float from, float to) => ((int)MathF.Floor((to + Margin) / Cell) - (int)MathF.Floor((from - Margin) / Cell) + 1) * Cell;

    static bool Overlap(PixelRect a, PixelRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>
    /// Dividing by w gives -1 to 1 across the picture, which is then stretched to pixels with y
    /// running up: the middle, (0, 0), becomes (270, 480). This holds only for points in front of
    /// the eye.
    /// </summary>
    Vector2 PixelOf(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.WorldToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(Picture.Width, Picture.Height);
    }
}
