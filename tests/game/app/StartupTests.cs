using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public class StartupTests
{
    [Fact]
    public void A_new_player_starts_with_the_configured_army_and_nothing_else()
    {
        using var game = TestGame.Start(tune: assets => assets.Edit("data/config.json", config =>
        {
            config["startSlotCount"] = 5;
            config["startSoldierCount"] = 2;
        }));
        game.Profile.Save();

        Assert.Equal((0, 0, 1, 0), (game.Profile.Gold, game.Profile.Gem, game.Profile.GameLevel, game.Profile.WaveCount));
        Assert.Equal((2, 5), (game.Profile.SoldierCount, game.Profile.SoldierSlotCount));
        Assert.Equal("2:1,2:1" + string.Concat(Enumerable.Repeat(",0:0", 98)), game.Saved["s_i"].Text);
        Assert.Equal("[2]", game.Saved["u_a_d"].Text);
        Assert.DoesNotContain(game.Logged, line => line.Level != LogLevel.Info);
    }

    [Fact]
    public void Minimising_saves_and_count_downs_make_up_the_time_away()
    {
        using var game = TestGame.Start();
        var countDown = new CountDownProcess(100, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(countDown);
        game.Profile.AddGold(70);
        game.Run(2.5f);

        game.Minimise(TimeSpan.FromSeconds(40));

        Assert.Equal(58, countDown.Current);
        game.Kill();
        Assert.Equal(70, game.Profile.Gold);
    }

    const string FrostDragon = """{ "unit": "frostdragon", "damage": 6, "attackSpeed": 0.55, "range": 2.7 }, """;

    /// <summary>With the one that it has, a variant more than there can be.</summary>
    const string FourMoreFrostDragons = FrostDragon + FrostDragon + FrostDragon + FrostDragon;

    [Theory]
    [InlineData("data/config.json", "\"xGoldBuyArmy\": ", "\"xGoldBuyArmy\": -", "xGoldBuyArmy")]
    [InlineData("data/config.json", "\"TimeUnit\"", "\"TimeUnits\"", "TimeUnits")]
    [InlineData("data/soldiers.json", "\"attackSpeed\": ", "\"attackSpeed\": -", "allies.kinds.Lancer[0].attackSpeed")]
    [InlineData("data/soldiers.json", "\"FrostDragon\": [", "\"FrostDragon\": [" + FourMoreFrostDragons, "allies.kinds.FrostDragon")]
    [InlineData("data/levels/hard.json", "\"formation\": \"", "\"formation\": \"no ", "[0].waves[0]")]
    [InlineData("data/levels/formations.json", "\"count\": ", "\"count\": -", "steps[0].count")]
    [InlineData("data/talents.json", "\"Lucky\"", "\"Attack\"", "TalentConfigs")]
    [InlineData("text/literals.json", "\"zh\"", "\"cn\"", "cn")]
    public void A_bad_data_file_ends_the_start_with_the_file_and_the_field(string file, string good, string bad, string field)
    {
        var failure = Assert.Throws<AssetException>(
            () => TestGame.Start(tune: assets => assets.With(file, assets.Text(file).Replace(good, bad))));

        Assert.Contains(file, failure.Message);
        Assert.Contains(field, failure.Message);
    }

    [Fact]
    public void A_later_fetch_changes_the_level_set_but_not_the_edition()
    {
        using var game = TestGame.Start(remote: new() { ["is_china"] = true });
        var manager = GameManager.Instance;

        FirebaseManager.Instance.Fetched = new JsonObject { ["level_data"] = 2, ["is_china"] = false };
        FirebaseManager.Instance.OnRemoteConfigFetched();

        Assert.Same(manager.DataCollection.levelDatabaseList[1].levels[0], manager.LevelData);
        Assert.Equal((true, Language.ChineseTraditional), (manager.IsChina, Localization.Language));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_level_set_that_does_not_exist_is_reported_and_the_first_is_played(int set)
    {
        using var game = TestGame.Start(remote: new() { ["level_data"] = set });

        Assert.Same(GameManager.Instance.DataCollection.levelDatabaseList[0], GameManager.Instance.LevelDatabase);
        Assert.Contains((LogLevel.Error, "Fail to get leveldatabase: data index is out of range"), game.Logged);
    }

    [Fact]
    public void A_wave_is_worth_its_squads_or_its_bosses_and_never_wraps_round()
    {
        using var game = TestGame.Start();
        var manager = GameManager.Instance;
        var dogs = manager.SoldierDatas.GetRow(SoldierType.Dog, SoliderUnitType.Unit1, 1, out _);
        manager.LevelData = new LevelData
        {
            WaveList =
            [
                new() { enemyList = [new() { enemyType = SoldierType.Dog, levelEnemy = 1 }] },
                new() { waveType = WaveType.Bonus, bossEnemyList = [new() { gold = 2e9f }, new() { gold = 9e9f }] },
                new() { waveType = WaveType.Boss, bossEnemyList = [new() { gold = 12.9f }, new() { gold = 1.9f }] },
            ],
        };

        Assert.Equal([dogs.unitCount * dogs.unitData.gold, int.MaxValue, 13, 13], Enumerable.Range(0, 4).Select(wave =>
        {
            game.Profile.WaveIndex = wave;
            return manager.GetCurrentWaveTotalGold();
        }));
    }
}
