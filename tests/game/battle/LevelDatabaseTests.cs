/*
 * Checks how levels are fetched, made harder and generated past the end of the table, using a
 * table of two small levels. Level builds each with three waves: common enemies, then a boss, then
 * a bonus. EnemyLevels reads the first wave and Single the one boss of either other, so the
 * expected numbers can be traced to the table.
 */
namespace Muster.Tests;

public sealed class LevelDatabaseTests : IDisposable
{
    readonly World world = new(new WorldSetup());

    readonly LevelDatabase database = new()
    {
        levels =
        [
            Level(1, (SoldierType.Walkman, 10), (SoldierType.Dog, 3), (SoldierType.Shieldman, 9),
                (SoldierType.Giant, 1), (SoldierType.Shieldman, 10), (SoldierType.Dog, 16)),
            Level(2, (SoldierType.Walkman, 9), (SoldierType.Dog, 9)),
        ],
    };

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_harder_copy_raises_two_kinds_and_the_bosses_and_leaves_the_table_alone()
    {
        var harder = database.GetLevelData(1, shouldIncreaseDifficulty: true);

        // The Dog at 3 and the Shieldman at 9 go up by one, while the same kinds at 16 and 10
        // stay. The boss gains a fifth in health and gold; the bonus wave keeps its health.
        Assert.Equal([10, 4, 10, 1, 10, 16], EnemyLevels(harder));
        Assert.Equal((120f, 60f, 100f), (Single(harder, 1).hp, Single(harder, 1).gold, Single(harder, 2).hp));
        // Without the increase the table's own entry is returned, not a copy, and number 0 gives
        // the first level.
        Assert.Same(database.levels[0], database.GetLevelData(0, shouldIncreaseDifficulty: false));
        Assert.Equal([10, 3, 9, 1, 10, 16], EnemyLevels(database.levels[0]));
        Assert.Equal(100, Single(database.levels[0], 1).hp);
    }

    /// <summary>
    /// Health is 100 times 1.2 for each step, with (number - 2) / 2 steps rounded down: level 5 has
    /// one step and 120, level 6 has two and 144.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 100f)]
    [InlineData(4, 1, 120f)]
    [InlineData(5, 2, 120f)]
    [InlineData(6, 1, 144f)]
    [InlineData(7, 2, 144f)]
    public void Generated_levels_alternate_between_the_last_two_and_gain_a_step_every_second_level(int number, int map, float hp)
    {
        var level = database.GetLevelData(number, shouldIncreaseDifficulty: true);

        Assert.Equal((number, map, hp), (level.Level, level.MapId, Single(level, 1).hp));
    }

    [Fact]
    public void A_generated_level_is_the_same_every_time_and_passes_level_ten_once_every_kind_is_there()
    {
        var first = database.GetLevelData(20, false);
        var second = database.GetLevelData(20, false);

        Assert.Equal(EnemyLevels(first), EnemyLevels(second));
        Assert.Equal(Single(first, 1), Single(second, 1));
        // Level 9 is built on level 2 with three steps, which lift both groups from 9 to 12.
        Assert.Equal([12, 12], EnemyLevels(database.GetLevelData(9, false)));
    }

    [Fact]
    public void Increasing_the_quantity_doubles_every_tenth_squad()
    {
        var level = Level(1, [.. Enumerable.Range(1, 21).Select(n => (SoldierType.Dog, n))]);

        database.IncreaseByQuantity(level);

        // Each squad's level is its place in line, so the repeated 10 and 20 show which were
        // doubled and that each copy stands beside its model: 23 squads from 21.
        Assert.Equal([.. Enumerable.Range(1, 10), .. Enumerable.Range(10, 11), 20, 21], EnemyLevels(level));
    }

    static List<int> EnemyLevels(LevelData level) => level.WaveList[0].enemyList.ConvertAll(group => group.levelEnemy);

    static BossEnemyData Single(LevelData level, int wave) => level.WaveList[wave].bossEnemyList[0];

    static LevelData Level(int number, params (SoldierType Kind, int Level)[] groups) => new()
    {
        Level = number,
        MapId = number,
        WaveList =
        [
            new() { enemyList = [.. groups.Select(group => new EnemyData { enemyType = group.Kind, levelEnemy = group.Level })] },
            new() { waveType = WaveType.Boss, bossEnemyList = [new() { hp = 100, gold = 50 }] },
            new() { waveType = WaveType.Bonus, bossEnemyList = [new() { hp = 100, gold = 50 }] },
        ],
    };
}
