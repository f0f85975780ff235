namespace Muster.Playtest;

/// <summary>With nothing else left to do, taps Fight as the needle passes the middle, a little early or late.</summary>
sealed class TimeTheNeedle() : Habit(Urgency.Fighting)
{
    const float WorstSlipSeconds = 0.35f;
    const float WidestMiss = 80;
    const float LongestWaitSeconds = 30;

    protected override bool Act(Player player, TestGame game)
    {
        var arrow = player.Home.LuckyBar.LuckyArrow;

        // The difference of two draws makes small slips likelier than large ones.
        float slip = (player.Random.Value - player.Random.Value) * WorstSlipSeconds;
        float angle = Math.Clamp(slip * arrow.Speed, -WidestMiss, WidestMiss);
        game.TryRunUntil(() => MathF.Abs(arrow.CurAngle - angle) <= arrow.Speed * game.FrameSeconds, LongestWaitSeconds);
        return player.TryTap(player.Home.FightButton);
    }
}
