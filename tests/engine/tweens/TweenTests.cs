/*
 * Checks when tweens start, loop, complete and stop, by running the world's clock and reading the
 * values they leave.
 */
namespace Muster.Tests;

public class TweenTests : WorldTest
{
    [Fact]
    public void A_delayed_yoyo_starts_from_the_value_after_its_delay_and_completes_once_back_there()
    {
        var node = Root.Add(new Node());
        int completions = 0;
        node.ScaleTo(4, 1, Ease.Linear).SetDelay(1).SetLoops(2, yoyo: true).OnComplete(() => completions++);
        // Set during the delay, so the tween must go from 2 to 4. At 1.5 seconds it is halfway, at
        // 3; at 3 seconds it is back at 2.
        node.LocalScale = new(2);

        Run(1.5f);
        Assert.Equal(3, node.LocalScale.X, 2);
        Run(2);
        Assert.Equal((2f, 1), (node.LocalScale.X, completions));
    }

    [Fact]
    public void A_looping_sequence_carries_spare_time_from_stage_to_stage_and_stops_with_its_target()
    {
        var node = Root.Add(new Node());
        int laps = 0;
        var sequence = new Sequence(node).Append(node.MoveYTo(1, 0.25f)).AppendInterval(0.25f).AppendCallback(() => laps++)
            .SetLoops(Tween.Forever);

        // A lap lasts 0.5 seconds, so 5.2 seconds hold 10. Losing the spare time would stretch
        // each 0.25 stage to three frames, a lap to 0.6, and leave 8.
        Run(5.2f, frame: 0.1f);
        Assert.Equal(10, laps);

        node.Destroy();
        Run(1);
        Assert.Equal((10, false), (laps, sequence.IsActive));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 8)]
    public void A_killed_tween_stays_or_jumps_to_its_end(bool complete, float expected)
    {
        float value = 0;
        Tween.Number(0, 8, 1, number => value = number).Kill(complete);
        Run(1);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth may move the eased value by less than 0.02.
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f)) < 0.02f, $"{ease} at {i}");
        }
    }
}
