/*
 * Drives a ProcessManager by hand through launching, stepping, pausing and ending processes, and
 * checks the count-downs, moves and fades built on them. Step supplies the frame time, while the
 * fake clock in the world supplies the wall time that counts during a pause. The two are
 * independent: stepping does not move the clock. Each test gets its own manager and world, and
 * Dispose ends the world.
 */
using Microsoft.Extensions.Time.Testing;

namespace Muster.Tests;

public sealed class ProcessTests : IDisposable
{
    readonly FakeTimeProvider clock = new(new DateTimeOffset(2027, 3, 1, 12, 0, 7, TimeSpan.Zero));
    readonly ProcessManager manager = new();
    readonly World world;

    public ProcessTests() => world = new World(new WorldSetup { Clock = clock });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 1, ProcessState.STARTED)]
    [InlineData(true, 0, ProcessState.CREATED)]
    public void Only_a_process_that_terminates_calls_back_and_starts_its_follow_up(bool cancel, int callbacks, ProcessState next)
    {
        var (first, followUp) = (new TimedProcess(9), new TimedProcess(9));
        int called = 0;
        first.TerminateCallback += () => called++;
        first.Attach(followUp);
        // The process is ended before its first step. The steps that follow let the manager drop
        // it and, after Terminate only, start the follow-up.
        manager.LaunchProcess(first);

        (cancel ? (Action)first.Cancel : first.Terminate)();
        Step(1, times: 2);

        Assert.Equal((callbacks, next, callbacks), (called, followUp.State, (int)followUp.t));
        Assert.False(manager.Contains(first));
    }

    [Fact]
    public void A_terminate_callback_can_keep_its_process_and_launch_another_into_the_same_step()
    {
        var (first, second) = (new TimedProcess(1), new TimedProcess(9));
        first.TerminateCallback += () =>
        {
            // Setting the state back to STARTED inside the callback is what keeps the process in
            // the manager after it has terminated.
            first.State = ProcessState.STARTED;
            manager.LaunchProcess(second);
        };
        manager.LaunchProcess(first);
        Step(1.5f);
        Assert.Equal((1, 1.5f, true), (first.t, second.t, manager.Contains(first)));
    }

    [Fact]
    public void A_count_down_reports_each_number_and_drops_the_rest_of_a_long_frame()
    {
        var countDown = new CountDownProcess(3, 0);
        List<int> reported = [];
        // Subscribed before the launch so that the starting number is heard too.
        countDown.TimeUpdateCallback += reported.Add;
        manager.LaunchProcess(countDown);

        Step(2.5f);
        Step(0.5f);
        // Three seconds have passed but the count stands at 2: one step moves it by one number at
        // most, and the rest of the 2.5 seconds is lost.
        Assert.Equal([3, 2], reported);
        // These 4.5 seconds are more than the count needs, which shows that nothing is reported
        // after 0.
        Step(0.5f, times: 9);
        Assert.Equal([3, 2, 1, 0], reported);
    }

    [Theory]
    [InlineData(100, 400, ProcessState.STARTED)]
    [InlineData(9000, 0, ProcessState.TERMINATED)]
    [InlineData(-100, 500, ProcessState.STARTED)]
    public void A_count_down_makes_up_a_pause_to_the_second_and_only_once(int pausedSeconds, int left, ProcessState state)
    {
        var countDown = new CountDownProcess(500, 0);
        manager.LaunchProcess(countDown);

        manager.PauseProcesses(true);
        // AdjustTime can also set the clock back, as the -100 case needs. No step is taken, so the
        // change in the count comes from resuming alone.
        clock.AdjustTime(clock.GetUtcNow().AddSeconds(pausedSeconds));
        manager.PauseProcesses(false);
        // A second resume must not subtract the pause again, which would leave 300 in the first
        // case.
        manager.PauseProcesses(false);

        Assert.Equal((left, state), (countDown.Current, countDown.State));
    }

    [Theory]
    [InlineData(Platform.Android, 7)]
    [InlineData(Platform.IPhone, 10)]
    public void A_held_count_down_stops_on_iPhone_only(Platform platform, int left)
    {
        // The newer world becomes the current one, so the process sees this platform.
        using var device = new World(new WorldSetup { Platform = platform });
        var countDown = new CountDownProcessPause(10, 0);
        manager.LaunchProcess(countDown);
        countDown.Pause(true);
        Step(1, times: 3);
        Assert.Equal(left, countDown.Current);
    }

    [Fact]
    public void An_interpolation_waits_out_its_delay_and_ends_exactly_on_its_target()
    {
        var (node, move) = (new Node(), new TransformInterpolateProcess());
        int completions = 0;
        move.SetInfo(node, Vector3.Zero, new Vector3(8, 0, 0), duration: 2, true, delay: 1, null, () => completions++);
        manager.LaunchProcess(move);

        // The first two steps use up the delay of 1. Then 8 units over 2 seconds make 2 for each
        // half second, and the last step shows that the node stays put.
        foreach (float x in (float[])[0, 0, 2, 4, 6, 8, 8])
        {
            Step(0.5f);
            Assert.Equal(x, node.Position.X);
        }

        Assert.Equal(1, completions);
    }

    [Fact]
    public void Moves_at_a_constant_speed_stop_on_their_target()
    {
        var (slider, walker) = (new Node { Position = Vector3.UnitY }, new Node());
        var slide = new TransformMoveXProcess(slider, 0, 0, speed: 3);
        var walk = new TranformInterpolateProcess();
        slide.SetInfo(5, 1);
        walk.SetInfo(walker, Vector3.Zero, new Vector3(0, 0, 10), speed: 7);
        manager.LaunchProcess(slide);
        manager.LaunchProcess(walk);

        // The walker covers 0.7 a step, so it is at 9.8 after 14 steps and would reach 10.5 on the
        // next. It has to be held at 10, and 16 steps leave time for that.
        Step(0.1f, times: 16);

        Assert.Equal((new Vector3(1, 1, 0), new Vector3(0, 0, 10)), (slider.Position, walker.Position));
        Assert.False(manager.Contains(slide) || manager.Contains(walk));
    }

    [Fact]
    public void Fading_in_clears_a_cover_and_fading_out_draws_it()
    {
        var (clearing, drawing) = (new Solid(Color.Black.WithAlpha(0.5f)), new Solid(Color.Black));
        manager.LaunchProcess(new FadeInProcess(1, clearing, fromCurrentAlpha: true));
        manager.LaunchProcess(new FadeOutProcess(1, drawing));

        Step(0.25f);
        // A quarter of the way, the clearing cover has lost a quarter of its own 0.5, which leaves
        // 0.375. The other starts from transparent although its colour was opaque.
        Assert.Equal((0.375f, 0.25f), (clearing.Color.A, drawing.Color.A));
        Step(1);
        Assert.Equal((Color.Clear, Color.Black), (clearing.Color, drawing.Color));
    }

    /// <summary>
    /// Makes separate updates instead of one long one, which matters because a count-down drops
    /// what is left of a long step.
    /// </summary>
    void Step(float dt, int times = 1)
    {
        for (int i = 0; i < times; i++)
            manager.UpdateProcesses(dt);
    }
}
