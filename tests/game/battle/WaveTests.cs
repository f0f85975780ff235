/*
 * Checks the course of a wave from its start to a win, a loss or a retry. StartFight sets up a
 * level of two equal waves with three timed entries and taps the fight button, so each test begins
 * in a running battle whose enemies are still to come. The tests then compare the battle's state,
 * its counts and gold, and the logged outcomes, which show whether a result was reported exactly
 * once.
 */
namespace Muster.Tests;

public class WaveTests
{
    const string StrongArmy = "2:30,3:30,4:30,6:30,9:30,3:30";
    const string NoArmy = "0:0";

    /// <summary>
    /// Pairs each wave type with a slow and a fast frame rate, since the outcome must not depend on
    /// the length of a frame.
    /// </summary>
    public static TheoryData<WaveType, int> EveryKindOfWave
    {
        get
        {
            TheoryData<WaveType, int> cases = [];
            foreach (var type in Enum.GetValues<WaveType>())
            {
                cases.Add(type, 20);
                cases.Add(type, 144);
            }

            return cases;
        }
    }

    [Theory, MemberData(nameof(EveryKindOfWave))]
    public void A_wave_is_won_when_its_last_enemy_falls(WaveType type, int framesPerSecond)
    {
        using var game = StartFight(StrongArmy, type, framesPerSecond);
        // Read before the first entry arrives, so this count already has to include the enemies
        // still to come, and it must equal the deaths at the end.
        int enemies = game.Battle.RemainEnemyCount;
        int deaths = 0;
        EventManager.Instance.AddListener<SoldierDeadEvent>(_ => deaths++);

        game.FinishFight();

        // The first of two waves was fought, so the battle goes back to waiting for the next one
        // instead of finishing.
        Assert.Equal((GameState.PreBattle, 0, enemies), (game.Battle.State, game.Battle.RemainEnemyCount, deaths));
        Assert.Equal(GameManager.Instance.GetCurrentWaveTotalGold(), game.Battle.CollectedGold);
        Assert.Equal(["Level Finished: L_0"], Outcomes(game));
    }

    [Theory, MemberData(nameof(EveryKindOfWave))]
    public void A_wave_is_lost_once_however_many_enemies_reach_the_base(WaveType type, int framesPerSecond)
    {
        using var game = StartFight(NoArmy, type, framesPerSecond);

        game.FinishFight();
        // A further check after the loss must not report it again; the single logged line below
        // proves that.
        game.Battle.CheckLose();
        game.RunUntil(() => game.Battle.waveEnemyList.Count == 0, 60);

        Assert.Equal((GameState.Finished, false), (game.Battle.State, game.Map.TreasureTarget.Active));
        Assert.Equal(["Level Failed: L_0"], Outcomes(game));
    }

    [Fact]
    public void Groups_come_after_the_start_delay_and_their_own_waits()
    {
        using var game = StartFight(NoArmy, WaveType.Boss);
        double start = Time.Elapsed;
        // The time unit of 2 doubles the entries' waits but not the start delay: 1, then 1 + 1.5 *
        // 2 = 4, then 4 + 0.5 * 2 = 5.
        foreach (var (index, seconds) in ((double[])[1, 4, 5]).Index())
        {
            game.RunUntil(() => game.Battle.waveEnemyList.Count > index);
            Assert.Equal(seconds, Time.Elapsed - start, tolerance: 0.1);
        }
    }

    [Fact]
    public void A_retry_clears_the_field_and_the_same_wave_can_then_finish_the_level()
    {
        // Index 1 is the last wave, so winning it after the retry has to finish the level.
        using var game = StartFight(StrongArmy, WaveType.Normal, waveIndex: 1);
        game.RunUntil(() => game.Battle.waveEnemyList.Count > 0);

        game.Battle.RestartWave();
        // The last entry is due five seconds into a fight, so six seconds would reveal an enemy
        // still scheduled by the abandoned one.
        game.Run(6);
        Assert.DoesNotContain(game.World.Scenes.FindAll<Soldier>(), soldier => soldier.Team == TeamType.Enemy);
        Assert.Equal((GameState.PreBattle, 1), (game.Battle.State, game.Battle.WaveIndex));

        game.Battle.StartGame();
        game.FinishFight();
        Assert.Equal(GameState.Finished, game.Battle.State);
        Assert.Equal(["Level Finished: L_0"], Outcomes(game));
    }

    [Fact]
    public void A_fallen_ally_is_not_counted_as_an_enemy_and_is_back_after_the_wave()
    {
        using var game = StartFight("1:3", WaveType.Normal);
        game.RunUntil(() => game.Battle.waveEnemyList.Count > 0);
        var squad = Assert.IsType<SoldierGroup>(game.Map.ArmySlots[0].soldierGroup);
        var (allies, enemies) = (squad.SoldierList.Count, game.Battle.RemainEnemyCount);

        // Damage this high kills at once. The squad must shrink by one while the number of
        // remaining enemies stays as it was.
        squad.SoldierList[0].TakeDamage(int.MaxValue, game.Battle.waveEnemyList[0]);
        Assert.Equal((allies - 1, enemies), (squad.SoldierList.Count, game.Battle.RemainEnemyCount));

        game.Battle.RestartWave();
        game.Run(3);
        // Being on the list is not enough: a soldier counts as back only if it is alive and active
        // in the scene.
        Assert.Equal(allies, squad.SoldierList.Count(soldier => soldier is { IsAlive: true, ActiveInHierarchy: true }));
    }

    [Fact]
    public void The_kill_cheat_reaches_every_enemy()
    {
        using var game = StartFight("2:1", WaveType.Bonus);
        // Waits until the three entries are on the field together, so that the cheat has the whole
        // wave to reach.
        game.RunUntil(() => game.Battle.waveEnemyList.Count(enemy => enemy.IsInBattle) == 3);
        game.Battle.KillAllEnemey();
        // Each enemy's 7.8 gold counts as 7, giving 3 * 7 = 21; adding first and rounding down
        // afterwards would give 23.
        Assert.Equal((GameState.PreBattle, 21), (game.Battle.State, game.Battle.CollectedGold));
    }

    /// <summary>Starts one of a level's two like waves, whose three entries come after 1, 4 and 5 seconds.</summary>
    static TestGame StartFight(string army, WaveType type, int framesPerSecond = 60, int waveIndex = 0)
    {
        // The time unit is edited in the assets before the game loads them; the waves are put in
        // after the start, when there is level data to change, but before the tap that begins the
        // fight.
        var game = TestGame.Start(
            Saves.Army(army), tune: assets => assets.Edit("data/config.json", json => json["TimeUnit"] = 2));
        var wave = new WaveData { waveType = type, timeWaitStartWave = 1 };
        foreach (var (gate, kind, wait) in new[]
            { (GateType.A, SoldierType.Walkman, 0), (GateType.B, SoldierType.Dog, 1.5f), (GateType.A, SoldierType.Giant, 0.5f) })
        {
            // Normal waves take their entries from enemyList and the other types from
            // bossEnemyList, so the same three entries go to the list that fits the type.
            if (type == WaveType.Normal)
                wave.enemyList.Add(new() { gateType = gate, enemyType = kind, levelEnemy = 3, waitSpawn = wait });
            else
                wave.bossEnemyList.Add(Boss with { gateType = gate, enemyType = kind, waitSpawn = wait });
        }

        GameManager.Instance.LevelData.WaveList = [wave, wave];
        game.FrameSeconds = 1f / framesPerSecond;
        game.Battle.WaveIndex = waveIndex;
        game.Tap("T_Fight");
        return game;
    }

    static BossEnemyData Boss => new() { levelEnemy = 1, size = 2, moveSpeed = 1, hp = 900, gold = 7.8f };

    /// <summary>
    /// The prefix fits both "Level Finished" and "Level Failed", so an unexpected outcome of either
    /// sort makes the comparison fail.
    /// </summary>
    static IEnumerable<string> Outcomes(TestGame game) =>
        game.Logged.Select(line => line.Message).Where(message => message.StartsWith("Level F"));
}
