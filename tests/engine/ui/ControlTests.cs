/*
 * Checks the controls as a player uses them: taps, drags and keys go through the input queue,
 * frames run, and the tests compare the change events, the values and what is painted. Event lists
 * are compared whole, so a missing or repeated event fails as much as a wrong one.
 */
namespace Muster.Tests;

public class ControlTests : CanvasTest
{
    const string Plate = "ui/plate";

    [Fact]
    public void A_toggle_switches_at_each_tap()
    {
        List<bool> changes = [];
        var toggle = Layer.Add(new Toggle(Box(80, 80), mark: Box(40, 40)));
        toggle.Changed += changes.Add;

        Tap(Middle);
        // Switched on, the toggle paints its box and its mark.
        Assert.Equal(2, Paint().Fills.Count);
        Tap(Middle);

        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData(0.25f, 100)]
    [InlineData(float.PositiveInfinity, 400)]
    [InlineData(float.NaN, 0)]
    public void A_slider_fills_its_share_of_the_track(float value, float width)
    {
        var slider = Layer.Add(new Slider(Plate, Plate, inset: 10).Sized(420, 50));

        slider.Value = value;

        // Centred on 540, the slider spans 330 to 750; the inset of 10 leaves a track of 400 from
        // 340. A value of 0.25 fills 100 of it, infinity counts as full and NaN as empty.
        AssertNear(new Rect(340, 945, 340 + width, 975), slider.FillImage.Bounds);
        AssertNear(new Vector2(340 + width, 960), slider.Handle.Center);
    }

    [Fact]
    public void A_focused_field_takes_the_keyboard_from_the_shortcuts_until_its_panel_closes()
    {
        var field = new InputField(Plate);
        var panel = Layer.Add(new UIElement(visible: true) { field });
        // Typed before the field has focus, so it must not turn up in the text.
        Input.Queue.Type("lost");
        Tap(Middle);
        Input.Queue.KeyDown(Key.Digit1);
        Input.Queue.Type("123");
        // Removes the 3, leaving "12".
        Input.Queue.KeyDown(Key.Backspace);
        Run(Frame);
        Assert.Equal(("12", false), (field.Text, Input.WasPressed(Key.Digit1)));

        panel.Hide();
        Input.Queue.KeyDown(Key.Digit1);
        Run(Frame);
        Assert.True(Input.WasPressed(Key.Digit1));
        // A press lasts for one frame, so another frame without input must clear it.
        Run(Frame);
        Assert.False(Input.WasPressed(Key.Digit1));
    }

    [Fact]
    public void A_dropdown_opens_over_its_neighbours_and_within_the_canvas()
    {
        var dropdown = Layer.Add(new Dropdown(Plate) { Options = ["One", "Two", "Three"] }.At(Anchor.Bottom, 0, 50));
        // Added after the dropdown and blocking touches, this would cover the open list if the
        // list kept its owner's place in the order.
        var neighbour = Layer.Add(Box(1000, 500).Blocking().At(Anchor.Bottom, 0, 130));
        List<int> changes = [];
        dropdown.Changed += changes.Add;
        Tap(dropdown.Center);
        var labels = Layer.SelfAndDescendants().OfType<Label>().ToList();
        Assert.All(labels, label => Assert.True(Canvas.Current.Area.Contains(label.Bounds.Min)));

        Tap(labels.Single(label => label.Text == "Two").Center);

        Assert.Equal(1, dropdown.Value);
        Assert.Equal(["Two"], Paint().Lines);
        // Once closed, the list must leave nothing behind that catches touches.
        Assert.Same(neighbour, Canvas.Current.WidgetAt(neighbour.Center));

        // Setting the value it already has raises nothing. Cutting the options to one then makes
        // index 1 invalid, so the value falls to 0 and that is reported.
        dropdown.Value = 1;
        dropdown.Options = ["One"];
        Assert.Equal([1, 0], changes);
    }

    [Fact]
    public void A_carousel_is_selected_by_code_by_a_drag_and_by_a_tap_on_a_neighbour()
    {
        List<int> selections = [];
        var carousel = new Carousel<Widget>(300, () => Box(250, 400), (cell, _, selected) => cell.Alpha = selected ? 1 : 0.5f);
        Layer.Add(carousel.Sized(1000, 500)).SetCells(["a", "b", "c", "d", "e"]);
        carousel.SelectionChanged += selections.Add;

        carousel.Select(1);
        // Five cells end at index 4, so this is ignored and cell 1 stays selected.
        carousel.Select(5);
        Run(0.45f);
        AssertNear(Middle, carousel.Cells[1].Center);
        // Cells lie 300 apart. Dragging by 60 is too little to leave cell 1, while 580 is nearly
        // two cells and ends on 3.
        foreach (float distance in (float[])[-60, -580])
        {
            Drag(Middle, by: new(distance, 0));
            Run(0.45f);
        }
        Tap(carousel.Cells[4].Center);
        Run(0.45f);

        Assert.Equal([1, 3, 4], selections);
        AssertNear(Middle, carousel.Cells.Single(cell => cell.Alpha == 1).Center);
    }

    [Fact]
    public void A_prize_wheel_stops_upright_on_each_forced_slot_and_reports_it_once()
    {
        List<int> results = [];
        var wheel = Layer.Add(new PrizeWheel<Widget>(radius: 400, slotDistance: 250));
        for (int i = 0; i < 7; i++)
            wheel.AddSlot(Box(100, 60));
        wheel.SpinFinished += results.Add;
        // A slot of 100 by 60 has exactly these bounds only when upright; turned, its bounds would
        // differ.
        var top = Rect.Around(Middle + new Vector2(0, 250), new(100, 60));
        wheel.SetStartPos(2);
        AssertNear(top, wheel.Slots[2].Bounds);

        // The repeated 6 covers a spin that ends on the slot where the wheel already rests.
        foreach (int slot in (int[])[6, 6, 0])
        {
            wheel.StartSpinning(slot);
            Run(1);
            // A call during a spin must neither change its target nor add a result.
            wheel.StartSpinning(3);
            Run(wheel.SpinSeconds);
            AssertNear(top, wheel.Slots[slot].Bounds);
        }

        Assert.Equal([6, 6, 0], results);
    }
}
