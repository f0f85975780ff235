/*
 * Exercises ScrollView with queued finger and wheel input on a list of fifty clickable rows. The
 * constructor builds it afresh for each test: 5000 units of content in a view 1000 high, so a
 * settled offset lies between 0 and 4000. The tests drive input and time through inherited
 * helpers, then read the offset, the rows' places and the indexes in clicked.
 */
namespace Muster.Tests;

public class ScrollViewTests : CanvasTest
{
    readonly List<int> clicked = [];
    readonly Button[] rows;
    readonly ScrollView view;

    public ScrollViewTests()
    {
        rows = [.. Enumerable.Range(0, 50).Select(i => new Button(() => clicked.Add(i)) { Box(400, 100) })];
        view = Layer.Add(new ScrollView(new Column { rows }).Sized(400, 1000));
    }

    [Fact]
    public void A_drag_keeps_the_row_under_the_finger_and_never_clicks_while_a_shaky_tap_does()
    {
        var start = rows[6].Center;
        Drag(start, by: new(0, 300));
        Run(1);
        AssertNear(start + new Vector2(0, 300), rows[6].Center);
        Assert.Empty(clicked);

        // A movement of 5 by 8 still counts as a tap: it clicks row 6 and leaves the offset at
        // 300.
        Drag(rows[6].Center, by: new(5, 8));

        Assert.Equal([6], clicked);
        Assert.Equal(300, view.Offset, 0.1f);
    }

    [Fact]
    public void A_fling_coasts_on_and_the_tap_that_stops_it_buys_nothing()
    {
        Drag(Middle, by: new(0, 400), fling: true);
        Run(0.2f);
        Tap(Middle);
        float stoppedAt = view.Offset;
        Run(1);

        // The finger alone accounts for 400, so more than 600 shows that the content coasted on
        // after the release.
        Assert.True(stoppedAt > 600);
        Assert.Equal(stoppedAt, view.Offset);
        Assert.Empty(clicked);
    }

    [Fact]
    public void The_ends_give_a_little_and_spring_back()
    {
        Drag(Middle, by: new(0, -900));
        Assert.InRange(view.Offset, -260, -50);
        Run(1);
        Assert.Equal(0, view.Offset);

        view.ScrollTo(3900);
        Drag(Middle, by: new(0, 900), fling: true);
        Run(2);
        Assert.Equal(4000, view.Offset);
    }

    [Fact]
    public void Quick_wheel_notches_add_up_and_stop_at_the_top()
    {
        Input.Queue.Wheel(Middle, -1);
        Run(1);
        float oneNotch = view.Offset;
        // These two are queued together, so the second must add to the first one's target, not to
        // the offset reached so far.
        Input.Queue.Wheel(Middle, -1);
        Input.Queue.Wheel(Middle, -1);
        Run(1);
        Assert.True(oneNotch > 0);
        Assert.Equal(3 * oneNotch, view.Offset);

        Input.Queue.Wheel(Middle, 20);
        Run(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void Only_the_rows_in_view_are_drawn_or_touched()
    {
        var after = Layer.Add(Box(10, 10).At(Anchor.TopLeft));
        // Row 30 has its centre 3050 down the content and the view has its own at 500, so this
        // scrolls to 2550. The view then spans 2550 to 3550 and cuts through rows 25 and 35, which
        // makes 11 rows drawn and leaves row 23 out of reach.
        view.ScrollTo(Middle.Y - rows[30].Center.Y);
        AssertNear(Middle, rows[30].Center);

        var fills = Paint().Fills;
        Tap(rows[23].Center);
        Tap(rows[26].Center);

        Assert.Equal(11, fills.Count(fill => fill.Clip == view.Bounds));
        Assert.Equal((after.Bounds, Canvas.Current.Area), (fills[^1].Area, fills[^1].Clip));
        Assert.Equal([26], clicked);
    }

    [Fact]
    public void A_list_that_gets_shorter_does_not_stay_scrolled_past_its_end()
    {
        view.ScrollTo(4000);
        foreach (var row in rows[12..])
            row.Active = false;
        // Twelve rows of 100 remain, so the furthest offset is now 1200 - 1000 = 200.
        Run(Frame);

        Assert.Equal(200, view.Offset);
    }

    [Fact]
    public void A_strip_inside_a_list_takes_sideways_drags_and_leaves_the_others_to_the_list()
    {
        var strip = rows[5].Add(new ScrollView(Box(2000, 100), Axis.Horizontal).Stretch());

        Drag(strip.Center, by: new(-150, 10));
        Drag(strip.Center, by: new(10, 200));

        AssertNear(new Vector2(150, 200), new(strip.Offset, view.Offset));
    }
}
