/*
 * Checks what HeldQuads keeps from frame to frame and which parts of the picture ScreenReach then
 * reports as changed. Frame builds a new batch and passes it through held and reach, both of which
 * live on through a test, so each call is compared with the one before. The assertions project the
 * corners of quads to pixels and look them up in the rectangles of reach.
 */
using Muster.Desktop;

namespace Muster.Tests;

public class HeldQuadsTests
{
    static readonly PixelSize Picture = new(540, 960);
    static readonly View View = new(new Vector3(0, 9, -9), Rotations.Looking(new Vector3(0, -1, 1)),
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.8f, Picture.Aspect, 0.3f, 150));

    readonly HeldQuads held = new();
    QuadBatch batch = new();
    readonly ScreenReach reach = new();

    /// <summary>
    /// At the depth of these quads a unit spans about 76 pixels, so a hair is about 0.04 of a pixel
    /// and a step nearly 4.
    /// </summary>
    public static TheoryData<string, float, Color, bool> Changes => new()
    {
        { "a hair", 0.0005f, Color.White, false },
        { "a step", 0.05f, Color.White, true },
        { "another colour", 0, Color.Black, true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_quad_that_moved_less_than_shows_is_drawn_as_it_was_and_any_other_change_marks_both_places(
        string _, float move, Color color, bool changes)
    {
        Frame((new Vector3(-2, 0, 3), Color.White), (new Vector3(2, 0, 3), Color.White));
        // Copied, because the next Frame changes what is held.
        var before = held[Facing.Ground].ToArray();

        Frame((new Vector3(-2 + move, 0, 3), color), (new Vector3(2, 0, 3), Color.White));

        // After a hair's move the old corners stay, although those in the batch differ slightly.
        Assert.Equal(changes ? batch[Facing.Ground].ToArray() : before, held[Facing.Ground].ToArray());
        Assert.Equal(changes, reach.Changes.Count > 0);
        // A quad has six vertices, so the first six are the one that moved or changed colour. Its
        // old and its new corners must both be marked, or a trace of it would stay on the picture.
        if (changes)
            Assert.All(Cells(before[..6]).Concat(Cells(batch[Facing.Ground][..6].ToArray())), cell => Assert.True(IsChanged(cell)));
        // The second quad is the same in both frames, so nothing of it may be marked.
        Assert.All(Cells(before[6..]), cell => Assert.False(IsChanged(cell)));
        // Areas takes in what is drawn, changed or not.
        Assert.All(Cells(held[Facing.Ground].ToArray()), cell => Assert.True(Covers(reach.Areas, cell)));
    }

    [Fact]
    public void A_quad_that_goes_marks_where_it_lay_and_without_a_reach_every_quad_is_taken_as_it_is()
    {
        Frame((new Vector3(-2, 0, 3), Color.White), (new Vector3(2, 0, 3), Color.White));
        var before = held[Facing.Ground].ToArray();

        Frame((new Vector3(-2, 0, 3), Color.White));
        Assert.Equal(before[..6], held[Facing.Ground].ToArray());
        Assert.All(Cells(before[6..]), cell => Assert.True(IsChanged(cell)));
        Assert.All(Cells(before[..6]), cell => Assert.False(IsChanged(cell)));

        // A move of 0.0005 would be ignored with a reach, as the hair above is. With none, the new
        // corners must come through exactly.
        batch = new QuadBatch();
        batch.Add(Facing.Ground, new Paint(Shape.Shadow, Color.White), new Vector3(-2.0005f, 0, 3), new Vector2(0.5f, 0.5f));
        held.Take(batch, reach: null);
        Assert.Equal(batch[Facing.Ground].ToArray(), held[Facing.Ground].ToArray());
    }

    [Fact]
    public void The_overlay_is_drawn_as_it_comes_and_marks_where_it_was_and_is()
    {
        // The second round is the one checked: it must mark the place of the first as well as its
        // own.
        foreach (var centre in new[] { new Vector3(-2, 0, 3), new Vector3(2, 0, 3) })
        {
            batch = new QuadBatch();
            batch.Add(Facing.Overlay, new Paint(Shape.Shadow, Color.White), centre, new Vector2(0.5f, 0.5f));
            reach.Begin(View, Picture);
            held.Take(batch, reach);
            reach.Finish();
        }

        Assert.Equal(batch[Facing.Overlay].ToArray(), held[Facing.Overlay].ToArray());
        Assert.All(Cells(Overlay(new Vector3(-2, 0, 3))).Concat(Cells(Overlay(new Vector3(2, 0, 3)))),
            cell => Assert.True(IsChanged(cell)));
    }

    static QuadVertex[] Overlay(Vector3 centre)
    {
        // Built in a batch of its own, since the field holds only the latest overlay.
        var one = new QuadBatch();
        one.Add(Facing.Overlay, new Paint(Shape.Shadow, Color.White), centre, new Vector2(0.5f, 0.5f));
        return one[Facing.Overlay].ToArray();
    }

    void Frame(params (Vector3 Centre, Color Color)[] quads)
    {
        batch = new QuadBatch();
        foreach (var (centre, color) in quads)
            batch.Add(Facing.Ground, new Paint(Shape.Shadow, color), centre, new Vector2(0.5f, 0.5f));
        // The order matters: Begin sets the view, Take reports the quads to reach, and Finish must
        // come before Changes and Areas are read.
        reach.Begin(View, Picture);
        held.Take(batch, reach);
        reach.Finish();
    }

    bool IsChanged(Vector2 pixel) => Covers(reach.Changes, pixel);

    /// <summary>
    /// Left and top edges belong to an area, right and bottom ones do not.
    /// </summary>
    static bool Covers(IReadOnlyList<PixelRect> areas, Vector2 pixel) => areas.Any(area =>
        pixel.X >= area.X && pixel.X < area.X + area.Width && pixel.Y >= area.Y && pixel.Y < area.Y + area.Height);

    /// <summary>The pixels of the corners of the quads.</summary>
    static IEnumerable<Vector2> Cells(QuadVertex[] corners) => corners.Select(corner =>
    {
        // Dividing by W gives -1 to 1, which is moved to 0 to 1 and scaled to pixels. Y is not
        // flipped, so rows count upwards, and the rectangles of reach must do the same.
        var clip = Vector4.Transform(new Vector4(corner.Position, 1), View.WorldToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * new Vector2(Picture.Width, Picture.Height);
    });
}
