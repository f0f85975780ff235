/*
 * Checks how soldiers live, fight, die and return from the pool, whichever side they are on. Arena
 * supplies the field and fixed effects: a slow takes 30 percent for 2 seconds, a freeze lasts 1,
 * and both strike without fail. Some tests let units fight by themselves, while others call
 * TakeDamage or TakeSpecialEffect directly and then step the game, so that the blows and their
 * moments are known. A dead unit stays on the field for about 2 seconds, and several of the waits
 * are chosen around that.
 */
using static Muster.Units.Soldier;

namespace Muster.Tests;

public class SoldierTests
{
    static readonly Vector3 Near = new(0, 0, -2);

    [Fact]
    public void An_enemy_is_safe_behind_the_line_and_dies_and_pays_once_beyond_it()
    {
        using var arena = new Arena();
        var (hidden, exposed) = (arena.Enemy(new Vector3(0, 0, 50)), arena.Enemy(Near));
        // Without range the striker attacks nobody, so the calls below deal the only damage.
        var striker = arena.Ally(Arena.Stats("archer1") with { attackRange = 0 });
        arena.Game.Step();

        hidden.TakeDamage(5000, striker);
        exposed.TakeDamage(5000, striker);
        // A blow to the dead must not pay again: the gold stays at 7, the price of one enemy.
        exposed.TakeDamage(5000, striker);
        Assert.Equal((1000, 0, 7), ((int)hidden.Info.unitHp, (int)exposed.Info.unitHp, arena.Game.Battle.CollectedGold));

        // The body is still there at 1.9 seconds and gone at 2.1.
        arena.Game.Run(1.9f);
        Assert.True(exposed.Active);
        arena.Game.Run(0.2f);
        Assert.False(exposed.Active);
    }

    [Fact]
    public void A_unit_is_alive_until_its_health_is_gone_and_again_once_it_is_set_up_anew()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near);
        var striker = arena.Ally(Arena.Stats("archer1") with { attackRange = 0 });
        arena.Game.Step();

        // 999 of 1000 leaves 1 point, which is still alive; the next point ends it.
        enemy.TakeDamage(999, striker);
        Assert.True(enemy.IsAlive);
        enemy.TakeDamage(1, striker);
        Assert.False(enemy.IsAlive);

        arena.Game.Run(2.2f);
        // The pool hands out its oldest first, so it takes several spawns to get the same enemy
        // back.
        Assert.Contains(Enumerable.Range(0, 6).Select(_ => arena.Enemy(Near)).ToList(), again => again == enemy);
        Assert.True(enemy.IsAlive);
    }

    [Fact]
    public void A_melee_ally_runs_at_an_enemy_which_turns_to_fight_and_marches_on_once_it_has_won()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near, moveSpeed: 0.2f, damage: 40);
        var ally = arena.Ally(Arena.Stats("lancer4") with { attackType = AttackType.Melee, gold = 2 });
        var behaviour = Assert.IsType<Walkman>(enemy).AiBehaviour;

        arena.Game.RunUntil(() => enemy.TargetEnemy == ally, 4);
        // By the time the enemy turns, each has struck once: 1000 - 10 = 990 and 100 - 40 = 60.
        // Two more blows take the ally to 20 and then below zero.
        Assert.Equal((990, 60, AiState.Attack), ((int)enemy.Info.unitHp, (int)ally.Info.unitHp, behaviour?.CurrentState));

        int shownEnemies = arena.Game.Battle.RemainEnemyCount;
        arena.Game.RunUntil(() => !ally.IsAlive, 3);
        arena.Game.Step(2);
        Assert.Equal((AiState.Move, true), (behaviour?.CurrentState, enemy.Finder.CanMove));
        // The fallen ally's gold of 2 is collected, but the count of remaining enemies must not
        // drop for it.
        Assert.Equal((2, shownEnemies), (arena.Game.Battle.CollectedGold, arena.Game.Battle.RemainEnemyCount));
    }

    [Fact]
    public void A_melee_ally_gives_up_an_enemy_that_has_walked_off_the_road()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near, hp: 1);
        var ally = arena.Ally(Arena.Stats("lancer4") with { attackType = AttackType.Melee });
        arena.Game.RunUntil(() => ally.TargetEnemy == enemy, 1);

        // Reports the end of the road by hand while the ally is on its way. The enemy has 1
        // health, so a single hit would have killed and paid; gold of 0 shows that none landed.
        enemy.OnTargetReached();
        arena.Game.Run(2);
        Assert.Equal((null, "Idle", 0), (ally.TargetEnemy, ally.Animator.StateName, arena.Game.Battle.CollectedGold));
    }

    [Fact]
    public void Allies_who_run_at_one_enemy_arrive_side_by_side()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near, damage: 0);
        Soldier[] pair = [.. Enumerable.Range(0, 2).Select(_ => arena.Ally(Arena.Stats("lancer4")))];
        // They start 0.05 apart, so the gap of at least 0.25 checked below must come from their
        // keeping clear of each other on the run.
        pair[1].Position += new Vector3(0.05f, 0, 0);

        arena.Game.RunUntil(() => pair.All(ally => ally.Animator.StateName == "Attack"), 3);
        Assert.InRange(Vector3.Distance(pair[0].Position, pair[1].Position), 0.25f, 1);
        // Each has hit once: 1000 - 2 × 10 = 980.
        Assert.Equal(980, enemy.Info.unitHp);
    }

    [Fact]
    public void A_slow_does_not_stack_and_a_freeze_that_ends_first_leaves_it_running()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near, moveSpeed: 0.5f);
        enemy.TakeSpecialEffect(SpecialAbilityType.Slow);
        enemy.TakeSpecialEffect(SpecialAbilityType.Freeze);
        arena.Game.Step(2);
        var frozenAt = enemy.Position;
        // A second slow while the first runs must leave the speed at 0.5 × 0.7 = 0.35; stacked it
        // would be 0.245.
        enemy.TakeSpecialEffect(SpecialAbilityType.Slow);

        // The three waits end at about 0.9, 1.4 and 2.1 seconds: still frozen, then free but
        // slowed, then back to full speed.
        arena.Game.Run(0.9f);
        Assert.Equal(frozenAt, enemy.Position);
        arena.Game.Run(0.5f);
        Assert.NotEqual(frozenAt, enemy.Position);
        Assert.Equal(0.35f, enemy.Finder.MaxSpeed, 3);
        arena.Game.Run(0.7f);
        Assert.Equal((0.5f, 1f), (enemy.Finder.MaxSpeed, enemy.Info.attackSpeed));

        // Once all have ended, a new one takes hold again.
        enemy.TakeSpecialEffect(SpecialAbilityType.Slow);
        arena.Game.Step(2);
        Assert.Equal(0.35f, enemy.Finder.MaxSpeed, 3);
    }

    [Fact]
    public void The_end_of_a_freeze_does_not_set_the_dead_walking()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(Near, moveSpeed: 1);
        enemy.TakeSpecialEffect(SpecialAbilityType.Freeze);
        arena.Game.Step(2);
        enemy.TakeDamage(5000, arena.Ally(Arena.Stats("archer1")));

        var fellAt = enemy.Position;
        // 1.8 seconds outlast the freeze but end before the body is taken off the field.
        arena.Game.Run(1.8f);
        Assert.Equal((fellAt, "Die"), (enemy.Position, enemy.Animator.StateName));
    }

    [Fact]
    public void A_unit_from_the_pool_starts_clean()
    {
        using var arena = new Arena();
        var first = arena.Enemy(Near, moveSpeed: 1);
        // The enemy goes back to the pool enlarged and with both effects still running, so each of
        // them could leak into its next life.
        first.LocalScale = new Vector3(2);
        first.TakeSpecialEffect(SpecialAbilityType.Freeze);
        first.TakeSpecialEffect(SpecialAbilityType.Slow);
        arena.Game.Step(2);
        first.SelfDestroy();

        Assert.Contains(Enumerable.Range(0, 6).Select(_ => arena.Enemy(Near, moveSpeed: 1)).ToList(), enemy => enemy == first);
        // A new slow has to bring the speed from 1 to 0.7, which shows both that the speed was
        // restored and that the old slow does not block this one.
        first.TakeSpecialEffect(SpecialAbilityType.Slow);
        arena.Game.Step(2);
        Assert.Equal((Vector3.One, true), (first.LocalScale, first.Animator.Enabled));
        Assert.Equal((true, 0.7f), (first.Finder.CanMove, first.Finder.MaxSpeed));
    }

    [Fact]
    public void Talents_and_the_card_level_raise_an_allys_real_stats()
    {
        using var arena = new Arena();
        var profile = arena.Game.Profile;
        profile.TalentProfile.CheckAddToTalentBoostDict(SoldierType.Archer, TalentIndex.DamageAttack, 20);
        profile.TalentProfile.CheckAddToTalentBoostDict(SoldierType.Archer, TalentIndex.Speed, 100);
        profile.SoliderProfileDict[SoldierType.Archer].SoliderCardInfos[0].Level = 4;

        var archer = arena.Ally(Arena.Stats("archer1", damage: 10.5f), SoldierType.Archer);
        // Damage 10.5 gains 20 percent from the talent and 30 from card level 4, giving 15 in
        // whole numbers. The raises add up; multiplied, they would give 16. Health goes from 100
        // to 130, and the doubled speed halves the interval to 0.5.
        Assert.Equal((12 + 3, 130, 0.5f), ((int)archer.Info.damage, (int)archer.Info.unitHp, archer.AttackIntervalTime));
    }

    /// <summary>
    /// In the new mode an archer loses its yellow crown on passing from 12 to 13, then gains a hat
    /// by 16 and a white crown by 19. Angel and phoenix get theirs at far lower levels. In the
    /// other mode the archer already has the yellow crown at 10.
    /// </summary>
    [Theory]
    [InlineData(true, "archer1", 12, Headgear.YellowCrown)]
    [InlineData(true, "archer1", 13, Headgear.None)]
    [InlineData(true, "archer1", 16, Headgear.Hat)]
    [InlineData(true, "archer1", 19, Headgear.WhiteCrown)]
    [InlineData(true, "angel", 6, Headgear.Hat)]
    [InlineData(true, "phoenix", 2, Headgear.WhiteCrown)]
    [InlineData(false, "angel", 3, Headgear.WhiteCrown)]
    [InlineData(false, "archer1", 4, Headgear.None)]
    [InlineData(false, "archer1", 10, Headgear.YellowCrown)]
    public void Headgear_follows_the_level(bool newArmyMode, string unit, int level, Headgear expected)
    {
        using var arena = new Arena(remote: new() { ["is_upgrade_army_button_view_new"] = newArmyMode });
        Assert.Equal(expected, arena.Ally(Arena.Stats(unit), level: level).Wears);
    }
}
