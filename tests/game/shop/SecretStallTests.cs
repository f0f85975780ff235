/*
 * Checks the two stalls that sell several offers at a time, each paid for with a video. The remote
 * value secret_shop_type picks the stall, and its offers and remaining time are kept in a profile
 * that has to survive restarts. A test usually goes through Start, then Open, which taps the
 * stall's bar and returns the cells on show, then Buy, and compares squads, gold and stored
 * offers. Tuning comes from SecretSoldierTests.Tune, which sets a stock's time to 500 seconds and
 * the base level to 2.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

/// <summary>The second and third secret shops.</summary>
public sealed class SecretStallTests
{
    static MainUIPanel Home => UIMainManager.Instance.MainUIPanel;

    /// <summary>
    /// Three different kinds at different levels let a test tell which offer was granted. None is a
    /// lancer, the kind that fresh stock brings in these tests, so replaced offers are easy to
    /// spot.
    /// </summary>
    static Save Stocked => Saves.Army("2:1", slots: 5) + Saves.WavesWon(2)
        + Saves.SecretStall(100, (SoldierType.Archer, 4), (SoldierType.Mage, 5), (SoldierType.Bomber, 6));

    /// <summary>
    /// Mode 2 brings the second shop and keeps the first one beside it. The other values tried, 0
    /// and 7 among them, bring the third shop without the first.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    [InlineData(3, 2)]
    [InlineData(0, 1)]
    [InlineData(7, 2)]
    public void In_either_layout_a_stall_opens_after_its_wave_and_restocks_once_sold_out(int mode, int layout)
    {
        using var game = Start(Saves.Army("2:9,2:8", slots: 6) + Saves.WavesWon(1), mode, layout);
        SecretStallProfile shop = mode == 2 ? game.Profile.SecretShop2Profile : game.Profile.SecretShop3Profile;
        game.PlayWave();
        Assert.Equal(mode == 2, Home.SecretShopPanel.Bar.Active);
        // Both amounts are read after the wave, which can itself change the gold, and before
        // anything is bought.
        int gold = game.Profile.Gold;
        int goldOnOffer = GameManager.Instance.GetCurrentWaveTotalGold() * GameManager.Instance.ShopData.goldCalculateMultiplier;

        var cells = Open(game, mode == 2 ? Home.SecretShop2 : Home.SecretShop3);
        cells.ForEach(cell => Buy(game, cell));
        // Two soldiers are there at the start. The second shop adds three and no gold, and the
        // third adds two and one portion of gold.
        Assert.Equal(mode == 2 ? (5, gold) : (4, gold + goldOnOffer), (game.Profile.SoldierCount, game.Profile.Gold));

        // The sold-out stock is replaced within this short run. The cells from before are checked
        // again, as the open panel must refresh them in place.
        game.Run(1.2f);
        Assert.InRange(shop.RemainTimeInSecs, 498, 500);
        Assert.All(cells, cell => Assert.True(game.Shows("T_Free", cell)));
    }

    [Fact]
    public void What_was_bought_stays_bought_until_the_time_runs_out_offline()
    {
        using var game = Start(Stocked, mode: 2);
        Buy(game, Open(game, Home.SecretShop2)[1]);
        Assert.Equal((SoldierType.Mage, 5), game.Squad(1));

        // The 30 seconds away leave about 70 of the 100. Setting the clock back a day must neither
        // add time nor return the mage that was bought.
        game.Kill(TimeSpan.FromSeconds(30));
        game.Restart(-TimeSpan.FromDays(1));
        Assert.InRange(game.Profile.SecretShop2Profile.RemainTimeInSecs, 55, 70);
        Assert.Equal([true, false, true], Open(game, Home.SecretShop2).Select(cell => game.Shows("T_Free", cell)));

        // A further 100 seconds exceed what is left, so a full stock of lancers arrives with a new
        // time of nearly 500 seconds.
        game.Restart(TimeSpan.FromSeconds(100));
        Assert.InRange(game.Profile.SecretShop2Profile.RemainTimeInSecs, 495, 500);
        Assert.All(Open(game, Home.SecretShop2), cell => Assert.True(game.Shows("T_Lancer", cell) && game.Shows("T_Free", cell)));
    }

    /// <summary>
    /// All offers must turn into lancers, none of which were in the stock before. The second case
    /// restarts straight after the video, so the renewal may not depend on the game running on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_renews_the_offers_even_if_the_game_ends_right_after_it(bool quits)
    {
        using var game = Start(Stocked, mode: 2);
        Open(game, Home.SecretShop2);
        game.Tap("T_SecretRenew", scroll: true);
        Assert.Equal("mission_mfzs", game.PendingVideo);
        game.WatchVideo();
        if (quits)
            game.Restart();

        game.Run(1.2f);
        Assert.All(game.Profile.SecretShop2Profile.Offers, offer => Assert.Equal(SoldierType.Lancer, offer.SoldierType));
    }

    [Fact]
    public void An_offer_that_is_replaced_during_its_video_is_still_granted()
    {
        using var game = Start(Stocked, mode: 2);
        game.Tap("T_Free", Open(game, Home.SecretShop2)[2], scroll: true);
        // This replaces the stock while the video for the third cell is open. The bomber that was
        // tapped must still be granted, and the new offer in its place must not be marked as
        // bought.
        Home.SecretShop2.SetInfo(IsFirstEvent: true);
        game.WatchVideo();

        Assert.Equal((SoldierType.Bomber, 6), game.Squad(1));
        Assert.DoesNotContain(game.Profile.SecretShop2Profile.Offers, offer => offer.IsBought);
    }

    /// <summary>
    /// With army stars on, the cells show 2, 1 and 1 and not the stored 4, 5 and 6. A boost raises
    /// each stored level by one, yet the mage is granted at its star level of 1 plus 1.
    /// </summary>
    [Fact]
    public void With_army_stars_the_second_shop_follows_them_and_a_boost_adds_to_them()
    {
        using var game = Start(Stocked, mode: 2, armyStars: true);
        var cells = Open(game, Home.SecretShop2);
        Assert.Equal([2, 1, 1], cells.Select(cell => cell.SoliderLevel));

        EventManager.Instance.Raise(new UpgradeArmyStartEvent());
        Assert.Equal([5, 6, 7], game.Profile.SecretShop2Profile.Offers.Select(offer => offer.SoliderLevel));
        Buy(game, cells[1]);
        Assert.Equal((SoldierType.Mage, 2), game.Squad(1));
    }

    /// <summary>
    /// From base level 2, a class One boost with time left adds 1. Owned segments count only under
    /// class Two, where the two together add 2 and give 4, even with no time left.
    /// </summary>
    [Theory]
    [InlineData(UpgradeArmyClass.One, 0, false, 2)]
    [InlineData(UpgradeArmyClass.One, 60, false, 3)]
    [InlineData(UpgradeArmyClass.One, 0, true, 2)]
    [InlineData(UpgradeArmyClass.Two, 0, true, 4)]
    public void New_offers_are_raised_by_a_running_boost_or_by_the_segments_owned(
        UpgradeArmyClass kind, int boostSeconds, bool ownsSegments, int level)
    {
        using var game = Start(Stocked, mode: 2);
        var upgrade = game.Profile.UpgradeBuyArmyProfile;
        (upgrade.UpgradeArmyClass, upgrade.UpgradeTimeRemaining) = (kind, boostSeconds);
        upgrade.IsUpgradeTypeTwoSegment1 = upgrade.IsUpgradeTypeTwoSegment2 = ownsSegments;
        // The new stock must be made after the upgrade fields are set. They are written directly,
        // without the events that would raise existing offers.
        Home.SecretShop2.SetInfo(IsFirstEvent: true);

        Assert.All(Open(game, Home.SecretShop2), cell => Assert.Equal(level, cell.SoliderLevel));
    }

    [Fact]
    public void The_third_shop_writes_its_levels_and_sells_only_gold_to_a_full_map()
    {
        var running = Saves.Of(PlayerPrefParameter.SECRET_SHOP3_RUNNING, 1);
        using var game = Start(Saves.Army("2:1,2:2,2:3") + Saves.WavesWon(2) + running, mode: 3, armyStars: true);
        // The lookup parts the cells by their text: true holds the lancers and false the single
        // gold cell. Gold needs no slot, so it can be bought on a full map where a soldier's
        // button opens no video.
        var cells = Open(game, Home.SecretShop3).ToLookup(cell => game.Shows("T_Lancer", cell));
        var soldier = cells[true].First();
        Assert.Contains("2", game.Texts(soldier));

        game.Tap("T_Free", soldier, scroll: true);
        Assert.Null(game.PendingVideo);
        Buy(game, cells[false].Single());
        Assert.True(game.Profile.Gold > 0);
    }

    [Fact]
    public void A_soldier_bought_into_the_first_slot_lights_it_up_once_the_shop_has_closed()
    {
        // The entry "0:0" leaves the first slot empty, so the bought soldier goes there.
        using var game = Start(Stocked + Saves.Army("0:0,2:1", slots: 3), mode: 2);
        Buy(game, Open(game, Home.SecretShop2)[0]);
        Assert.Equal(0, Effects());
        Close();
        Assert.Equal(1, Effects());

        // The effect must first run out. Opening and closing the shop again without a purchase may
        // then not replay it.
        game.RunUntil(() => Effects() == 0);
        Open(game, Home.SecretShop2);
        Close();
        Assert.Equal(0, Effects());

        int Effects() => game.All<Effect>().Count(effect => effect.ActiveInHierarchy);

        void Close()
        {
            game.Tap("icons/close");
            game.Settle();
        }
    }

    /// <summary>
    /// The stall goes once the player returns from a fight with no video ready for it, while the
    /// first shop stays.
    /// </summary>
    [Fact]
    public void Without_its_video_the_second_shop_leaves_the_home_screen()
    {
        using var game = Start(Stocked, mode: 2);
        game.MakeAdvertsUnready(AdType.V_SecretShopSoldier);
        game.Tap(Home.FightButton);
        game.TapWhenReady("T_Retry");
        game.Settle();

        Assert.False(Home.SecretShop2.Bar.Active);
        Assert.False(SecretShopUIPanel.HasOffers);
        Assert.True(Home.SecretShopPanel.Bar.Active);
    }

    static TestGame Start(Save save, int mode, int layout = 2, bool armyStars = false)
    {
        var remote = new JsonObject
        {
            ["secret_shop_type"] = mode, ["shop_iap_package"] = layout, ["is_upgrade_army_button_view_new"] = armyStars,
        };
        return TestGame.Start(save, remote, tune: SecretSoldierTests.Tune);
    }

    static List<SecretItem> Open(TestGame game, SecretStallWidget shop)
    {
        game.Tap(shop.Bar);
        game.Settle();
        return game.Shown<SecretItem>();
    }

    /// <summary>
    /// The double tap makes each purchase also a check that two quick taps yield one grant.
    /// </summary>
    static void Buy(TestGame game, SecretItem cell)
    {
        game.DoubleTap(game.Button("T_Free", cell), scroll: true);
        game.WatchVideo();
    }
}
