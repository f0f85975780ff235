/*
 * Checks units that attack from a distance: which shot they throw, whom they choose, and what
 * happens when the target dies first. Each test opens an Arena, places enemies and then an ally,
 * which stands in the middle, and runs the game until a shot or a loss of health appears. Arena's
 * values give the numbers: an enemy has 1000 health unless told otherwise, and a unit deals 10
 * damage.
 */
namespace Muster.Tests;

public class RangerTests
{
    /// <summary>
    /// Two units from the middle, where allies stand, and so within their usual range of 3.
    /// </summary>
    static readonly Vector3 Near = new(0, 0, -2);

    [Theory]
    [InlineData("lancer1", typeof(Arrow))]
    [InlineData("lancer3", typeof(FlyingAxe))]
    [InlineData("archer1", typeof(Arrow))]
    [InlineData("mage1", typeof(MagicBall))]
    [InlineData("angel", typeof(MagicBall))]
    [InlineData("bomber1", typeof(Bomb))]
    [InlineData("bomber3", typeof(Bomb))]
    [InlineData("dragon1", typeof(Fireball))]
    [InlineData("dragon3", typeof(FireBreath))]
    [InlineData("frostdragon", typeof(IceBall))]
    [InlineData("nian", typeof(FireBomb))]
    [InlineData("xuanwu", typeof(IceBomb))]
    public void Each_kind_hits_with_its_own_shot_and_the_lucky_bonus_at_any_frame_rate(string unit, Type shot)
    {
        // A slow and a fast frame rate must give the same result, so a shot may neither skip past
        // its target nor hit twice.
        foreach (int framesPerSecond in (int[])[20, 144])
        {
            using var arena = new Arena(framesPerSecond);
            arena.Game.Battle.LuckyAttackPercent = 20;
            var enemy = arena.Enemy(Near);
            arena.Ally(Arena.Stats(unit, damage: 7));

            arena.Game.RunUntil(() => arena.Game.World.Scenes.FindAll<Projectile>().Count > 0, 1);
            Assert.IsType(shot, arena.Game.World.Scenes.FindAll<Projectile>()[0]);
            arena.Game.RunUntil(() => enemy.Info.unitHp < 1000, 0.6f);
            // The bonus of 20 percent makes 7 into 8.4, of which 8 counts: 1000 - 8 = 992.
            Assert.Equal(992, enemy.Info.unitHp);

            // Once the fight is over, shots still in the air have to be gone within 3 seconds.
            arena.Game.Battle.State = GameState.Finished;
            arena.Game.Run(3);
            Assert.Empty(arena.Game.World.Scenes.FindAll<Projectile>());
        }
    }

    [Fact]
    public void A_ranger_takes_the_enemy_nearest_the_base_and_keeps_it_until_it_dies()
    {
        using var arena = new Arena();
        Soldier[] pair = [arena.Enemy(Near + Vector3.UnitX), arena.Enemy(Near - Vector3.UnitX)];
        arena.Game.Run(0.3f);
        Assert.NotEqual(pair[0].RemainingDistance, pair[1].RemainingDistance);
        // Which of the two is ahead depends on the map's road, so it is read from the remaining
        // distance and not assumed.
        var (foremost, other) = pair[0].RemainingDistance < pair[1].RemainingDistance ? (pair[0], pair[1]) : (pair[1], pair[0]);

        var archer = arena.Ally(Arena.Stats("archer1") with { attackRange = 30 });
        arena.Game.Run(0.2f);
        Assert.Same(foremost, archer.TargetEnemy);

        // Enemy adds the middle to its offset, so subtracting it here puts the newcomer 1.5 short
        // of the end position. It is closer to the base than the current target, yet must not draw
        // the archer away.
        var further = arena.Enemy(arena.Game.Map.EndPos - arena.Middle + new Vector3(-1.5f, 0, 0));
        arena.Game.Run(0.5f);
        Assert.Same(foremost, archer.TargetEnemy);

        // The newcomer dies first, or the archer would turn to it and not to the other of the
        // pair.
        further.TakeDamage(9999, archer);
        foremost.TakeDamage(9999, archer);
        arena.Game.Run(0.2f);
        Assert.Same(other, archer.TargetEnemy);
    }

    [Fact]
    public void A_bomb_hurts_and_slows_at_most_fifteen_in_its_area_and_nobody_outside()
    {
        using var arena = new Arena();
        // Eighteen on one spot are more than the limit of 15. The bystander is 2.5 away from them,
        // well outside the area of 1.
        var crowd = Enumerable.Range(0, 18).Select(_ => arena.Enemy(Near)).ToList();
        var bystander = arena.Enemy(new Vector3(0, 0, -4.5f));
        var stats = Arena.Stats("bomber1") with { damageType = DamageType.Aoe, damageAoeRange = 1 };
        arena.Ally(stats with { specialAbility = SpecialAbilityType.Slow });

        arena.Game.RunUntil(() => crowd[0].Info.unitHp < 1000, 2);
        // The steps after the first hit give the slow time to show in the attack speed.
        arena.Game.Step(2);
        Assert.Equal(15, crowd.Count(enemy => enemy.Info.unitHp == 990 && enemy.Info.attackSpeed < 1));
        Assert.Equal(1000, bystander.Info.unitHp);
    }

    [Fact]
    public void A_bomb_from_the_pool_does_not_keep_the_size_that_a_cannon_gave_it()
    {
        using var arena = new Arena();
        arena.Enemy(Near);
        // The order matters: the cannon's bombs of size 1.5 must have been through the pool before
        // the plain bomber draws from it.
        foreach (var (unit, size) in new[] { ("bomber3", 1.5f), ("bomber1", 1) })
        {
            var thrower = arena.Ally(Arena.Stats(unit) with { attackSpeed = 4 });
            arena.Game.Run(3);
            arena.Game.RunUntil(() => arena.Game.World.Scenes.FindAll<Bomb>().Count > 0, 1);
            Assert.All(arena.Game.World.Scenes.FindAll<Bomb>(), bomb => Assert.Equal(size, bomb.LocalScale.X));
            // The thrower goes before the next one comes, so the bombs found later are not its
            // own.
            thrower.SelfDestroy();
        }
    }

    [Theory]
    [InlineData("lancer1", 1)]
    [InlineData("lancer3", 1)]
    [InlineData("archer1", 0)]
    [InlineData("bomber3", 0)]
    public void Only_spears_and_axes_are_thrown_after_a_target_that_died_in_the_wind_up(string unit, int shots)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near);
        var ranger = arena.Ally(Arena.Stats(unit));
        // The enemy is killed as soon as it has been chosen, before the shot has left the hand.
        arena.Game.RunUntil(() => ranger.TargetEnemy == enemy, 1);

        enemy.TakeDamage(9999, ranger);
        arena.Game.Run(0.45f);
        Assert.Equal(shots, arena.Game.World.Scenes.FindAll<Projectile>().Count);
    }

    [Fact]
    public void The_beam_burns_without_the_lucky_bonus_and_goes_out_with_its_target()
    {
        using var arena = new Arena();
        arena.Game.Battle.LuckyAttackPercent = 20;
        var enemy = arena.Enemy(Near, hp: 25);
        var beam = arena.Game.Find<PhoenixBeam>(arena.Ally(Arena.Stats("phoenix"), SoldierType.Phoenix));

        arena.Game.RunUntil(() => enemy.Info.unitHp < 25, 2);
        // One burn takes 10 from 25 and leaves 15; with the lucky bonus it would take 12 and leave
        // 13. Two more burns finish the enemy, which the 2.2 seconds below allow for.
        Assert.Equal((15, true), ((int)enemy.Info.unitHp, beam.Active));
        arena.Game.RunUntil(() => !enemy.IsAlive, 2.2f);
        Assert.False(beam.Active);
    }
}
