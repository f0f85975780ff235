/*
 * Drives the running game through its shop and daily pack popup and checks what packs cost, what
 * they grant and what is still there after a restart. A test starts a game from a composed save
 * and remote settings, taps prices as a player would, and compares the balances and squads in the
 * profile with what was on offer. Packs for money pass through a pending purchase that is
 * confirmed or cancelled, while packs for gems are charged at the tap. The last tests leave the
 * packs and check the rules by which first purchase bonuses, free chests and free gems renew
 * themselves.
 */
namespace Muster.Tests;

public class PackTests
{
    /// <summary>
    /// Squads(3) builds "2:1,2:1,2:1", one entry of type 2 at level 1 for each squad.
    /// </summary>
    static Save Squads(int count) => Saves.Army(string.Join(',', Enumerable.Repeat("2:1", count)));

    [Fact]
    public void A_pack_for_gems_doubles_its_first_purchase_only_and_pays_once_for_a_double_tap()
    {
        // The 74 gems pay for exactly two purchases. If the double tap charged twice, no gems
        // would be left at the first check, and the third tap on the price must fail for lack of
        // gems.
        using var game = ShopTuning.Start(Saves.Gems(2 * 37));
        var price = game.Button("37", game.OpenShop());
        Assert.True(game.Shows("+1000"));
        game.DoubleTap(price, scroll: true);
        Assert.True(game.Shows("2000", game.WaitFor<ShopRewardUIPanel>()));
        Assert.False(game.Shows("+1000"));

        // The first reward is never claimed, so finding 2000 gold after Kill shows that the grant
        // is saved at the purchase and does not wait for the popup to be closed.
        game.Kill();
        Assert.Equal((2000, 37), (game.Profile.Gold, game.Profile.Gem));
        game.Tap("37", game.OpenShop(), scroll: true);
        // The second purchase pays the plain 1000, which takes gold from 2000 to 3000 and gems
        // from 37 to 0.
        game.ClaimPack();
        game.Tap("37");
        Assert.Equal((3000, 0), (game.Profile.Gold, game.Profile.Gem));
        Assert.False(game.Shows<ShopRewardUIPanel>());
    }

    /// <summary>
    /// Buying a pack during play must not change the difficulty. The buyer flag still equals the
    /// saved one after the purchase and the won level, and the difficulty follows that flag,
    /// although the remote switch for harder levels is on in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_purchase_leaves_the_levels_as_hard_as_the_save_says(bool isSavedBuyer, bool isHarder)
    {
        var buyer = Saves.Of(PlayerPrefParameter.IS_IN_APP_PURCHASE, isSavedBuyer ? 1 : 0)
            + Saves.Of(PlayerPrefParameter.FIRST_LEVEL_IAP, 1);
        using var game = ShopTuning.Start(buyer + Saves.Army("12:20,12:20"), layout: 1,
            remote: new() { [RemoteConfigParameters.IS_INCREASE_DIFICULTY_AFTER_IAP] = true });
        game.OpenShop();
        game.BuyForMoney("3.33");
        game.ClaimPack();
        game.Tap("icons/close", game.Find<ShopUIPanel>());
        // Moving to the last wave makes a single win finish the level, which is why GameLevel is 2
        // below.
        game.Battle.WaveIndex = GameManager.Instance.LevelData.WaveList.Count - 1;
        Assert.True(game.PlayWave());

        var profile = game.Profile;
        Assert.Equal((2, isSavedBuyer), (profile.GameLevel, profile.IsInAppPurchase));
        Assert.Equal(isHarder, profile.IsIncreaseLevelDifficulty());
    }

    [Theory]
    [InlineData(2, "1.11", 0, 50)]
    [InlineData(1, "3.33", 400, 0)]
    [InlineData(1, "5.55", 900, 9)]
    public void A_pack_for_money_is_granted_and_saved_when_confirmed_and_not_when_cancelled(
        int layout, string price, int gold, int gems)
    {
        using var game = ShopTuning.Start(layout: layout);
        game.OpenShop();
        game.Tap(Texts.Money(price), scroll: true);
        game.CancelPurchase();
        // The start balances are zero, so a cancelled purchase that granted anything, or opened
        // the reward popup, would show here.
        Assert.Equal((0, 0, false), (game.Profile.Gold, game.Profile.Gem, game.Shows<ShopRewardUIPanel>()));

        game.BuyForMoney(price);
        game.ClaimPack();
        // Reading the balances after Kill proves that the confirmed pack reached the save.
        game.Kill();
        Assert.Equal((gold, gems), (game.Profile.Gold, game.Profile.Gem));
    }

    /// <summary>
    /// Buys each listed cell in turn for both layouts and both entrances. It starts through
    /// TestGame, not ShopTuning, and the million gems are there to cover the packs that cost gems.
    /// </summary>
    [Theory]
    [InlineData(1, "T_Shop")]
    [InlineData(1, "T_DailyPackButton")]
    [InlineData(2, "T_Shop")]
    [InlineData(2, "T_DailyPackButton")]
    public void Every_pack_that_ships_is_within_reach_and_pays_what_it_lists_once(int layout, string entrance)
    {
        using var game = TestGame.Start(
            Saves.WavesWon(2) + Squads(1) + Saves.Gems(1_000_000), new() { ["shop_iap_package"] = layout });
        game.FrameSeconds = 0.05f;
        game.Tap(entrance);
        game.Settle();

        var cells = game.Shown<Card>().FindAll(card => card is IapPackageUIItem or ShelfCard);
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            // The listing has to be read before the tap, because a purchase can use up the first
            // time bonus that First takes into account. The expected totals build on the current
            // profile, so earlier purchases in the loop do not disturb them.
            var (gold, gems, soldiers) = Listed(cell);
            var expected = (game.Profile.Gold + gold, game.Profile.Gem + gems, game.Profile.SoldierCount + soldiers);
            game.DoubleTap(Assert.Single(game.Shown<TextButton>(cell)), scroll: true);
            // A pack for gems leaves no pending purchase, so only packs for money are confirmed.
            // After the claim nothing may be pending, or the double tap would have ordered a
            // second pack.
            if (game.PendingPurchase != null)
                game.ConfirmPurchase();

            game.ClaimPack();
            Assert.Null(game.PendingPurchase);
            Assert.Equal(expected, (game.Profile.Gold, game.Profile.Gem, game.Profile.SoldierCount));
        }

        // Returns the net change that a cell promises, with a gem price counted as negative. A
        // gold pack that pays 2000 the first time for 37 gems gives (2000, -37, 0). The arm for
        // gold must stand before the general resource arm, which would otherwise count the gold as
        // gems. A cell without package data matches no arm but the last, which fails the test.
        static (int Gold, int Gems, int Soldiers) Listed(Card cell) => cell switch
        {
            IapPackageUIItem { packageInfo: { } pack } => (pack.gold, pack.gem, pack.cardStarList.Count),
            GoldIapUIItem { packageInfo: { } pack } => (pack.gold, 0, 0),
            ResourcePackUIItem { packageInfo: { resourceType: ResourceType.Gold } pack } => (First(pack), -pack.gemPrice, 0),
            ResourcePackUIItem { packageInfo: { } pack } => (0, First(pack) - pack.gemPrice, 0),
            _ => throw new PlayFailure("A cell is empty."),
        };

        static int First(ResourcePackageInfo pack) => pack.GetAmount(pack.doubleFirstTimePurchase);
    }

    /// <summary>
    /// Neither the platform nor the China setting hides the packs alone: an iPhone without the
    /// setting and an Android device with it both show them.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, true, false)]
    [InlineData(Platform.IPhone, false, true)]
    [InlineData(Platform.Android, true, true)]
    public void Only_the_chinese_iphone_edition_has_no_packs_for_money(Platform platform, bool isChina, bool hasPacks)
    {
        using var game = ShopTuning.Start(layout: 1, remote: new() { ["is_china"] = isChina }, options: ShopTuning.On(platform));
        game.OpenShop();

        Assert.Equal((hasPacks, hasPacks), (game.Shows<IapPackageUIItem>(), game.Shows<GoldIapUIItem>()));
    }

    /// <summary>
    /// The pack holds a level 2 mage and a level 3 phoenix. With the new mode on and the army card
    /// at level 3, the shop raises both by 3, to 5 and 6, while the daily popup raises them by 2,
    /// to 4 and 5. With the mode off the listed levels stand.
    /// </summary>
    [Theory]
    [InlineData("T_Shop", true, 3)]
    [InlineData("T_Shop", false, 0)]
    [InlineData("T_DailyPackButton", true, 2)]
    [InlineData("T_DailyPackButton", false, 0)]
    public void Soldiers_bring_their_slots_and_come_at_the_level_that_the_popup_shows(string entrance, bool newMode, int raise)
    {
        using var game = ShopTuning.Start(Squads(1), layout: 1, new() { ["is_upgrade_army_button_view_new"] = newMode });
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 3;
        game.Tap(entrance);
        game.BuyForMoney("5.55");
        // The cards are fetched before the claim, so the same objects can be seen first with their
        // backs showing and then turned over.
        var cards = game.All<CardUIItem>(game.WaitFor<ShopRewardUIPanel>());
        Assert.All(cards, card => Assert.True(card.Back.Active));
        game.ClaimPack();

        Assert.All(cards, card => Assert.False(card.Back.Active));
        Assert.Equal([2 + raise, 3 + raise], cards.Select(card => card.Level.Value));
        Assert.Equal([(SoldierType.Mage, 2 + raise), (SoldierType.Phoenix, 3 + raise)], [game.Squad(1), game.Squad(2)]);
        // One slot at the start and one for each of the two soldiers make three.
        Assert.Equal(3, game.Profile.SoldierSlotCount);
    }

    [Fact]
    public void A_pack_that_does_not_fit_the_map_is_refused_and_a_grant_never_adds_slots_beyond_it()
    {
        // One slot short of the map's limit, a pack with two soldiers cannot fit, so the tap must
        // end in a message and not in a pending purchase.
        using var game = ShopTuning.Start(Squads(MapData.SlotCount - 1));
        game.Tap("T_DailyPackButton");
        game.Tap(Texts.Money("5.55"));
        Assert.Null(game.PendingPurchase);
        Assert.True(game.Shows("T_NoMoreSlot2"));

        // Calling the grant directly passes by the check on the price button. The slots stop at
        // the map's limit, the first soldier takes the last one, and the phoenix waits for room.
        DailyPackUIPanel.ClaimRewards(GameManager.Instance.ShopData.packageList[0]);
        Assert.Equal(MapData.SlotCount, game.Profile.SoldierSlotCount);
        Assert.Equal(SoldierType.Phoenix, Assert.Single(game.Profile.WaitingSoldiers.ForRoom).Type);
    }

    /// <summary>
    /// With this gold type a pack shows and pays 600, while its configured amount stays at 400. The
    /// computed amount must not be written back into the shared configuration.
    /// </summary>
    [Theory]
    [InlineData(1, "T_Shop", "3.33")]
    [InlineData(1, "T_Shop", "5.55")]
    [InlineData(2, "T_DailyPackButton", "5.55")]
    public void Gold_that_follows_the_army_price_is_the_next_cards_rounded_up(int layout, string entrance, string price)
    {
        using var game = ShopTuning.Start(
            Saves.Of(PlayerPrefParameter.BUY_ARMY_COUNT, 1), layout, new() { ["gold_iap_type"] = 1 });
        game.Tap(entrance);
        game.Settle();
        Assert.True(game.Shows("600"));
        game.BuyForMoney(price);

        Assert.Equal(600, game.Profile.Gold);
        Assert.Equal(400, GameManager.Instance.ShopConfigDataCache.goldPackList[0].gold);
    }

    [Fact]
    public void The_daily_packs_return_after_a_fight()
    {
        using var game = ShopTuning.Start();
        game.Tap("T_Fight");
        game.Tap("T_Retry");
        game.Tap("T_DailyPackButton");

        Assert.True(game.Shows<DailyPackUIPanel>());
    }

    /// <summary>
    /// First purchase flags are kept apart for each layout. The saved value 2 under f_t_p_2 reads
    /// as the second flag alone once layout 2 is chosen.
    /// </summary>
    [Fact]
    public void First_purchases_follow_a_shop_configuration_that_arrives_late()
    {
        using var game = TestGame.Start(Saves.WavesWon(2) + Saves.Of("f_t_p_1", 1) + Saves.Of("f_t_p_2", 2), remote: []);
        var shop = game.Profile.ShopProfile;
        Choose(2);
        Assert.Equal([false, true, false], shop.ResourcePackFirstPurchase[..3]);

        // The flag is changed in memory only, then the layout is switched away and back. It must
        // survive the switch and join the flag already set.
        shop.ResourcePackFirstPurchase[0] = true;
        Choose(1);
        Choose(2);
        Assert.Equal([true, true, false], shop.ResourcePackFirstPurchase[..3]);
        Assert.Equal(shop.ResourcePackFirstPurchase.Length, game.Shown<ResourcePackUIItem>(game.OpenShop()).Count);

        static void Choose(int layout)
        {
            // The layout has to be set before the event is raised, as the profile has already
            // adopted it when Raise returns.
            FirebaseManager.Instance.shopDataType = layout;
            EventManager.Instance.Raise(new RemoteConfigFetched());
        }
    }

    /// <summary>
    /// Two days are 172,800 seconds, and the limit itself is still too early. One second more makes
    /// the chest free.
    /// </summary>
    [Theory]
    [InlineData(172_800, false)]
    [InlineData(172_801, true)]
    public void The_premium_chest_is_free_again_after_more_than_two_days(int seconds, bool isFree)
    {
        using var game = ShopTuning.Start();
        game.Profile.ShopProfile.BuyFreePremiumChest();
        game.JumpClock(TimeSpan.FromSeconds(seconds));

        Assert.Equal(isFree, game.Profile.ShopProfile.IsFreePremiumChest());
    }

    /// <summary>
    /// A calendar day counts here, not a span of 24 hours: midnight lies between 13 and 15 hours
    /// after the start. A clock set back by a day lands on another date too, but must not refill
    /// the count.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(-24, false)]
    [InlineData(15, true)]
    public void The_free_counts_start_afresh_on_a_later_day_only(int hoursAway, bool afresh)
    {
        using var game = ShopTuning.Start();
        // The allowance is read before the first one is taken, so the test does not depend on its
        // configured size.
        int perDay = game.Profile.ShopProfile.FreeGemRemain;
        game.Profile.ShopProfile.BuyFreeGem();
        game.Restart(TimeSpan.FromHours(hoursAway));

        Assert.Equal(afresh ? perDay : perDay - 1, game.Profile.ShopProfile.FreeGemRemain);
    }
}
