/*
 * Checks how a player reaches the shop panel and how its free offers behave, in both layouts where
 * they differ. Tests open the panel through the gold counter, a button the player cannot afford,
 * or OpenShop, then tap or drag on its cells. The free offers are paid for with videos, so the
 * tests control whether a video is ready, skipped or watched, and move the clock or restart the
 * game between them.
 */
using System.Numerics;

namespace Muster.Tests;

public class ShopPanelTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_gold_counter_opens_the_gold_shelves_once_two_waves_are_won(int waves, bool opens)
    {
        using var game = ShopTuning.Start(Saves.WavesWon(waves));
        game.Tap(UIMainManager.Instance.MainUIPanel.GoldIconTrans);
        game.Settle();

        Assert.Equal(opens, game.Shows<ShopUIPanel2>());
        Assert.Equal(opens, game.CanTap("37"));
    }

    [Theory]
    [InlineData("T_BuySoldier", "3.33")]
    [InlineData("T_BuySlot", "5.55")]
    public void With_the_switch_on_a_player_short_of_gold_is_taken_to_the_packs(string button, string price)
    {
        using var game = ShopTuning.Start(layout: 1, remote: new() { ["is_not_enough_gold_go_shop"] = true });
        // Without a ready video the buttons cannot fall back on an advert. A soldier leads to the
        // pack at 3.33 and a slot to the one at 5.55.
        game.MakeAdvertsUnready();
        game.Tap(button);
        game.WaitFor<ShopUIPanel>();

        Assert.True(game.CanTap(Texts.Money(price)));
    }

    [Fact]
    public void A_drag_that_starts_on_a_price_scrolls_and_buys_nothing()
    {
        using var game = ShopTuning.Start(Saves.Gems(100));
        var price = game.Button("37", game.OpenShop());
        game.ScrollTo(price);
        var start = price.Center;
        // The 100 gems would cover the price of 37, so unchanged gems show that the drag was not
        // taken as a tap. The list has to follow by more than 100 of the 150 units dragged.
        game.Drag(start, start - new Vector2(0, 150));
        game.Run(1);

        Assert.True(price.Center.Y < start.Y - 100);
        Assert.Equal(100, game.Profile.Gem);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Free_gold_pays_for_a_whole_video_and_then_rests_until_the_time_is_up_or_the_game_restarts(int layout)
    {
        using var game = ShopTuning.Start(layout: layout);
        var gift = game.Button("T_Free", game.OpenShop());
        game.Tap(gift);
        game.SkipVideo();
        Assert.Equal(0, game.Profile.Gold);

        for (int video = 1; video <= 2; video++)
        {
            game.DoubleTap(gift);
            game.WatchVideo();
            Assert.Equal(video * 3 * GameManager.Instance.GetCurrentWaveTotalGold(), game.Profile.Gold);
            // The rest counts time spent minimised: 50 seconds away and 7 in play leave the gift
            // hidden, and 4 more, 61 in all, bring it back. The hour backwards must not lengthen
            // it. The second round leaves out the last 4 seconds, so the restart below happens
            // during a rest and must end it.
            game.Minimise(TimeSpan.FromSeconds(50));
            game.Minimise(-TimeSpan.FromHours(1));
            game.Run(7);
            Assert.False(gift.Active);
            if (video == 1)
                game.Run(4);
        }

        game.Restart();
        Assert.True(game.CanTap("T_Free", game.OpenShop()));
    }

    /// <summary>
    /// Nothing is given before the third video. Kill after each one means that the count must come
    /// from the save, and the double tap must not leave a second video pending.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_free_package_takes_three_videos_across_restarts_and_is_given_once(int layout)
    {
        using var game = ShopTuning.Start(layout: layout);
        for (int video = 0; video < 3; video++)
        {
            Assert.Equal((0, 1), (game.Profile.Gold, game.Profile.SoldierCount));
            game.DoubleTap(game.Button(Icons.Video, game.Find<FreePackage>(game.OpenShop())));
            game.WatchVideo();
            Assert.Null(game.PendingVideo);
            game.Kill();
        }

        Assert.Equal(22_000, game.Profile.Gold);
        Assert.Equal([(SoldierType.Bomber, 2), (SoldierType.Archer, 1)], [game.Squad(1), game.Squad(2)]);
        game.OpenShop();
        Assert.False(game.Shows<FreePackage>());
    }

    /// <summary>
    /// Two videos are already counted, so the next would bring the package with its two soldiers.
    /// One of the two slots is taken, so the video is refused before the player watches it.
    /// </summary>
    [Fact]
    public void The_last_video_of_the_free_package_needs_two_free_slots()
    {
        using var game = ShopTuning.Start(Saves.Army("2:1", slots: 2) + Saves.Of("ShopFreePacageTimes", 2));
        game.Tap(Icons.Video, game.Find<FreePackage>(game.OpenShop()));

        Assert.Null(game.PendingVideo);
        Assert.True(game.Shows("人员已满"));
    }

    /// <summary>
    /// Each offer depends on its own advert placement, so one that is not ready hides its own offer
    /// and leaves the other.
    /// </summary>
    [Theory]
    [InlineData(AdType.V_FreeCoinsInShop, false, true)]
    [InlineData(AdType.V_FreePackage, true, false)]
    public void An_offer_whose_video_is_not_ready_is_left_out(string placement, bool showsGold, bool showsPackage)
    {
        using var game = ShopTuning.Start();
        game.MakeAdvertsUnready(placement);
        game.OpenShop();

        Assert.Equal((showsGold, showsPackage), (game.Shows("T_FreeGold"), game.Shows<FreePackage>()));
    }
}
