/*
 * Runs the player's purchases, balances, squads and unlocks on a small economy of its own: the
 * start replaces the price lists, growth factors, unlock table and sell list, so the expected
 * numbers follow from the values set here and not from the shipped data. xUnit builds the class
 * anew for each test, which gives every test its own game, and `Dispose` ends it. Several tests
 * kill or restart the game to show that a result was stored and not just held in memory.
 */
using System.Text.Json.Nodes;
using Muster.Harness;

namespace Muster.Tests;

public sealed class EconomyTests : IDisposable
{
    /// <summary>
    /// Squads are written as kind:level in slot order. Slot 1 is an explicit gap and slot 4 is
    /// empty because five slots are open but four are listed.
    /// </summary>
    readonly TestGame game = TestGame.Start(Saves.Army("2:1,0:0,3:4,3:4", slots: 5), tune: assets => assets
        .With("data/unlocks.json", """{ "soliderList": ["Lancer", "Mage", "Archer"], "levelUnlockList": [0, 2, 2] }""")
        .Edit("data/config.json", config =>
        {
            config["ArmyPriceList"] = new JsonArray(100, 200);
            config["xGoldBuyArmy"] = 1.5;
            config["SlotPriceList"] = new JsonArray(10, 25);
            config["xGoldBuySlot"] = 1.5;
            config["sellSoliderList"] = JsonNode.Parse("""
                [{ "soliderType": "Mage", "level": 1 }, { "soliderType": "Archer", "level": 4 },
                 { "soliderType": "Lancer", "level": 1 }]
                """);
        }));

    PlayerProfile Profile => game.Profile;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Card_prices_follow_the_list_then_grow_with_halves_rounded_to_even()
    {
        // Past the list the last price grows by 1.5: 450 gives 675, 675 gives 1012.5, which goes
        // to the even 1012, and 1012 gives 1518. The running price and the one worked out from the
        // purchase number must agree.
        foreach (var (purchase, price) in new[] { 100, 200, 300, 450, 675, 1012, 1518 }.Index())
        {
            Assert.Equal((price, (ulong)price), (Profile.NextArmyPrice, Profile.GetCoinFollowSummonCardNumber(purchase)));
            Profile.AddBuyArmyCount(1);
        }
    }

    [Fact]
    public void Slot_prices_follow_the_list_then_grow_truncated_and_each_slot_is_saved()
    {
        // The cut price is what grows: 25 gives 37.5, cut to 37, and 37 gives 55.5, cut to 55.
        // Growing from the uncut 37.5 would give 56.
        foreach (int price in new[] { 10, 25, 37, 55 })
        {
            Assert.Equal(price, Profile.NextSlotPrice);
            Profile.BuySlotCount++;
            Profile.AddSlot();
        }

        game.Kill();
        Assert.Equal((9, 82), (Profile.SoldierSlotCount, Profile.NextSlotPrice));
    }

    [Theory]
    [InlineData(1, 200, 25)]
    [InlineData(2, 300, 37)]
    [InlineData(4, 675, 82)]
    public void A_lost_running_price_is_worked_out_from_the_purchase_count(int purchases, int card, int slot)
    {
        // Only the counts are set, so the running prices are left behind until the restart derives
        // them.
        Profile.BuyArmyCount = Profile.BuySlotCount = purchases;
        game.Restart();
        Assert.Equal((card, slot), (Profile.NextArmyPrice, Profile.NextSlotPrice));
    }

    [Theory]
    [InlineData(false, 10, 300)]
    [InlineData(true, 10, 270)]
    [InlineData(true, 250, 0)]
    public void The_talent_discounts_the_running_price_once_it_is_available(bool isAvailable, int percent, int price)
    {
        Profile.AddBuyArmyCount(2);
        Profile.TalentProfile.TalentInfoList[(int)TalentType.GoldReduction].PercentReal = percent;
        Profile.TalentProfile.TalentUnlockList = isAvailable ? [TalentType.GoldReduction] : [];

        // Two purchases put the price at 300. Ten per cent off gives 270, and 250 per cent stops
        // at 0 instead of going negative.
        Assert.Equal(price, Profile.NextArmyPrice);
    }

    [Fact]
    public void Fortunes_stop_at_the_ceiling_and_prices_beyond_it_are_unaffordable()
    {
        for (int i = 0; i < 200; i++)
        {
            Profile.AddGold(1_500_000_000);
            Profile.AddGem(1_500_000_000);
            Profile.AddBuyArmyCount(1);
        }

        Assert.False(Profile.TryPayGold(Profile.NextArmyPrice));
        // Narrowed to 32 bits this price would be 5 and look affordable, so the comparison has to
        // be made at full width.
        Assert.False(Profile.TryPayGold((1UL << 32) + 5));
        Assert.Equal(ulong.MaxValue, Profile.RoundNumber(Profile.GetCoinFollowSummonCardNumber(int.MaxValue)));
        game.Restart();
        Assert.Equal((int.MaxValue, int.MaxValue, ulong.MaxValue), (Profile.Gold, Profile.Gem, Profile.PriceArmyCurrent));
    }

    [Fact]
    public void Paying_takes_the_price_only_when_it_is_there_and_tells_the_counters()
    {
        var heard = new List<int>();
        EventManager.Instance.AddListener<ChangeGoldEvent>(e => heard.Add(e.Gold));
        EventManager.Instance.AddListener<ChangeGemEvent>(e => heard.Add(e.Gem));
        // These add without an event, so `heard` holds just the balances left by the payments that
        // went through: 100 - 60 = 40, 40 - 40 = 0 and 7 - 5 = 2.
        Profile.AddGoldNoEvent(100);
        Profile.AddGemNoEvent(7);

        bool[] paid =
        [
            Profile.TryPayGold(60), Profile.TryPayGold(60), Profile.TryPayGold(-1), Profile.TryPayGold(40),
            Profile.TryPayGem(5), Profile.TryPayGem(5),
        ];

        Assert.Equal([true, false, false, true, true, false], paid);
        Assert.Equal([40, 0, 2], heard);
    }

    [Fact]
    public void Pack_labels_round_up()
    {
        ulong[] amounts = [100, 101, 151, 201, 300, 1000, 1001, 1501, 2001, 3000];

        // A round amount is not necessarily left alone: 100 stays, but 300 becomes 400, 1000
        // becomes 1100 and 3000 becomes 4000.
        Assert.Equal([100, 150, 200, 300, 400, 1100, 1500, 2000, 3000, 4000], amounts.Select(n => (int)Profile.RoundNumber(n)));
    }

    [Fact]
    public void Squads_take_the_first_gap_and_an_emptied_slot_is_saved()
    {
        Assert.Equal((false, true), (Profile.CheckFillFullSlot(2), Profile.CheckFillFullSlot(3)));
        // The return value is the slot taken: first the gap at 1, then the free slot at 4, after
        // which the map is full.
        Assert.Equal((1, 4), (Profile.SetSlotSolider(SoldierType.Mage, 2), Profile.SetSlotSolider(SoldierType.Mage, 3)));
        Assert.False(Profile.CanBuyArmy());

        Profile.RemoveSlotInfo(0);
        // Emptying an empty slot must change nothing; counted twice, it would leave 3 squads
        // instead of 4.
        Profile.RemoveSlotInfo(0);

        Assert.Equal(4, Profile.SoldierCount);
        Assert.StartsWith("0:0,4:2,3:4,3:4,4:3,0:0", game.Saved["s_i"].Text);
    }

    [Fact]
    public void The_sell_offer_asks_for_the_first_listed_squad_from_the_fifth_wave()
    {
        Profile.WaveCount = 4;
        Assert.Equal(-1, Profile.CheckSellSolider().Index);

        Profile.WaveCount = 5;
        // The order of the list decides, not that of the slots. No Mage of level 1 is owned, so
        // the Archer of level 4 is next and is found first in slot 2, although the Lancer in slot
        // 0 is listed as well.
        Assert.Equal((2, new SlotInfo(SoldierType.Archer, 4)), Profile.CheckSellSolider());
    }

    [Fact]
    public void A_won_wave_unlocks_at_most_one_kind()
    {
        var unlocked = Enumerable.Range(0, 4).Select(_ => Profile.AddWaveCount(1) ? Profile.SoliderUnlockNew : SoldierType.None);

        // Mage and Archer are both due at 2, so the Archer waits for the next win. The query is
        // lazy: `ToList` plays the four waves here, and enumerating it again would play four more.
        Assert.Equal([SoldierType.None, SoldierType.Mage, SoldierType.Archer, SoldierType.None], unlocked.ToList());
        game.Restart();
        Assert.Equal("[2,4,3]", game.Saved["u_a_d"].Text);
    }
}
