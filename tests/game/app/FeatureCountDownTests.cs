/*
 * Starts, ends and restarts feature count-downs while the game steps them, recording the seconds
 * they report and how often they end, to show that a restart neither doubles the pace nor repeats
 * the end.
 */
namespace Muster.Tests;

public class FeatureCountDownTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Started_again_while_listed_it_keeps_its_pace_and_ends_once(bool terminatedFirst)
    {
        using var game = TestGame.Start();
        List<int> seconds = [];
        int ends = 0;
        var countDown = new FeatureCountDown(seconds.Add, () => ends++);
        countDown.Start(9);
        if (terminatedFirst)
            countDown.Terminate();
        countDown.Start(3);

        game.Run(2.5f);
        // Each start reports its full time at once, hence 9 and 3. Being listed twice would take
        // two seconds off at a time.
        Assert.Equal([9, 3, 2, 1], seconds);
        game.Run(3);
        countDown.Terminate();
        game.Step();
        Assert.Equal((1, 0, false), (ends, seconds[^1], countDown.IsRunning));
    }

    [Fact]
    public void One_that_ended_earlier_in_the_frame_can_be_started_by_the_end_of_another()
    {
        using var game = TestGame.Start();
        int ends = 0;
        var first = new FeatureCountDown(_ => { }, () => ends++);
        // Both run for one second and `first` was started earlier, so it has just ended when the
        // end of `second` starts it again.
        var second = new FeatureCountDown(_ => { }, () => first.Start(1));
        first.Start(1);
        second.Start(1);

        game.Run(4);
        Assert.Equal(2, ends);
    }
}
