/*
 * Proves that the harness itself fails when it should, since a tap that wrongly succeeded would
 * hide faults in other tests. xUnit builds a new instance per test, so each starts its own game,
 * an empty layer and a click count of zero. Buttons made here share that counter, which shows
 * whether a tap really arrived.
 */
namespace Muster.Tests;

/// <summary>Every test of the game trusts the harness to refuse what a player could not do.</summary>
public sealed class TestGameTests : IDisposable
{
    readonly TestGame game = TestGame.Start();
    readonly CanvasLayer layer;
    int clicks;

    /// <summary>
    /// The highest order keeps the game's own canvases from covering the test's widgets.
    /// </summary>
    public TestGameTests() => layer = game.World.Scenes.Persistent.Add(new CanvasLayer(order: int.MaxValue));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_fails_on_what_a_player_cannot_press()
    {
        var button = layer.Add(NewButton("Go"));
        var cover = layer.Add(new Solid(Color.White).Stretch().Blocking());
        // Obstacles pile up from here: the button is still not interactable when it moves out of
        // view, so each message must name the newest one.
        AssertRefused("covered");
        cover.Active = false;
        button.Interactable = false;
        AssertRefused("not interactable");
        button.AnchoredPosition = new Vector2(0, 3000);
        AssertRefused("out of view");
        layer.Alpha = 0;
        AssertRefused("hidden");

        (layer.Alpha, button.Interactable, button.AnchoredPosition) = (1, true, Vector2.Zero);
        game.Tap("Go");
        Assert.Equal(1, clicks);

        void AssertRefused(string reason) => Assert.Contains(reason, Assert.Throws<PlayFailure>(() => game.Tap(button)).Message);
    }

    [Fact]
    public void A_button_is_scrolled_into_view_only_when_asked()
    {
        var column = new Column { Enumerable.Range(0, 30).Select(row => NewButton($"Row {row}")) };
        layer.Add(new ScrollView(column).Sized(600, 500));

        // Thirty rows of 120 need at least 3600 units, but the view shows 500.
        Assert.Throws<PlayFailure>(() => game.Tap("Row 29"));
        game.Tap("Row 29", scroll: true);
        // The list now stands near its end, so this tap has to scroll back.
        game.Tap("Row 3", scroll: true);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void An_exception_in_a_callback_fails_the_step()
    {
        var button = layer.Add(new Button(() => throw new FormatException()).Sized(200, 100));
        Assert.IsType<FormatException>(Assert.Throws<PlayFailure>(() => game.Tap(button)).InnerException);
    }

    [Fact]
    public void A_restart_saves_a_kill_does_not_and_the_clock_moves_both_ways()
    {
        Prefs.SetInt("mark", 1);
        game.Restart(offline: TimeSpan.FromDays(2));
        Prefs.SetInt("mark", 2);
        // Two days forward and three back leave the clock one day before the first launch.
        game.Kill(offline: TimeSpan.FromDays(-3));

        Assert.Equal(1, Prefs.GetInt("mark"));
        Assert.Equal(TestGame.FirstLaunch.AddDays(-1).Date, game.World.Clock.GetUtcNow().Date);
    }

    Button NewButton(string text) => new Button(() => clicks++) { new Label(text) }.Sized(400, 120);
}
