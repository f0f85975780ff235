/*
 * Loads the shipped data through GameData and tests relations inside it, with thresholds instead
 * of exact tuning values, so that a rebalance passes as long as the relations hold. xUnit creates
 * a new instance of the class for each test, so no world or data is shared, and Dispose releases
 * the world after the test. The level tests flatten set, level and wave through Waves and Groups,
 * then look soldiers up in Soldiers. The last two tests turn names found in the data into asset
 * paths and ask the world's assets whether they exist.
 */
using System.Text.RegularExpressions;

namespace Muster.Tests;

/// <summary>What has to stay true of the shipped tuning however it is rebalanced.</summary>
public sealed class ShippedDataTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the world already exists when GameData is
    /// constructed. Keep the two in this order.
    /// </summary>
    readonly World world = new(new WorldSetup());
    readonly GameData data = new();

    /// <summary>
    /// The first soldier list serves both sides here: the merge test reads the player's kinds from
    /// it, and the gold test looks up enemies from every level set in it.
    /// </summary>
    SoldierListData Soldiers => data.DataCollection.soldierDataList[0];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_merge_always_gives_a_stronger_squad_than_the_two_it_took()
    {
        // Damage of a whole squad over time. Fractions of damage are dropped before multiplying,
        // so 3 units with damage 10.9 and attack speed 0.5 count as 3 * 10 * 0.5 = 15. A tuning
        // change that only moves the fraction does not help a merged squad.
        static double Strength(SoldierLevelData row) =>
            row.unitCount * Math.Floor(row.unitData.damage) * row.unitData.attackSpeed;

        foreach (var variant in data.SoliderUnlockData.soliderList.SelectMany(kind => Soldiers.SoldierDatas[kind]))
        {
            // Without this bound a variant with an empty or one-row table would pass, because the
            // loop below would have no pair to compare.
            Assert.True(variant.levelDatas.Count >= 30);
            // Zip pairs each row with the next and stops at the shorter sequence, so 30 rows give
            // 29 pairs. The factor 2 stands for the two squads that a merge consumes; equal
            // strength fails too.
            foreach (var (taken, merged) in variant.levelDatas.Zip(variant.levelDatas.Skip(1)))
                Assert.True(Strength(merged) > 2 * Strength(taken), $"{merged.unitData.unitPrefab} at level {merged.level}");
        }
    }

    [Fact]
    public void The_total_that_a_wave_promises_is_what_its_enemies_pay()
    {
        foreach (var group in data.DataCollection.levelDatabaseList.SelectMany(Groups))
        {
            // GetRow may be asked for a level above the table; reference then stays at the top
            // table level while the row carries the level asked for. The unit grows its gold from
            // reference to level, and that has to agree with what the row computes by itself.
            var row = Soldiers.GetRow(group.enemyType, SoliderUnitType.Unit1, group.levelEnemy, out int reference);
            var unit = new SoldierUnitInfo(row.unitData, reference, row.level, TeamType.Enemy, group.enemyType);
            Assert.Equal(unit.gold, row.GetGold());
        }

        foreach (var boss in data.DataCollection.levelDatabaseList.SelectMany(Waves).SelectMany(wave => wave.bossEnemyList))
        {
            // The row is discarded because the reference level alone tells whether the table
            // reaches the boss: a lower reference means the top row was stretched.
            Soldiers.GetRow(boss.enemyType, SoliderUnitType.Unit1, boss.levelEnemy, out int reference);
            Assert.True(reference == boss.levelEnemy, "a boss above the table has more health and gold than its entry says");
        }
    }

    [Fact]
    public void Both_level_sets_tour_every_map_and_the_second_is_harder()
    {
        var sets = data.DataCollection.levelDatabaseList;
        foreach (var levels in sets.Select(set => set.levels))
        {
            Assert.True(levels.Count >= 20);
            // Comparing the sorted distinct ids with the full list fails both for a map that is
            // left out and for an id outside 1 to 5.
            Assert.Equal([1, 2, 3, 4, 5], levels.Select(level => level.MapId).Distinct().Order());
            Assert.All(levels, level => Assert.InRange(level.WaveList.Count, 4, 8));
            // The three wave types must occur somewhere in the set, not in every level.
            Assert.Equal(3, levels.SelectMany(level => level.WaveList).DistinctBy(wave => wave.waveType).Count());

            // The generator would pull a kind that is still below level 10 down to it.
            Assert.All(levels[^2..].SelectMany(level => level.GetSoldierTypeMinLevel().Values), min => Assert.True(min >= 10));
        }

        // The average is taken over enemy groups and ignores how many units a group has. Bosses
        // are not part of it.
        Assert.True(Groups(sets[1]).Average(group => group.levelEnemy) > Groups(sets[0]).Average(group => group.levelEnemy));
    }

    [Fact]
    public void Talents_show_what_they_give_and_those_without_effect_are_never_drawn()
    {
        Assert.All(data.TalentInfoData.TalentConfigs, talent =>
        {
            bool hasEffect = talent.TalentType is not (TalentType.IncreaseGold or TalentType.Lucky);
            // One tuple comparison checks three rules: the real and the shown value are equal, the
            // rate is positive exactly when the talent has an effect, and so is the shown value.
            Assert.Equal((talent.ShowReal, hasEffect, hasEffect), (talent.ShowFake, talent.Rate > 0, talent.ShowReal > 0));
        });
    }

    [Fact]
    public void The_first_upgrade_army_offer_comes_before_the_star_up_hides_it()
    {
        int starUpWave = new FirebaseManager([], data.DataCollection).WaveUnlockUpgradeArmyNew;

        // Both bounds are inclusive, so the offer may come at Segment1 at the earliest and one
        // wave before the star-up at the latest: with a star-up at wave 10, wave 9 still passes.
        Assert.InRange(data.GameConfig.UpgradeArmyLevelStart, data.GameConfig.Segment1, starUpWave - 1);
    }

    [Fact]
    public void Every_kind_is_announced_and_can_be_sold_off_a_full_map()
    {
        foreach (var levels in data.DataCollection.levelDatabaseList.Select(set => set.levels))
        {
            // A kind that is due with the last wave of a level would join without its popup.
            var levelEnds = levels.Select((_, index) => levels.Take(index + 1).Sum(level => level.WaveList.Count));
            // levelEnds holds running totals of waves: levels of 4, 5 and 6 waves end at 4, 9 and
            // 15, and none of these numbers may be in the unlock list.
            Assert.Empty(data.SoliderUnlockData.levelUnlockList.Intersect(levelEnds));
        }

        // Except works in one direction: a kind without a sale entry fails, while a sale entry for
        // a kind outside soliderList is accepted.
        Assert.Empty(data.SoliderUnlockData.soliderList.Except(data.GameConfig.sellSoliderList.Select(sale => sale.soliderType)));
    }

    [Fact]
    public void The_secret_shop_opens_before_the_lucky_spin_can_use_up_its_first_highlight() =>
        Assert.True(data.GameConfig.activeSecretShopWave < data.GameConfig.LuckySpinViewStartWave);

    [Fact]
    public void Every_text_and_sprite_that_the_data_names_exists()
    {
        var texts = data.TextCollection;
        var keys = new[] { texts.soliderNames, texts.soliderDescribe, texts.soliderUnit2Names, texts.soliderUnit2Title }
            .SelectMany(kinds => kinds.Values)
            .Concat(data.TalentInfoData.TalentConfigs.SelectMany(talent => new[] { talent.Name, talent.Description }));
        // Reflection picks up a new public property without a change here. Single strings and
        // string sequences are collected, and values of other types add nothing, which is why the
        // portrait dictionaries are handled separately below.
        var sprites = typeof(SpriteCollection).GetProperties()
            .Select(property => property.GetValue(data.SpriteCollection))
            .SelectMany(value => value as IEnumerable<string> ?? (value is string one ? [one] : []));
        // A portrait is drawn from a model, so its path is rewritten: "portrait/soldiers/lancer1"
        // is looked up as "models/soldiers/lancer1.json".
        var portraits = data.SpriteCollection.ListSoliderDict.Append(data.SpriteCollection.ChineseSoliderDict)
            .SelectMany(kinds => kinds.Values)
            .Select(portrait => portrait.Replace("portrait/", "models/") + ".json");

        // Localization.Get returns the key itself when there is no text, so getting the key back
        // means the text is missing.
        Assert.All(keys, key => Assert.NotEqual(key, Localization.Get(key)));
        Assert.All(sprites, sprite => Assert.True(world.Assets.Exists($"sprites/{sprite}.svg"), sprite));
        Assert.All(portraits, model => Assert.True(world.Assets.Exists(model), model));
    }

    [Fact]
    public void Every_picture_that_a_data_file_names_by_its_folder_exists()
    {
        // The pattern takes quoted values that contain a slash, such as "home/tray". It skips
        // plain words and anything under portrait/, which has no svg of its own.
        var named = world.Assets.List("data", ".json")
            .SelectMany(file => Regex.Matches(world.Assets.Text(file), "\"(?!portrait/)(\\w+/[\\w/.-]+)\"")
                .Select(match => (File: file, Sprite: match.Groups[1].Value)))
            .ToList();

        // Assert.All passes on an empty list, so a pattern that stopped matching would go
        // unnoticed without this.
        Assert.NotEmpty(named);
        Assert.All(named, use =>
            Assert.True(world.Assets.Exists($"sprites/{use.Sprite}.svg"), $"assets/{use.File}: no sprite \"{use.Sprite}\""));
    }

    /// <summary>
    /// Yields the ordinary squads; bosses sit in bossEnemyList and have to be read through Waves.
    /// </summary>
    static IEnumerable<EnemyData> Groups(LevelDatabase set) => Waves(set).SelectMany(wave => wave.enemyList);

    static IEnumerable<WaveData> Waves(LevelDatabase set) => set.levels.SelectMany(level => level.WaveList);
}
