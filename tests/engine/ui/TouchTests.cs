/*
 * Checks how finger input becomes clicks on a button of 200 by 100 in the middle of the canvas.
 * The tests queue downs and ups, let frames run so that the queue is handled, and compare the
 * click count with what the input events reported. The group around the button lets a test change
 * a parent and see the effect on its child.
 */
namespace Muster.Tests;

public class TouchTests : CanvasTest
{
    readonly Button button;
    readonly Widget group;
    int clicks;

    public TouchTests()
    {
        button = new Button(() => clicks++) { Box(200, 100) };
        group = Layer.Add(new Widget { button });
    }

    [Theory]
    [InlineData("nothing", 1, true)]
    [InlineData("picture on top", 1, true)]
    [InlineData("faded out", 1, true)]
    [InlineData("blocker in a lower layer", 1, true)]
    [InlineData("blocker on top", 0, true)]
    [InlineData("not interactable", 0, true)]
    [InlineData("not touchable", 0, false)]
    [InlineData("inactive", 0, false)]
    [InlineData("scaled to nothing", 0, false)]
    [InlineData("clipped away", 0, false)]
    public void A_tap_within_one_frame_clicks_unless_prevented(string change, int expectedClicks, bool overInterface)
    {
        // Each arm only builds the action, which runs before the tap. A name without an arm, such
        // as "nothing", gets the empty action and leaves the scene as it was.
        Action apply = change switch
        {
            "picture on top" => () => Layer.Add(Box(500, 500)),
            "faded out" => () => group.Alpha = 0,
            "blocker in a lower layer" => () => Root.Add(new CanvasLayer(order: -1).Blocking()),
            "blocker on top" => () => Layer.Add(Box(500, 500).Blocking()),
            "not interactable" => () => group.Interactable = false,
            "not touchable" => () => group.Touchable = false,
            "inactive" => () => group.Active = false,
            "scaled to nothing" => () => group.LocalScale = Vector3.Zero,
            "clipped away" => () => group.Sized(50).Clipped(),
            _ => () => { }
        };
        apply();
        // Stays null if no finger event arrives, so a lost event cannot pass for false.
        bool? wasOver = null;
        Input.FingerDown += finger => wasOver = finger.IsOverInterface;

        // 80 to the right is inside the button, which reaches 100 from its middle, but outside the
        // group once that is clipped to 50, which reaches only 25.
        Tap(Middle + new Vector2(80, 0));

        Assert.Equal((expectedClicks, overInterface), (clicks, wasOver));
    }

    [Fact]
    public void A_press_squashes_the_picture_but_not_the_touch_area_and_sliding_off_does_not_click()
    {
        var edge = Middle + new Vector2(99, 0);
        Input.Queue.FingerDown(edge);
        Run(0.2f);
        // The painted edge has drawn in past the finger at 99, yet the release there still clicks,
        // so hits are tested against the unsquashed area.
        Assert.True(Paint().Fills[0].Area.Max.X < edge.X);
        Input.Queue.FingerUp(edge);
        Run(Frame);
        Assert.Equal(1, clicks);

        // The first drag starts on the button and ends off it, the second the other way round. A
        // click needs both ends on the button, so the count stays at 1.
        Drag(Middle, by: new(0, 300));
        Drag(Middle + new Vector2(0, 300), by: new(0, -300));

        Assert.Equal((1, false), (clicks, button.IsPressed));
    }

    [Fact]
    public void A_whole_drag_within_one_frame_reports_where_it_ended_before_the_finger_lifts()
    {
        List<string> seen = [];
        // Text is recorded at the moment of the event, because the position of a finger changes
        // between events.
        Input.FingerDown += finger => seen.Add($"down {finger.Position.X} of {Input.Fingers.Count}");
        Input.FingerSet += finger => seen.Add($"set {finger.Position.X}");
        Input.FingerUp += finger => seen.Add($"up {finger.Position.X}");

        Input.Queue.FingerDown(new(10, 10));
        Input.Queue.FingerUp(new(90, 10));
        Run(3 * Frame);

        Assert.Equal(["down 10 of 1", "set 90", "up 90"], seen);
    }

    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("a button", 0)]
    [InlineData("a sheet", 1)]
    public void A_double_click_never_presses_two_different_buttons(string firstClickCover, int expectedClicks)
    {
        var cover = Layer.Add(firstClickCover == "a button" ? new Button { Box(200, 100) } : Box(200, 100).Blocking());
        cover.Active = firstClickCover != "nothing";
        Tap(Middle);

        cover.Active = false;
        // The second click counts unless the first one pressed another button: after "a sheet" it
        // gives 1, after "a button" 0. A plain tap afterwards works in each case.
        Input.Queue.FingerDown(Middle, isSecondClick: true);
        Input.Queue.FingerUp(Middle);
        Run(Frame);
        Assert.Equal(expectedClicks, clicks);

        Tap(Middle);
        Assert.Equal(expectedClicks + 1, clicks);
    }

    [Fact]
    public void A_lost_release_neither_clicks_nor_leaves_a_finger_behind()
    {
        Input.Queue.FingerDown(Middle);
        // The first finger never gets its up. The next down must discard it without a click, or it
        // would stay in Input.Fingers.
        Tap(new(10, 10));

        Assert.Equal((0, false, 0), (clicks, button.IsPressed, Input.Fingers.Count));
    }

    [Fact]
    public void Nothing_else_happens_in_the_frame_of_a_tap_that_quits()
    {
        bool ranOn = false;
        button.Clicked += World.Quit;
        Input.Queue.FingerDown(Middle);
        Run(Frame);
        // This wait falls due in the same frame as the click that quits, so it shows whether the
        // rest of that frame is still run.
        Root.After(Wait.Frame, () => ranOn = true);
        Input.Queue.FingerUp(Middle);
        Run(Frame);

        Assert.Equal((true, false), (World.HasQuit, ranOn));
    }
}
