/*
 * Checks how talents open, add up, draw and cost, in a game whose config is rewritten so that
 * results can be worked out by hand. xUnit builds a new instance for each test, so the field
 * initialiser starts a fresh game and Dispose ends it. The tests change the profile and read the
 * outcome through Talents, Boost or the shared talent data.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public sealed class TalentProfileTests : IDisposable
{
    // Talent n unlocks at wave n and gives archers n + 1 percent a level.
    readonly TestGame game = TestGame.Start(tune: assets => assets
        .Edit("data/config.json", config =>
        {
            config["LevelUnlockTalent"] = 2;
            config["talentUpgradeGoldDefault"] = 200;
            config["XGoldUpgradeTalent"] = 1.5;
        })
        .Edit("data/talents.json", file =>
        {
            foreach (var (n, talent) in (file["TalentConfigs"]?.AsArray() ?? []).OfType<JsonObject>().Index())
            {
                talent["LevelUnlock"] = n;
                talent["ShowReal"] = n + 1;
                // Only talent 2 has any weight, so a draw needs that one in the unlocked list.
                talent["Rate"] = n == 2 ? 1 : 0;
                talent["affectedSoldierTypes"] = new JsonArray("Archer");
            }
        }));

    TalentProfile Talents => game.Profile.TalentProfile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Talents_become_available_once_the_feature_has_opened()
    {
        // Talents 0 and 1 already qualify by their own wave, but the feature opens at 2, so the
        // list stays empty.
        game.Profile.WaveCount = 1;
        Assert.False(Talents.CheckUnlockTalent());
        Talents.CheckUnlockTalentItem();
        Assert.Empty(Talents.TalentUnlockList);

        game.Profile.WaveCount = 2;
        Assert.Equal((true, false), (Talents.CheckUnlockTalent(), Talents.CheckUnlockTalent()));
        Talents.CheckUnlockTalentItem();
        Talents.CheckUnlockTalentItem();

        Assert.Equal([TalentType.Attack, TalentType.Speed, TalentType.AttackArmy], Talents.TalentUnlockList);
        Assert.Equal(Talents.TalentUnlockList, Talents.TalentUnlockInfo.Select(notice => notice.TalentType));
    }

    [Fact]
    public void Bonuses_count_from_the_first_start_grow_with_picks_and_are_the_same_after_a_restart()
    {
        Assert.Equal((1 + 3 + 5 + 6, 2 + 4), Boost(SoldierType.Archer));

        // From 15 and 6 the picks add 5 to damage and 4 to speed; the third changes neither.
        Talents.AddLevel(TalentType.AttackMagic);
        Talents.AddLevel(TalentType.SpeedArmy);
        Talents.AddLevel(TalentType.GoldReduction);
        Assert.Equal((20, 10), Boost(SoldierType.Archer));

        game.Restart();
        Assert.Equal((20, 10), Boost(SoldierType.Archer));
        Assert.Equal((0, 0), Boost(SoldierType.Mage));
    }

    [Fact]
    public void Each_talent_draws_with_its_own_rate_wherever_it_stands_in_the_list()
    {
        var data = GameManager.Instance.TalentInfoData;
        Talents.TalentUnlockList = [TalentType.Speed, TalentType.Attack];
        Assert.False(data.CanDraw);

        // AttackArmy stands second here but third in the data. Weights taken by list position
        // would draw Attack instead.
        Talents.TalentUnlockList.Insert(1, TalentType.AttackArmy);
        Assert.True(data.CanDraw);
        Assert.Equal(TalentType.AttackArmy, data.RandomTalent());
    }

    [Fact]
    public void Each_pick_costs_more_up_to_the_ceiling()
    {
        Assert.Equal(100UL, Talents.PriceUpgradeCurrent);
        // 200 * 1.5 = 300, then 300 * 1.5 = 450: each call moves the price on.
        Assert.Equal((300UL, 450UL), (Talents.UpgradeGoldPrice(), Talents.UpgradeGoldPrice()));

        // 1.5 to the power of 5000 exceeds even a double, so the price must stop at the ceiling.
        Talents.UpgradeCount = 5000;
        Assert.Equal(ulong.MaxValue, Talents.UpgradeGoldPrice());
    }

    (int Damage, int Speed) Boost(SoldierType kind) =>
        (Talents.GetTalentBoostPercent(kind, TalentIndex.DamageAttack), Talents.GetTalentBoostPercent(kind, TalentIndex.Speed));
}
