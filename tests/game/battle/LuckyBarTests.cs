/*
 * Checks the swinging needle that sets a bonus for the coming fight. The angle at which a tap on
 * T_Fight catches LuckyArrow decides the attack bonus and the banner, and the needle then holds
 * still until a retry.
 */
namespace Muster.Tests;

public class LuckyBarTests
{
    [Theory]
    [InlineData(-11.9f, 20, "T_Bar_1")]
    [InlineData(12, 10, "T_Bar_2")]
    [InlineData(-40, 10, "T_Bar_2")]
    [InlineData(40.1f, 0, "T_Bar_3")]
    public void Where_the_needle_stops_sets_the_attack_bonus_and_the_banner(float angle, float bonus, string banner)
    {
        using var game = TestGame.Start(Saves.Army("2:1"));
        // With no speed the needle stays at the given angle, so the tap reads exactly that one.
        var arrow = game.Find<LuckyArrow>();
        (arrow.Speed, arrow.CurAngle) = (0, angle);

        game.Tap("T_Fight");
        game.Run(1);
        Assert.Equal((bonus, true, false), (game.Battle.LuckyAttackPercent, game.Shows(banner), game.Shows<LuckyBar>()));

        game.Run(1);
        Assert.False(game.Shows(banner));
    }

    [Fact]
    public void The_needle_is_held_for_the_fight_and_then_swings_between_its_limits_again()
    {
        using var game = TestGame.Start(Saves.Army("2:1") + Saves.WavesWon(2));
        var arrow = game.Find<LuckyArrow>();
        game.Tap("T_Fight");
        float held = arrow.CurAngle;
        game.Run(1);
        Assert.Equal(held, arrow.CurAngle);

        game.Tap("T_Retry");
        List<float> angles = [];
        game.Stepped += () => angles.Add(arrow.CurAngle);
        // Going from one limit to the other and back is 4 * 88 = 352 degrees, so 400 degrees of
        // travel meets both limits from any start.
        game.Run(400 / arrow.Speed);

        // The needle may pass 88 by the step of one frame before it turns.
        float farthest = 88 + arrow.Speed * game.FrameSeconds;
        Assert.InRange(angles.Max(), 88, farthest);
        Assert.InRange(angles.Min(), -farthest, -88);
    }
}
