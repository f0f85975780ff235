/*
 * Covers how a soldier's numbers come about: the table lookup, the growth above the table, and the
 * power shown for a kind. The first three tests build rows by hand, so their expected values do
 * not depend on shipped tuning. The last two start a whole TestGame and go through
 * GameManager.Instance, because army mode, materials and profiles belong to a running game; the
 * power test also overwrites table rows and a config value to get known numbers.
 */
using Muster.Harness;

namespace Muster.Tests;

public class SoldierTableTests
{
    /// <summary>
    /// The table has one variant with four rows, so Unit3 and Unit4 fall back to that variant.
    /// Asked for level 5 or 7, the row keeps the damage 40 and reference 4 of the top row but
    /// carries the level asked for, and its unit count drops from 9 to 2 and then to 1.
    /// </summary>
    [Theory]
    [InlineData(SoliderUnitType.Unit1, 4, 4, 9, 40, 4)]
    [InlineData(SoliderUnitType.Unit1, 5, 5, 2, 40, 4)]
    [InlineData(SoliderUnitType.Unit1, 7, 7, 1, 40, 4)]
    [InlineData(SoliderUnitType.Unit3, 2, 2, 2, 20, 2)]
    [InlineData(SoliderUnitType.Unit4, 5, 5, 2, 40, 4)]
    public void Beyond_the_table_a_squad_has_the_top_rows_stats_and_beyond_the_variants_the_last_ones(
        SoliderUnitType variant, int asked, int level, int count, float damage, int reference)
    {
        // Level and damage follow from the position: sizes 1, 2, 3 and 9 become levels 1 to 4 with
        // damage 10, 20, 30 and 40.
        var rows = new[] { 1, 2, 3, 9 }
            .Select((size, i) => new SoldierLevelData(i + 1, size, new SoldierUnitData { damage = 10 * (i + 1) }));
        var table = new SoldierListData { SoldierDatas = { [SoldierType.Mage] = [new(SoldierType.Mage, [.. rows])] } };

        var row = table.GetRow(SoldierType.Mage, variant, asked, out int referenceLevel);

        Assert.Equal((level, count, damage, reference), (row.level, row.unitCount, row.unitData.damage, referenceLevel));
    }

    /// <summary>
    /// The reference level is 30, so level 30 returns the row unchanged. One level up, a Lancer has
    /// 2.5 times the damage and twice the health, a Phoenix twice of both. Gold gains a tenth per
    /// level, and a fraction goes up: three levels make 133.1, expected as 134. The enemy's damage
    /// stays at 10 while its health and gold reach 121 after two levels.
    /// </summary>
    [Theory]
    [InlineData(TeamType.Player, SoldierType.Lancer, 30, 10, 100, 100)]
    [InlineData(TeamType.Player, SoldierType.Lancer, 31, 25, 200, 110)]
    [InlineData(TeamType.Player, SoldierType.Giant, 33, 109, 882, 134)]
    [InlineData(TeamType.Player, SoldierType.Bomber, 33, 80, 800, 134)]
    [InlineData(TeamType.Player, SoldierType.Phoenix, 31, 20, 200, 110)]
    [InlineData(TeamType.Enemy, SoldierType.Dog, 32, 10, 121, 121)]
    public void Units_above_the_table_grow_by_their_family(
        TeamType team, SoldierType kind, int level, int damage, int hp, int gold)
    {
        var unit = new SoldierUnitInfo(new SoldierUnitData { damage = 10, unitHp = 100, gold = 100 }, 30, level, team, kind);

        Assert.Equal((damage, hp, gold), ((int)unit.damage, (int)unit.unitHp, unit.gold));
    }

    [Fact]
    public void Stats_that_outgrow_a_float_saturate()
    {
        // At level 5000 the growth factor is far beyond what a float can hold, and constructing a
        // BigInteger from infinity throws, so the values have to be capped before conversion.
        var row = new SoldierUnitData { damage = 10, unitHp = 100, gold = 100 };

        var enemy = new SoldierUnitInfo(row, 10, 5000, TeamType.Enemy, SoldierType.Dog);
        // The zero gold is deliberate input: infinity times zero is NaN in floating point, yet the
        // unit must still be worth 0.
        var dragon = new SoldierUnitInfo(row with { gold = 0 }, 30, 5000, TeamType.Player, SoldierType.Dragon);

        Assert.Equal((new BigInteger(float.MaxValue), int.MaxValue), (enemy.unitHp, enemy.gold));
        Assert.Equal((new BigInteger(float.MaxValue), 0), (dragon.damage, dragon.gold));
    }

    [Theory]
    [InlineData(true, false, 3, 4)]
    [InlineData(false, true, 3, 3)]
    public void The_army_mode_decides_the_top_level_and_the_outfit_bands(bool isNewMode, bool isTop, int third, int last)
    {
        using var game = TestGame.Start(remote: new() { ["is_upgrade_army_button_view_new"] = isNewMode });
        var sprites = GameManager.Instance.SpriteCollection;
        Material[] bands =
            [sprites.allyMaterialLvl1, sprites.allyMaterialLvl2, sprites.allyMaterialLvl3, sprites.allyMaterialLvl4];
        // The levels lie around the band edges of the mode: 12 and 13 fall on either side of the
        // first edge in the new mode, 3 and 4 in the other. Level 37 reaches the fourth outfit in
        // the new mode only.
        int[] levels = isNewMode ? [12, 13, 36, 37] : [3, 4, 7, 37];
        var table = GameManager.Instance.SoldierDatas;
        int top = table.SoldierDatas[SoldierType.Mage][0].levelDatas.Count;

        // Adding 1 makes the bands count from 1 and turns a material that is not in the list into
        // 0.
        Assert.Equal([1, 2, third, last], levels.Select(level => bands.IndexOf(sprites.GetMaterial(level, TeamType.Player)) + 1));
        Assert.False(table.IsMaxLevel(SoldierType.Mage, SoliderUnitType.Unit1, top - 1));
        // The last table row is the maximum in the old mode, but in the new mode a squad may go on
        // above it.
        Assert.Equal(isTop, table.IsMaxLevel(SoldierType.Mage, SoliderUnitType.Unit1, top));
    }

    [Fact]
    public void Power_counts_the_card_level_the_blast_and_the_army_star()
    {
        using var game = TestGame.Start();
        GameManager.Instance.GameConfig.AddedStrengthPerCrownLevel = 10;
        var rows = GameManager.Instance.SoldierDatas.SoldierDatas[SoldierType.Archer][1].levelDatas;
        var unit = new SoldierUnitData { damage = 95, attackRange = 2.5f, attackSpeed = 0.5f };
        rows[2] = new SoldierLevelData(3, 1, unit);
        // Both rows share damage, range and speed, so the blast is the one stat that sets them
        // apart.
        rows[3] = new SoldierLevelData(4, 1, unit with { damageType = DamageType.Aoe, damageAoeRange = 3 });
        var archers = game.Profile.GetSoliderProfile(SoldierType.Archer);
        var latecomers = game.Profile.GetSoliderProfile(SoldierType.Angel);

        archers.AddLevelUnit(SoliderUnitType.Unit2, 2);
        Assert.Equal(114 + 12 + 25, archers.Powers[1]);

        game.Profile.ArmyStarUpProfile.AddLevel(1);
        // The star raises the first term by half, from 114 to 171, and leaves the other two
        // summands alone.
        Assert.Equal(171 + 12 + 25, archers.Powers[1]);
        Assert.Equal(4, latecomers.Powers.Count);
        Assert.Equal(new SlotInfo(SoldierType.Lancer, 2), game.Profile.SlotInfoArr[0]);
    }
}
