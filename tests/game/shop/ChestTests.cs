/*
 * Tests buying, opening and paying out shop chests, together with the daily videos and the free
 * legendary chest. Start installs chests that cost 50 gems, hold three cards and pay twice the
 * wave's gold, so that the results can be compared with exact numbers. A purchase leads from the
 * shelf found by OpenShop to ChestRewardPanel, where TapChest opens the chest and Collect also
 * claims it. The cards reach the profile at the summary and the gold when the panel closes, so
 * what a test reads depends on how far it has run.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class ChestTests
{
    const int Price = 50;

    /// <summary>Every chest holds three army cards or three cards of the second archer, and twice the wave's gold.</summary>
    static readonly Dictionary<string, string> Tables = new()
    {
        ["Free"] = """{ "None": [1] }""",
        ["Rare"] = """{ "Archer": [0, 1] }""",
        ["Legendary"] = """{ "None": [0, 0, 1] }""",
    };

    static ChestRewardPanel Panel => UIMainManager.Instance.ChestRewardPanel;
    /// <summary>
    /// The factor 2 has to match the goldMultiplier that Start writes into the chests.
    /// </summary>
    static int ChestGold => 2 * GameManager.Instance.GetCurrentWaveTotalGold();

    [Fact]
    public void A_chest_is_paid_for_once_and_gives_its_cards_at_the_summary_and_its_gold_on_closing()
    {
        // Gems for two chests let a double purchase show up: one purchase leaves 50, two would
        // leave 0.
        using var game = Start(gems: 2 * Price);
        game.DoubleTap(OpenShop(game).RareChestPrice, scroll: true);
        game.WaitFor<ChestRewardPanel>();
        game.Tap(Panel.OpenButton);
        game.Run(2);
        Assert.True(game.Shows("T_ChestTapToOpen") && game.Shows("3", Panel), "a tap during the landing opens nothing");

        // The second tap comes while the chest is already opening and must not use anything up.
        // The three equal cards arrive as one stack marked X3, which leaves 0 in the chest.
        game.Tap(Panel.OpenButton);
        game.Tap(Panel.OpenButton);
        game.Run(1.3f);
        Assert.Single(game.Shown<RewardCardUnitItem>());
        Assert.True(game.Shows("X3") && game.Shows("3/1") && game.Shows("0", Panel));
        // The gems are gone, but neither the cards nor the gold are in the profile while the cards
        // are still being shown.
        Assert.Equal((Price, 0, 0), Holdings(game));

        game.RunUntil(() => game.CanTap(Panel.ClaimButton));
        Assert.Equal((Price, 3, 0), Holdings(game));
        game.Tap(Panel.ClaimButton);
        game.Settle();
        // Killing the game after the panel has closed proves that the payout was saved and not
        // just held in memory.
        game.Kill();
        Assert.Equal((Price, 3, ChestGold), Holdings(game));
    }

    /// <summary>
    /// At 0 the chest is bought but not tapped, at 1.5 seconds it is being opened, and 5 seconds is
    /// further on. In each case the restarted game must hold the three cards and the gold, paid
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(5f)]
    public void Quitting_during_an_opening_keeps_all_of_the_chest(float secondsAfterTheTap)
    {
        using var game = Start(gems: Price);
        game.Tap(OpenShop(game).RareChestPrice, scroll: true);
        if (secondsAfterTheTap > 0)
            TapChest(game);

        game.Run(secondsAfterTheTap);
        game.Restart();
        Assert.Equal((0, 3, ChestGold), Holdings(game));
    }

    [Fact]
    public void An_opening_that_goes_on_after_a_pause_neither_shows_nor_pays_anything_twice()
    {
        using var game = Start(gems: Price);
        game.Tap(OpenShop(game).RareChestPrice, scroll: true);
        // The pause falls between the purchase and the opening. If the contents were paid at the
        // pause and again at the end, the profile would hold 6 cards and twice the gold.
        game.Minimise();
        TapChest(game);
        game.RunUntil(() => game.CanTap(Panel.ClaimButton));
        Assert.True(game.Shows("3/1"));
        game.Tap(Panel.ClaimButton);
        game.Settle();
        Assert.Equal((0, 3, ChestGold), Holdings(game));
    }

    [Fact]
    public void The_legendary_chest_is_sold_once_for_exactly_its_price()
    {
        // Having exactly the price proves that equality is enough, and the final 0 that the double
        // tap took nothing more.
        using var game = Start(gems: Price);
        game.DoubleTap(OpenShop(game).LegendaryChestPrice, scroll: true);
        Collect(game);
        Assert.Equal((0, 3, ChestGold), (game.Profile.Gem, ArmyCards(game), game.Profile.Gold));
    }

    [Fact]
    public void A_wait_of_whole_days_is_told_in_english()
    {
        using var game = Start();
        var shelf = OpenShop(game);
        // The free chest is taken straight from the profile to start its wait, so the shelf is
        // then told to redraw its state.
        game.Profile.ShopProfile.BuyFreePremiumChest();
        game.JumpClock(TimeSpan.FromSeconds(1));
        shelf.SetLegendaryChestState();
        Assert.Contains("Free in 2d ", game.Texts(shelf));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void The_chests_come_with_the_army_stars(int waves, bool areShown)
    {
        using var game = ShopTuning.Start(Saves.WavesWon(waves), remote: new() { ["wave_unlock_upgrade_army_new"] = 7 });
        game.OpenShop();
        Assert.Equal(areShown, game.Shows<ShopChestUI>());
    }

    [Fact]
    public void Too_few_gems_buy_nothing()
    {
        // One gem short: the hint appears, the 49 gems stay and the chest panel does not open.
        using var game = Start(gems: Price - 1);
        game.Tap(OpenShop(game).LegendaryChestPrice, scroll: true);
        Assert.True(game.Shows("Go to shop to get more gem"));
        Assert.Equal((Price - 1, false), (game.Profile.Gem, Panel.IsVisible));
    }

    [Fact]
    public void The_videos_of_the_day_pay_only_when_watched_and_come_back_tomorrow()
    {
        using var game = Start();
        var shelf = OpenShop(game);
        game.Tap(shelf.FreeGemBut, scroll: true);
        // A skipped video pays nothing and leaves the button usable. The double tap that follows
        // leads to one paid video, worth the 7 gems set in Start.
        game.SkipVideo();
        game.DoubleTap(shelf.FreeGemBut);
        game.WatchVideo();
        game.DoubleTap(shelf.FreeChestBut, scroll: true);
        game.WatchVideo();
        Collect(game);
        Assert.Equal((7, 3), (game.Profile.Gem, ArmyCards(game)));

        game.Restart();
        shelf = OpenShop(game);
        Assert.False(shelf.FreeGemBut.Interactable || shelf.FreeChestBut.Interactable);
        game.Restart(offline: TimeSpan.FromDays(1));
        shelf = OpenShop(game);
        Assert.True(shelf.FreeGemBut.Interactable && shelf.FreeChestBut.Interactable);
    }

    [Fact]
    public void The_legendary_chest_is_free_once_after_its_wait()
    {
        using var game = Start(gems: Price);
        Assert.False(OpenShop(game).LegendaryChestFreePrice.Active);
        // A little over five days makes the first chest free. Taking it keeps the 50 gems and
        // brings the price button back, and 1.99 days later the next free one is still not due.
        game.Restart(offline: TimeSpan.FromDays(5.01));
        var shelf = OpenShop(game);
        game.DoubleTap(shelf.LegendaryChestFreePrice, scroll: true);
        Collect(game);
        Assert.Equal((Price, 3), (game.Profile.Gem, ArmyCards(game)));
        Assert.Equal((false, true), (shelf.LegendaryChestFreePrice.Active, shelf.LegendaryChestPrice.Active));

        game.Restart(offline: TimeSpan.FromDays(1.99));
        Assert.False(OpenShop(game).LegendaryChestFreePrice.Active);
    }

    /// <summary>
    /// No cards give no stacks. Five cards with zero weights have no kind to be drawn from and
    /// become one stack of army cards. Two hundred cards with equal weights reach the limit on
    /// stacks.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(5, 0, 1)]
    [InlineData(200, 1, ShopChestInfo.MaxEntries)]
    public void Equal_cards_stack_and_a_chest_holds_at_most_eight_stacks(int cards, int weight, int stacks)
    {
        using var game = Start();
        var chest = new ShopChestInfo { gemPrice = 0, goldMultiplier = 0, cardCount = cards, soldierCardDict = [] };
        foreach (var kind in PlayerProfile.SavedKinds)
            chest.soldierCardDict[kind] = [weight, weight, weight, weight];
        chest.Init();

        var drawn = chest.GetRewardCardList();
        // The sum shows that the limit on stacks loses no cards: all 200 are still handed out.
        Assert.Equal((cards, stacks), (drawn.Sum(stack => stack.count), drawn.Count));
        Assert.Distinct(drawn.Select(stack => (stack.soldierType, stack.unitType)));
        Assert.All(drawn, stack => Assert.Equal(weight == 0, stack.IsArmyCard));
    }

    static TestGame Start(int gems = 0) => TestGame.Start(
        Saves.Army("2:3") + Saves.Gems(gems) + Saves.WavesWon(7) + Saves.ArmyStars(1),
        new() { ["shop_iap_package"] = 2 },
        tune: assets => assets.Edit("data/shop/chests.json", json =>
        {
            (json["freeGemPerDay"], json["freeChestPerDay"], json["freeGemPerVideo"]) = (1, 1, 7);
            // The position in a table's array picks the card and the number is its weight, so
            // Archer [0, 1] can only give the card that Holdings reads at SoliderCardInfos[1].
            foreach (var (chest, table) in Tables)
            {
                json["shopChestList"]![chest] = JsonNode.Parse(
                    $$"""{ "gemPrice": {{Price}}, "goldMultiplier": 2, "cardCount": 3, "soldierCardDict": {{table}} }""");
            }
        }));

    static ShopChestUI OpenShop(TestGame game) => game.Find<ShopChestUI>(game.OpenShop());

    /// <summary>
    /// Taps are ignored while the chest lands, so this waits for the prompt before tapping.
    /// </summary>
    static void TapChest(TestGame game)
    {
        game.RunUntil(() => game.Shows("T_ChestTapToOpen"));
        game.Tap(Panel.OpenButton);
    }

    /// <summary>
    /// Settle lets the panel finish closing, which is when the gold is paid; callers can read the
    /// profile straight after.
    /// </summary>
    static void Collect(TestGame game)
    {
        TapChest(game);
        game.TapWhenReady("T_Claim", Panel);
        game.Settle();
    }

    [Fact]
    public void A_save_cannot_hold_more_free_chests_than_a_day_gives()
    {
        using var game = TestGame.Start();
        // The restart saves the inflated count and loads it again, and loading must bring it down
        // to the daily allowance.
        game.Profile.ShopProfile.FreeChestRemain = 9999;

        game.Restart();

        Assert.Equal(GameManager.Instance.ShopChestData.freeChestPerDay, game.Profile.ShopProfile.FreeChestRemain);
    }

    static int ArmyCards(TestGame game) => game.Profile.ArmyStarUpProfile.SoliderCardInfo.Card;

    static (int Gems, int ArcherCards, int Gold) Holdings(TestGame game) =>
        (game.Profile.Gem, game.Profile.SoliderProfileDict[SoldierType.Archer].SoliderCardInfos[1].Card, game.Profile.Gold);
}
