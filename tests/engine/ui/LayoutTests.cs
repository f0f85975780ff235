/*
 * Checks where anchors, rows, columns and grids put their children, in canvas coordinates with y
 * upwards. Each test builds a small tree and compares bounds; most then change a size, a text or a
 * child and compare again, without running a frame, so reading a position must bring the layout up
 * to date.
 */
namespace Muster.Tests;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_widgets_keep_their_margins_when_the_parent_changes_size()
    {
        var corner = Box(100, 50).At(Anchor.TopRight, -20, -10);
        // With its origin at its own centre, the badge sits astride the corner whatever its size.
        var badge = Box(40, 40).At(Anchor.BottomLeft, origin: Anchor.Center);
        var inside = new Widget().Stretch(left: 10, top: 20, right: 30, bottom: 40);
        var frame = Layer.Add(new Widget { corner, badge, inside }.Sized(200, 200).At(Anchor.BottomLeft, 100, 100));
        // The frame reaches from 100 to 300, so margins of 20 and 10 put the top right at 280,
        // 290.
        AssertNear(new Rect(180, 240, 280, 290), corner.Bounds);

        frame.Size = new(400, 600);

        AssertNear(new Rect(380, 640, 480, 690), corner.Bounds);
        AssertNear(new Vector2(100, 100), badge.Center);
        AssertNear(new Rect(110, 140, 470, 680), inside.Bounds);
        Assert.Equal(new Vector2(-20, -10), corner.AnchoredPosition);
    }

    [Fact]
    public void A_row_centres_its_active_children_and_its_background_follows()
    {
        var (first, second, third, background) = (Box(100, 50), Box(200, 80), Box(200, 100).Scaled(0.5f), new Widget().Stretch());
        Layer.Add(new Row(gap: 20) { background, first, second, third, Box(500, 500).At(Anchor.Top) }.Padded(10));
        // The third box counts at its scaled 100 by 50: 100 + 200 + 100, two gaps of 20 and
        // padding of 20 make 460. The stretched background and the anchored box take no room.
        AssertNear(Rect.Around(Middle, new(460, 100)), background.Bounds);
        AssertNear(Middle + new Vector2(170, 0), third.Center);

        second.Active = false;

        // An inactive child gives up its gap too: 100 + 100 + 20 + 20 = 240.
        AssertNear(Rect.Around(Middle, new(240, 70)), background.Bounds);
        AssertNear(Middle + new Vector2(-60, 0), first.Center);
    }

    [Fact]
    public void A_column_grows_with_text_that_wraps_to_its_width()
    {
        var (label, below) = (new Label("Short", 40).StretchX(), Box(100, 100));
        var column = Layer.Add(new Column(gap: 10) { label, below }.Wide(300).At(Anchor.Top));
        float before = below.Center.Y;

        label.Text = "Something long enough to need several lines";

        // Anchored at the top, the column grows downwards.
        Assert.True(below.Center.Y < before - 40);
        Assert.Equal(label.Bounds.Min.Y - 10, below.Bounds.Max.Y, 0.1f);
        Assert.Equal(column.Bounds.Min.Y, below.Bounds.Min.Y, 0.1f);
    }

    [Fact]
    public void A_grid_fills_from_the_top_left_and_centres_a_short_last_row()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => Box(100, 60)).ToArray();
        var grid = Layer.Add(new Grid(columns: 3, gap: 10, rowGap: 20) { cells });

        Assert.Equal(new Vector2(320, 140), grid.Size);
        AssertNear(Middle + new Vector2(-110, 40), cells[0].Center);
        // The last row holds two cells, 210 wide in all, so their centres lie 55 either side of
        // the middle.
        AssertNear(Middle + new Vector2(55, -40), cells[4].Center);
    }

    [Fact]
    public void A_canvas_position_can_be_set_through_a_scaled_layout_that_has_just_changed()
    {
        var child = Box(50, 50).Pivoted(Anchor.Bottom);
        var row = Layer.Add(new Row { child }.Scaled(2).At(Anchor.TopLeft));
        // Reading the position lays the row out once, so that adding a box makes a finished layout
        // stale.
        _ = child.Position;

        row.Add(Box(300, 300));
        child.Position = new(200, 300, 0);

        // The position is that of the bottom pivot; 50 units scaled by 2 put the centre 50 above
        // it.
        AssertNear(new Vector2(200, 350), child.Center);
    }
}
