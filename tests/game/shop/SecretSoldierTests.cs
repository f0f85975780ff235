/*
 * Checks the shop that offers one soldier for a video, from the wave that opens it to the offer
 * that follows a purchase. The shop alternates between a running offer and a wait, and its state
 * lives in SecretShopProfile, while the widget on the home screen and the strip in the shop panel
 * are two ways to the same offer. Tests start from MageOnOffer or from an unopened shop, with Tune
 * shortening the wait and fixing the levels. They then tap, watch or skip the video, move the
 * clock, and read the squads.
 */
using Keys = Muster.App.PlayerPrefParameter;

namespace Muster.Tests;

/// <summary>The first secret shop.</summary>
public sealed class SecretSoldierTests
{
    /// <summary>
    /// Tune writes this into the configuration and the tests run or compare against it, so both
    /// sides change together.
    /// </summary>
    const int WaitSeconds = 4;

    /// <summary>
    /// The widget is looked up anew at each use, so a test that restarts the game does not hold on
    /// to an old one.
    /// </summary>
    static SecretShopPanel Widget => UIMainManager.Instance.MainUIPanel.SecretShopPanel;

    /// <summary>
    /// A lancer in the first of three slots leaves room for a purchase, which lands in slot 1. The
    /// mage is on offer for another 100 seconds.
    /// </summary>
    static Save MageOnOffer => Saves.Army("2:1", slots: 3) + Saves.WavesWon(2) + Saves.SecretSoldier(SoldierType.Mage, 100);

    /// <summary>The shops open at the second wave won, every kind has level 2, and a boost is worth one level.</summary>
    public static AssetFolder Tune(AssetFolder assets) => assets
        .Edit("data/config.json", json =>
        {
            json["activeSecretShopWave"] = 2;
            json["durationTime1"] = WaitSeconds;
            json["durationSecretShop2"] = 500;
            json["Segment1"] = 1;
            json["Segment2n"] = 50;
        })
        .Edit(SecretShopData.File, json =>
        {
            // ToList copies the entries first, because the loop assigns to the object that it
            // would otherwise still be enumerating.
            foreach (var level in json["soliderLevelDict"]!.AsObject().ToList())
                json["soliderLevelDict"]![level.Key] = 2;
        });

    [Fact]
    public void It_opens_after_its_wave_and_the_first_tap_leads_to_the_strip()
    {
        // One wave is already won, so the next win is the second, which opens the shop. The third
        // slot is free for the soldier.
        using var game = TestGame.Start(Saves.Army("2:9,2:8", slots: 3) + Saves.WavesWon(1), tune: Tune);
        Assert.False(Widget.Bar.Active);
        game.PlayWave();
        Assert.InRange(game.Profile.SecretShopProfile.RemainTimeInSecs, 1790, 1800);
        Assert.True(Widget.ShowSecretShopFirstFx.IsShown);

        // While the first-time effect is shown, a tap on the widget opens the shop panel and no
        // video. The purchase is then made from the strip there.
        game.Tap(Widget.Bar);
        game.WaitFor<ShopUIPanel>();
        Assert.False(Widget.ShowSecretShopFirstFx.Active);
        Assert.False(game.Shows<SecretItem>());
        game.Tap("T_Free", game.Find<ShopSecretTroop>(), scroll: true);
        Assert.Equal("sign_mfzs", game.PendingVideo);
        game.WatchVideo();

        Assert.Equal((SoldierType.Lancer, 3), game.Squad(2));
        Assert.False(game.Shows("T_Free", game.Find<ShopSecretTroop>()));
    }

    /// <summary>
    /// A skipped video grants nothing and keeps the offer, so the next tap can still win the mage.
    /// During the wait that follows a purchase the widget shows a question mark and a tap opens no
    /// video.
    /// </summary>
    [Fact]
    public void A_watched_video_gives_one_soldier_and_the_next_comes_after_the_wait()
    {
        using var game = TestGame.Start(MageOnOffer, tune: Tune);
        game.Tap(Widget.Bar);
        game.SkipVideo();
        Assert.Equal(1, game.Profile.SoldierCount);

        game.Tap(Widget.Bar);
        Assert.Equal("level_win_mfzs", game.PendingVideo);
        game.WatchVideo();
        Assert.Equal((SoldierType.Mage, 3), game.Squad(1));

        game.Tap(Widget.Bar);
        Assert.Null(game.PendingVideo);
        Assert.True(game.Shows("secret/question", Widget.Bar));

        // One second more than the wait brings the next offer, with a fresh time of about 1800
        // seconds.
        game.Run(WaitSeconds + 1);
        Assert.False(game.Shows("secret/question", Widget.Bar));
        int left = game.Profile.SecretShopProfile.RemainTimeInSecs;
        game.Run(3);
        // The remaining time is in whole seconds, so three seconds of play may show as a drop of
        // two.
        Assert.InRange(left - game.Profile.SecretShopProfile.RemainTimeInSecs, 2, 3);
        Assert.InRange(left, 1795, 1800);
    }

    /// <summary>
    /// The double tap may lead to one soldier only. After Kill the soldier is still there and the
    /// mage is no longer on offer, so the same offer cannot be claimed again.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_strip_of_either_layout_pays_once_and_for_good(int layout)
    {
        using var game = TestGame.Start(MageOnOffer, new() { ["shop_iap_package"] = layout }, tune: Tune);
        game.DoubleTap(game.Button("T_Free", game.Find<ShopSecretTroop>(game.OpenShop())), scroll: true);
        game.WatchVideo();
        game.Kill();

        Assert.Equal((2, (SoldierType.Mage, 3)), (game.Profile.SoldierCount, game.Squad(1)));
        Assert.NotEqual(SoldierType.Mage, game.Profile.SecretShopProfile.SoliderSecretShop.SoldierType);
    }

    [Fact]
    public void A_soldier_whose_time_runs_out_as_its_video_opens_is_still_the_one_granted()
    {
        using var game = TestGame.Start(MageOnOffer, tune: Tune);
        game.Tap(Widget.Bar);
        // Ending the countdown while the video is open moves the shop into its wait. The grant
        // must come from the offer that was tapped, not from the shop's state when the video ends.
        Widget.SecretShopCountDownProgress.Terminate();
        game.Step();
        Assert.True(game.Profile.SecretShopProfile.IsWaiting);
        game.WatchVideo();

        Assert.Equal((SoldierType.Mage, 3), game.Squad(1));
    }

    /// <summary>
    /// Between the show and hide events the remaining time stands still on an iPhone, and runs on
    /// under Android. After the hide event it must fall on both.
    /// </summary>
    [Theory]
    [InlineData(Platform.IPhone, true)]
    [InlineData(Platform.Android, false)]
    public void Only_on_an_iphone_does_an_advert_hold_the_count_down(Platform platform, bool isHeld)
    {
        using var game = TestGame.Start(MageOnOffer, options: ShopTuning.On(platform), tune: Tune);
        int before = game.Profile.SecretShopProfile.RemainTimeInSecs;
        EventManager.Instance.Raise(new AdsShowEvent());
        game.Run(2);
        Assert.Equal(isHeld, game.Profile.SecretShopProfile.RemainTimeInSecs == before);

        EventManager.Instance.Raise(new AdsHideEvent());
        game.Run(2);
        Assert.True(game.Profile.SecretShopProfile.RemainTimeInSecs < before);
    }

    [Fact]
    public void The_editor_gives_the_soldier_without_a_video()
    {
        using var game = TestGame.Start(MageOnOffer, options: ShopTuning.On(Platform.Editor), tune: Tune);
        // Two taps without any video between them must still give only one soldier.
        game.DoubleTap(Widget.Bar);

        Assert.Equal((null, 2), (game.PendingVideo, game.Profile.SoldierCount));
    }

    [Fact]
    public void A_full_map_refuses_the_video()
    {
        // The army added last replaces the one in MageOnOffer and fills all three slots.
        using var game = TestGame.Start(MageOnOffer + Saves.Army("2:1,2:2,2:3"), tune: Tune);
        game.Tap(Widget.Bar);
        Assert.Null(game.PendingVideo);
        Assert.Contains("No free slot", game.Texts());
    }

    /// <summary>
    /// After 30 seconds away, 100 becomes 70. A clock set back leaves the 100 as it was. An absence
    /// of 900,000 seconds would cover many phases, yet the shop only moves on to the wait, with
    /// that wait's full time ahead.
    /// </summary>
    [Theory]
    [InlineData(30, false, 70)]
    [InlineData(-5000, false, 100)]
    [InlineData(900_000, true, WaitSeconds)]
    public void A_restart_keeps_the_kind_and_changes_the_phase_once_at_most(int offline, bool isWaiting, int left)
    {
        using var game = TestGame.Start(MageOnOffer, tune: Tune);
        game.Restart(TimeSpan.FromSeconds(offline));

        var shop = game.Profile.SecretShopProfile;
        Assert.Equal((SoldierType.Mage, isWaiting), (shop.SoliderSecretShop.SoldierType, shop.IsWaiting));
        // Up to 8 seconds may pass during the restart. For the wait of 4 seconds the lower bound
        // would be negative, so it is held at 1.
        Assert.InRange(shop.RemainTimeInSecs, Math.Max(1, left - 8), left);
        Assert.True(game.CanTap(Widget.Bar));
    }

    /// <summary>
    /// A boost that has ended leaves the level at 3, and one still running when the soldier is
    /// bought makes it 4.
    /// </summary>
    [Fact]
    public void A_boost_raises_the_level_that_is_granted_until_it_ends()
    {
        using var game = TestGame.Start(MageOnOffer, tune: Tune);
        EventManager.Instance.Raise(new UpgradeArmyStartEvent());
        EventManager.Instance.Raise(new UpgradeArmyEndEvent());
        Assert.Equal(3, Widget.SoliderLevel);

        EventManager.Instance.Raise(new UpgradeArmyStartEvent());
        game.Tap(Widget.Bar);
        game.WatchVideo();
        Assert.Equal((SoldierType.Mage, 4), game.Squad(1));
    }

    /// <summary>
    /// The first value is broken JSON. The second can be parsed but names soldier type 0. Both must
    /// fall back to a lancer, not stop the game from starting.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"SoldierType":0,"SoliderLevel":2}""")]
    public void A_damaged_offer_becomes_a_lancer(string stored)
    {
        using var game = TestGame.Start(MageOnOffer + Saves.Of(Keys.SOLIDER_SECRET_SHOP, stored), tune: Tune);
        Assert.Equal(SoldierType.Lancer, game.Profile.SecretShopProfile.SoliderSecretShop.SoldierType);
    }

    [Fact]
    public void A_running_shop_keeps_its_offer_when_the_save_has_lost_the_waves_that_opened_it()
    {
        // The wave count added last overrides the one in MageOnOffer and lies below the opening
        // wave. That wave matters only for opening the shop, not for keeping it open.
        using var game = TestGame.Start(MageOnOffer + Saves.WavesWon(0), tune: Tune);

        game.Tap(Widget.Bar);
        game.WatchVideo();

        Assert.Equal((SoldierType.Mage, 3), game.Squad(1));
    }
}
