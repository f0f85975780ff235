/*
 * Checks the showing and hiding of a UIElement whose button enters with a spring transition. The
 * constructor subscribes to the four animation events and logs a word for each, so the tests
 * compare the order of the log with what is painted and what can be clicked. The panel starts
 * hidden.
 */
namespace Muster.Tests;

public class UIElementTests : CanvasTest
{
    readonly List<string> events = [];
    readonly UIElement panel;
    int clicks;

    public UIElementTests()
    {
        panel = Layer.Add(new UIElement { new Button(() => clicks++) { Box(200, 200) }.Entering(Transitions.Spring) });
        panel.InAnimationStarted += () => events.Add("in");
        panel.InAnimationFinished += () => events.Add("shown");
        panel.OutAnimationStarted += () => events.Add("out");
        panel.OutAnimationFinished += () => events.Add("hidden");
    }

    [Theory]
    [InlineData("hide wait", "")]
    [InlineData("show show moment", "in")]
    [InlineData("show wait show wait", "in shown")]
    [InlineData("show! hide!", "in shown out hidden")]
    [InlineData("show moment show!", "in shown")]
    [InlineData("show moment hide wait", "in shown out hidden")]
    [InlineData("show wait hide moment show wait", "in shown out hidden in shown")]
    public void Every_start_has_one_finish_even_with_time_stopped(string script, string expected)
    {
        // Stopped game time must not hold the transitions up; they finish during Run all the same.
        Time.Scale = 0;
        foreach (string step in script.Split(' '))
        {
            if (step.StartsWith("show"))
                panel.Show(instant: step.EndsWith('!'));
            else if (step.StartsWith("hide"))
                panel.Hide(instant: step.EndsWith('!'));
            else
                Run(step == "wait" ? 1 : 0.1f);
        }

        Assert.Equal(expected, string.Join(' ', events));
        // The panel is painted from the start of its entrance until it is hidden, so the last word
        // of the log tells whether one fill is expected.
        Assert.Equal(expected.EndsWith("in") || expected.EndsWith("shown"), Paint().Fills.Count == 1);
    }

    [Fact]
    public void A_panel_that_reopens_itself_when_hidden_opens_once()
    {
        // Subscribed after the logging handler, so "hidden" is logged before this Show can log
        // "in". The Show below cuts the hide short, and together the two calls must open the panel
        // only once.
        panel.OutAnimationFinished += () => panel.Show();
        panel.Show(instant: true);
        panel.Hide();
        panel.Show();
        Run(1);

        Assert.Equal("in shown out hidden in shown", string.Join(' ', events));
        Assert.Equal(200, Paint().Fills[0].Area.Size.X);
    }

    [Fact]
    public void A_double_click_on_a_closing_panel_reaches_neither_it_nor_what_lies_behind()
    {
        int behind = 0;
        // Index 0 puts this button beneath the panel, where it receives a tap only once the panel
        // lets it through.
        Layer.Add(new Button(() => behind++).Stretch()).SetSiblingIndex(0);
        panel.Show(instant: true);
        Tap(Middle);
        panel.Hide();
        Tap(Middle);
        Assert.Equal((1, 0), (clicks, behind));

        Run(1);
        Tap(Middle);

        Assert.Equal((1, 1), (clicks, behind));
        // A hidden panel stays active, so being hidden cannot be read from ActiveInHierarchy.
        Assert.True(panel.ActiveInHierarchy);
    }

    [Fact]
    public void Turning_round_halfway_does_not_make_the_picture_jump()
    {
        panel.Show();
        Run(0.05f);
        var before = Paint().Fills[0];

        panel.Hide();

        // The ranges make sure that the picture was caught halfway; at either end the comparison
        // below would prove little.
        Assert.InRange(before.Area.Size.X, 81, 199);
        Assert.InRange(before.Color.W, 0.01f, 0.99f);
        Assert.Equal(before, Paint().Fills[0]);
    }
}
