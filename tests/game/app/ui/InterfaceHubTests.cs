/*
 * Drives the interface hub's shared services: the popup queue, stacking of popups, the scene fade,
 * button pulses and the bursts that fill the purse. Most tests call a service twice and check that
 * the second call neither restarts nor doubles the first. QueuedPanel records its animation hooks
 * in order and asks the hub for the next popup once it is hidden, which is what moves the queue
 * along.
 */
namespace Muster.Tests;

public sealed class InterfaceHubTests : IDisposable
{
    readonly TestGame game = TestGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Queued_popups_take_their_turns_once_each()
    {
        var (first, second) = (AddPopup(), AddPopup());
        Hub.AddQueuePopup(first);
        Hub.AddQueuePopup(second);
        // Queued again while still waiting, the first popup must not get a second turn: its hooks
        // hold four entries at the end, not eight.
        Hub.AddQueuePopup(first);

        Hub.GetQueue();
        game.Settle();
        Assert.Equal((true, false, true), (first.IsVisible, second.IsVisible, Hub.CheckQueseCount()));

        game.Tap(first.Frame.CloseButton);
        // The tap only starts the closing animation. The second popup has to wait until that is
        // over and OnOutAnimationFinish asks for it.
        Assert.False(second.IsVisible);
        game.Settle();
        Assert.Equal((false, true, false), (first.IsVisible, second.IsVisible, Hub.CheckQueseCount()));

        game.Tap(second.Frame.CloseButton);
        game.Settle();
        Assert.Equal(["in", "shown", "out", "hidden"], first.Hooks);
        Assert.Equal(first.Hooks, second.Hooks);
    }

    [Fact]
    public void The_popup_shown_last_covers_the_others_and_the_map()
    {
        var (early, late) = (AddPopup(), AddPopup());
        late.Show();
        early.Show();
        game.Settle();

        Assert.True(game.CanTap(early.Frame.CloseButton));
        Assert.False(game.CanTap(late.Frame.CloseButton));
        Assert.Same(early.Frame.Backdrop, Canvas.Current.WidgetAt(new(5, 5)));
    }

    [Fact]
    public void A_second_fade_does_not_restart_the_running_one()
    {
        Hub.BgChangeSceneFace();
        game.Run(3);
        Hub.BgChangeSceneFace();
        // Now 4.4 seconds after the first call, the fade is nearly clear, and 0.2 seconds later it
        // is off. Had the second call restarted it, it would be only 1.4 seconds in.
        game.Run(1.4f);
        Assert.True(Hub.BgChangeScene is { Enabled: true, Color.A: < 0.1f });

        game.Run(0.2f);
        Assert.False(Hub.BgChangeScene.Enabled);

        Hub.BgChangeSceneFace();
        Assert.True(Hub.BgChangeScene is { Enabled: true, Color.A: 1 });
    }

    [Fact]
    public void A_pulse_started_twice_is_ended_by_one_stop()
    {
        var button = Hub.Canvas.Overlay.Add(Buttons.Video("T_Free", () => { }));
        var shine = game.Find<Shine>(button);
        button.SetPulse(true);
        game.Run(0.5f);
        button.SetPulse(true);
        game.Run(0.5f);
        Assert.Equal(1.1f, button.LocalScale.X, 0.005f);
        Assert.True(shine.IsPlaying);

        // If the second start had added another pulse, one would outlive this stop and the scale
        // would not come to rest at one.
        button.SetPulse(false);
        game.Run(0.5f);
        Assert.Equal((Vector3.One, false), (button.LocalScale, shine.IsPlaying));
    }

    [Fact]
    public void Counters_start_to_count_when_the_bursts_arrive()
    {
        var purse = Hub.Canvas.Overlay.Add(new Purse());
        game.Step();
        var before = game.Texts(purse);
        // These calls raise no change event, so the purse must hold its old texts until the bursts
        // reach it: unchanged at 0.9 seconds, up to date at 2.1.
        game.Profile.AddGoldNoEvent(500);
        game.Profile.AddGemNoEvent(7);
        Hub.PlayGoldEffect(purse, amount: 10, range: 50);
        Hub.PlayGemEffect(purse, amount: 10, range: 50);

        game.Run(0.9f);
        Assert.Equal(before, game.Texts(purse));
        game.Run(1.2f);
        Assert.Equal([Texts.Amount(game.Profile.Gold), Texts.Amount(game.Profile.Gem)], game.Texts(purse));
    }

    static QueuedPanel AddPopup() => Hub.Canvas.AddPopup(new QueuedPanel());

    sealed class QueuedPanel : BaseUI
    {
        public QueuedPanel() => Frame = Add(new Popup("T_Reward", CloseUIElement));

        public Popup Frame { get; }

        public List<string> Hooks { get; } = [];

        protected override void OnInAnimationStart() => Hooks.Add("in");

        protected override void OnInAnimationFinish() => Hooks.Add("shown");

        protected override void OnOutAnimationStart() => Hooks.Add("out");

        protected override void OnOutAnimationFinish()
        {
            Hooks.Add("hidden");
            // Without this call the queue would stop after its first popup.
            Hub.GetQueue();
        }
    }
}
