/*
 * Checks how a soldier's stats behave above level 30, the top row given to the code. The theory
 * builds the info directly, while the fact sends the same row through an ally's SetInfo in a
 * running arena. Both start from one row of 10 damage, 100 hp and 10 gold.
 */
namespace Muster.Tests;

public class UnitGrowthTests
{
    const int TopRow = 30;

    static readonly SoldierUnitData Row = Arena.Stats("archer1", damage: 10) with { unitHp = 100, gold = 10 };

    /// <summary>
    /// Gold fits 10 × 1.1 per extra level, rounded up: 12.1 gives 13 at level 32.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Player, SoldierType.Archer, 30, 10, 100, 10)]
    [InlineData(TeamType.Player, SoldierType.Archer, 31, 25, 200, 11)]
    [InlineData(TeamType.Player, SoldierType.Shieldman, 33, 109, 882, 14)]
    [InlineData(TeamType.Player, SoldierType.Bomber, 33, 80, 800, 14)]
    [InlineData(TeamType.Player, SoldierType.Phoenix, 33, 80, 800, 14)]
    [InlineData(TeamType.Enemy, SoldierType.Giant, 32, 10, 121, 13)]
    public void Above_the_table_stats_grow_by_kind(TeamType team, SoldierType kind, int level, int damage, int hp, int gold)
    {
        var info = new SoldierUnitInfo(Row, TopRow, level, team, kind);
        Assert.Equal((damage, hp, gold), ((int)info.damage, (int)info.unitHp, info.gold));
    }

    [Fact]
    public void In_play_an_ally_above_the_table_keeps_the_top_rows_stats()
    {
        using var arena = new Arena();
        var archer = arena.Ally(Row, SoldierType.Archer);
        archer.SetInfo(TopRow + 3, TopRow, Row, TeamType.Player, SoldierType.Archer, isShowHpBar: false);
        Assert.Equal((10, 100), ((int)archer.Info.damage, (int)archer.Info.unitHp));
    }
}
