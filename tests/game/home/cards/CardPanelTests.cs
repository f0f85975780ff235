/*
 * Checks buying a soldier on the home screen: the choice between a normal card and one paid by
 * video, the levels on them, the promotion offered afterwards, and the survival of a paid card
 * when the game ends midway. Start fixes the price, the promotion chance and the draw, so the
 * outcome is known in advance. Buy opens the panel, TakeVideoCard chooses the second card, and
 * AssertBought checks that exactly one soldier arrived and was paid for once.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class CardPanelTests
{
    const int Price = 10;
    const int Always = 100;

    /// <summary>An ordinary draw gives a mage against a lancer; for twins the better one gives two mages.</summary>
    static TestGame Start(
        int waves = 5, int promotions = 0, bool twins = false, int kinds = 3, int gold = 100, JsonObject? remote = null)
    {
        // One lancer stands in slot 0 and three slots are free, so a bought soldier goes to slot 1
        // and a second one by mistake would show in the count.
        var save = Saves.Army("2:1", slots: 4) + Saves.Gold(gold) + Saves.WavesWon(waves) + Saves.FirstKinds(kinds);
        var game = TestGame.Start(save, remote, tune: assets => assets.Edit("data/config.json", config =>
        {
            // The price is the same at each step, so the gold left over tells how many purchases
            // were charged.
            config["ArmyPriceList"] = new JsonArray(Price, Price, Price, Price);
            config["PercentShow"] = promotions;
        }));

        // Even a chance of 0 comes up once in a hundred.
        if (promotions == 0)
            game.MakeAdvertsUnready(AdType.V_FreeUpgradeSoldier);

        var weights = GameManager.Instance.RandomSoliderData.RandomSoliderInfos;
        // The weights are changed in the running game and not in its assets, so this has to follow
        // the start and precede the draw. For twins the first two entries both drop to 0.
        weights[0] = weights[0] with { Rate = twins ? 0 : 1 };
        weights[1] = weights[1] with { Rate = 0 };
        // Outside the twins the count starts at 0, which is why tests can expect exactly 1 after
        // one paid purchase.
        game.Profile.BuyArmyCount = twins ? 2 : 0;
        return game;
    }

    static CardRewarPanel Buy(TestGame game)
    {
        game.Tap("T_BuySoldier");
        return game.WaitFor<CardRewarPanel>();
    }

    static void TakeVideoCard(TestGame game)
    {
        game.Tap("T_Free", game.Find<CardRewarPanel>());
        game.WatchVideo();
    }

    static void AssertBought(TestGame game, SoldierType kind, int level, int gold = 100 - Price)
    {
        // A second lets the soldier reach his slot. The default gold is 100 - 10 = 90; a double
        // charge would leave 80.
        game.Run(1);
        Assert.Equal(((kind, level), 2, gold), (game.Squad(1), game.Profile.SoldierCount, game.Profile.Gold));
    }

    [Fact]
    public void Hasty_taps_pay_once_and_a_skipped_video_leaves_both_cards()
    {
        using var game = Start();
        // The point is remembered because the second tap must land there even if the first has
        // already covered or disabled the button.
        var buyButton = game.Button("T_BuySoldier").Center;
        game.TapAt(buyButton);
        game.TapAt(buyButton);
        var panel = game.WaitFor<CardRewarPanel>();
        game.Tap("T_Free", panel);
        game.SkipVideo();
        Assert.Equal(2, game.Shown<SoldierCard>(panel).Count);

        var claim = game.Button("T_Claim").Center;
        game.TapAt(claim);
        game.TapAt(claim);
        AssertBought(game, SoldierType.Mage, 1);
        Assert.Equal(1, game.Profile.BuyArmyCount);
    }

    [Theory]
    [InlineData(0, SoldierType.Mage)]
    [InlineData(1, SoldierType.Lancer)]
    public void A_tap_on_a_card_does_what_the_button_under_it_does(int card, SoldierType kind)
    {
        using var game = Start();
        // Card 0 is the normal one and is placed at once; card 1 stands over the video button, so
        // its soldier comes only after the video.
        game.TapAt(game.Shown<SoldierCard>(Buy(game))[card].Center);
        if (card == 1)
            game.WatchVideo();

        AssertBought(game, kind, 1);
    }

    [Fact]
    public void Two_kinds_give_one_card()
    {
        using var game = Start(kinds: 2);
        Assert.Single(game.Shown<SoldierCard>(Buy(game)));
    }

    [Fact]
    public void Without_a_video_the_normal_card_is_placed_unasked()
    {
        using var game = Start(promotions: Always);
        // Without this video there is no choice to make, so no panel waits for a claim. The
        // soldier also stays at level 1, although the promotion chance is 100.
        game.MakeAdvertsUnready(AdType.V_ChangeSoldier);
        game.Tap("T_BuySoldier");
        AssertBought(game, SoldierType.Mage, 1);
        Assert.True(game.CanTap("T_Fight"));
    }

    [Fact]
    public void A_card_paid_by_video_is_not_counted_and_comes_once_between_fights()
    {
        // With no gold the buy button starts a video right away. The soldier is free and leaves
        // the purchase count at 0, and the button then asks for coins instead of offering another
        // video.
        using var game = Start(gold: 0, kinds: 1);
        game.Tap("T_BuySoldier");
        game.WatchVideo();
        game.TapWhenReady("T_Claim");
        AssertBought(game, SoldierType.Lancer, 1, gold: 0);
        Assert.Equal((0, BuyArmyButtonType.NotEnoughtCoin), (game.Profile.BuyArmyCount, game.Find<MainUIPanel>().buyArmyBtnType));
    }

    // The army star level is 7 throughout. The boost is class One's timer, or the segment that class Two owns.
    [Theory]
    [InlineData(UpgradeArmyClass.One, true, 1, 34, false, 1, 1, "stars")]
    [InlineData(UpgradeArmyClass.One, true, 1, 35, false, 2, 2, "stars")]
    [InlineData(UpgradeArmyClass.One, true, 1, 54, true, 2, 3, "stars")]
    [InlineData(UpgradeArmyClass.One, true, 1, 55, false, 3, 3, "stars")]
    [InlineData(UpgradeArmyClass.One, true, 0, 5, true, 1, 2, "stars")]
    [InlineData(UpgradeArmyClass.One, true, 0, 5, false, 7, 7, "number")]
    [InlineData(UpgradeArmyClass.One, false, 0, 5, false, 1, 1, "hidden")]
    [InlineData(UpgradeArmyClass.Two, true, 2, 5, true, 3, 4, "stars")]
    [InlineData(UpgradeArmyClass.Two, true, 1, 5, false, 2, 2, "stars")]
    [InlineData(UpgradeArmyClass.Two, true, 0, 5, true, 1, 2, "stars")]
    [InlineData(UpgradeArmyClass.Two, true, 0, 5, false, 7, 7, "number")]
    [InlineData(UpgradeArmyClass.Two, false, 0, 5, false, 7, 7, "hidden")]
    public void Card_levels_follow_the_class_the_boost_and_the_army_mode(
        UpgradeArmyClass armyClass, bool newMode, int boost, int waves, bool twins, int normal, int video, string look)
    {
        // In class One the boost gives level 1 up to wave 34, level 2 from 35 and level 3 from 55.
        // In class Two it gives 2 or 3 by segment. Twins put the video card one level higher, as
        // in 2 and 3 at wave 54. Without a boost, the new mode shows the army level 7 as a number,
        // except for twins, which stay at 1 and 2 with stars.
        using var game = Start(twins: twins, remote: new() { ["is_upgrade_army_button_view_new"] = newMode });
        var upgrade = game.Profile.UpgradeBuyArmyProfile;
        upgrade.UpgradeArmyClass = armyClass;
        // Any time left counts as a running boost for class One; class Two has its timer at 0 and
        // relies on the segments below.
        upgrade.UpgradeTimeRemaining = armyClass == UpgradeArmyClass.One ? 100 * boost : 0;
        upgrade.IsUpgradeTypeTwoSegment1 = armyClass == UpgradeArmyClass.Two && boost >= 1;
        upgrade.IsUpgradeTypeTwoSegment2 = boost == 2;
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 7;
        game.Profile.WaveCount = waves;

        var badges = game.All<LevelBadge>(Buy(game));
        // A hidden badge reads 0, but the soldier still has a level: the purchase below expects
        // the video card's own level in that case too.
        Assert.Equal(look == "hidden" ? [0, 0] : [normal, video], badges.Select(badge => badge.Value));
        Assert.All(badges, badge => Assert.Equal(look == "number", badge.NumberBar.Active));
        TakeVideoCard(game);
        AssertBought(game, twins ? SoldierType.Mage : SoldierType.Lancer, video);
    }

    [Theory]
    [InlineData(4, false, 0, false)]
    [InlineData(5, false, 0, true)]
    [InlineData(5, true, 0, false)]
    [InlineData(5, true, 100, true)]
    [InlineData(35, true, 100, false)]
    public void A_promotion_follows_only_low_video_cards_from_the_fifth_wave(int waves, bool twins, int boost, bool isOffered)
    {
        // Twins give a video card of a higher level. At wave 5 that rules out the promotion unless
        // the boost runs; at wave 35 it is ruled out even with the boost.
        using var game = Start(promotions: Always, twins: twins, remote: new() { ["upgrade_army_class"] = 0 });
        game.Profile.WaveCount = waves;
        game.Profile.UpgradeBuyArmyProfile.UpgradeTimeRemaining = boost;
        Buy(game);
        TakeVideoCard(game);
        game.Run(1);
        // While the promotion is on offer the soldier is not placed yet, so the count is still 1.
        Assert.Equal((isOffered, isOffered ? 1 : 2), (game.Shows<UpgradeTroopSummonPanel>(), game.Profile.SoldierCount));
    }

    [Theory]
    [InlineData("watch", 2)]
    [InlineData("watch, then kill", 2)]
    [InlineData("skip, then decline", 1)]
    [InlineData("no video", 1)]
    public void A_promotion_places_the_soldier_however_it_ends(string ending, int level)
    {
        using var game = Start(promotions: Always);
        if (ending == "no video")
            game.MakeAdvertsUnready(AdType.V_FreeUpgradeSoldier);
        Buy(game);
        game.Tap("T_Claim");

        // For a moment the home screen lies open between the two panels.
        game.Settle();
        // This tap must not buy a second soldier; the count and the gold in AssertBought would
        // give it away.
        game.Tap("T_BuySoldier");

        if (ending != "no video")
        {
            game.WaitFor<UpgradeTroopSummonPanel>();
            // Declining is not possible at first, so the branch that skips the video has to wait
            // for the button.
            Assert.False(game.CanTap("T_NoThanks"));
            game.Tap("T_LevelUp");
            if (ending.StartsWith("watch"))
            {
                game.WatchVideo();
            }
            else
            {
                game.SkipVideo();
                game.TapWhenReady("T_NoThanks");
            }
        }

        // The kill comes right after the video, so the level it earned must already be secured.
        if (ending.EndsWith("kill"))
            game.Kill();

        AssertBought(game, SoldierType.Mage, level);
    }

    // A kill straight after the tap or the video leaves no pause for a save to ride on.
    [Theory]
    [InlineData(false, "restart")]
    [InlineData(false, "kill")]
    [InlineData(false, "minimise, then kill")]
    [InlineData(true, "restart")]
    [InlineData(true, "kill")]
    [InlineData(true, "minimise, then kill")]
    [InlineData(true, "minimise before the video, then kill")]
    public void A_paid_card_outlives_the_game_and_comes_once(bool videoCardClaimed, string ending)
    {
        using var game = Start(promotions: Always);
        Buy(game);

        // A pause while the cards are open saves the normal one; the video, once paid, has to replace it.
        if (ending.StartsWith("minimise before"))
            game.Minimise();
        // If the video is not taken, nothing is claimed at all, and the normal card is the one
        // that must come.
        if (videoCardClaimed)
            TakeVideoCard(game);

        if (ending != "restart")
        {
            if (ending == "minimise, then kill")
                game.Minimise();
            // The second kill shows that a soldier restored after the first is neither lost nor
            // granted again.
            game.Kill();
            game.Kill();
        }

        game.Restart();
        game.Restart();
        AssertBought(game, videoCardClaimed ? SoldierType.Lancer : SoldierType.Mage, 1);
        // The purchase counts once even if the video changed the card, because the gold was paid
        // before the choice.
        Assert.Equal(1, game.Profile.BuyArmyCount);
    }

    [Fact]
    public void A_soldier_placed_without_the_panel_outlives_a_kill_and_is_paid_once()
    {
        using var game = Start();
        game.MakeAdvertsUnready(AdType.V_ChangeSoldier);
        game.Tap("T_BuySoldier");

        // The kill follows the tap at once, before the soldier has had time to arrive.
        game.Kill();
        AssertBought(game, SoldierType.Mage, 1);
        Assert.Equal(1, game.Profile.BuyArmyCount);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 2)]
    public void A_reward_card_counts_from_the_army_level_or_shows_its_stars_when_turned(bool newMode, int shown)
    {
        using var game = Start(remote: new() { ["is_upgrade_army_button_view_new"] = newMode });
        game.Profile.ArmyStarUpProfile.SoliderCardInfo.Level = 4;
        var card = UIMainManager.Instance.Canvas.Overlay.Add(new CardUIItem());
        card.SetInfo(SoldierType.Mage, level: 7, size: 1, isCardBackShown: true);
        // The second call has to replace the level 7 of the first completely. In the new mode the
        // card shows 4 + 2 - 1 = 5, otherwise the plain 2.
        card.SetInfo(SoldierType.Mage, level: 2, size: 1, isCardBackShown: true);
        card.OpenCard();
        game.Run(0.5f);

        Assert.Equal((shown, newMode, false), (card.Level.Value, card.Level.NumberBar.Active, card.Back.Active));
        // Images that lie on the same spot count as one star.
        Assert.Equal(newMode ? 0 : 2, game.Shown<Image>(card.Level.Stars).DistinctBy(star => star.Center).Count());
    }
}
