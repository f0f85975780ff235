/*
 * Checks when a special offer starts, how long it runs, what its pack gives and which pack comes
 * next. Start puts the player on level 2, the first that ShopTuning opens to offers, and a fresh
 * save then has the offer of the day running from the outset. Tests that want play itself to bring
 * an offer add HadOneToday, which uses up the daily one. The rest read SpecialOfferProfile for the
 * state and the screen for the icon and panel, since the two have to agree.
 */
namespace Muster.Tests;

public class SpecialOfferTests
{
    /// <summary>
    /// Stores the midnight of the first launch's day as the day of the last offer, so that none
    /// starts by itself.
    /// </summary>
    static Save HadOneToday =>
        Saves.Of(PlayerPrefParameter.SPECIAL_OFFER_TIME_DAY, (int)TimeUtils.GetMidnightTimeOfDate(TestGame.FirstLaunch.DateTime));

    /// <summary>
    /// The save comes after the level, so a test can pass a GAMELEVEL of its own and have it win.
    /// </summary>
    static TestGame Start(Save? save = null, bool isOn = true, bool isChina = false) => ShopTuning.Start(
        Saves.Of(PlayerPrefParameter.GAMELEVEL, 2) + (save ?? []),
        remote: new() { ["is_special_offer_view"] = isOn, ["is_china"] = isChina });

    /// <summary>
    /// Each case fails on one condition alone: the first has the level but not the switch, the
    /// second the switch but not the level.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void No_offer_starts_while_it_is_switched_off_or_the_player_is_too_new(bool isOn, int level)
    {
        using var game = Start(Saves.Of(PlayerPrefParameter.GAMELEVEL, level), isOn);
        game.Result.CheckSpecialOffer(isWin: false);

        Assert.False(game.Shows<SpecialOffer>() || game.Profile.SpecialOfferProfile.SpecialOfferIsRunning);
    }

    [Fact]
    public void A_run_of_retries_starts_an_offer_which_closes_when_its_time_is_up()
    {
        using var game = Start(HadOneToday);
        // The check comes before each retry, so it shows that one retry is not enough; the second
        // reaches the limit of 2.
        for (int retry = 0; retry < 2; retry++)
        {
            Assert.False(game.Shows<SpecialOffer>());
            game.Tap("T_Fight");
            game.Tap("T_Retry");
        }

        game.WaitFor<SpecialOfferPanel>();
        // 90 of the 100 seconds leave the offer open, and 15 more carry it past the end. The
        // margins absorb the time that the steps before took.
        game.Run(90);
        Assert.True(game.Shows<SpecialOffer>() && game.Shows<SpecialOfferPanel>());
        game.Run(15);
        Assert.False(game.Shows<SpecialOffer>() || game.Shows<SpecialOfferPanel>());
        Assert.Equal(0, game.Profile.SpecialOfferProfile.LoseWaveCount);
    }

    [Fact]
    public void A_run_of_defeats_starts_an_offer()
    {
        // An empty squad makes PlayWave return false, a defeat. The first must not start the
        // offer, the second must.
        using var game = Start(HadOneToday + Saves.Army("0:0"));
        Assert.False(game.PlayWave() || game.Profile.SpecialOfferProfile.SpecialOfferIsRunning);
        Assert.False(game.PlayWave());
        Assert.True(game.Shows<SpecialOfferPanel>());
    }

    [Fact]
    public void A_pack_whose_soldier_finds_no_place_on_the_map_is_not_sold()
    {
        // Filling all the slots replaces the default four, which had three free, so the pack's
        // dragon has nowhere to stand.
        using var game = Start(Saves.Army(string.Join(',', Enumerable.Repeat("2:1", MapData.SlotCount))));
        game.Tap<SpecialOffer>();
        game.Tap(Texts.Money("7.02", signSize: 26));

        // The refusal has to come before payment, so no purchase may be pending.
        Assert.Null(game.PendingPurchase);
        Assert.True(game.Shows("T_OfferNoRoom"));
    }

    /// <summary>
    /// A negative wave counts from the end, so -1 is the last wave of the level. The cases are thus
    /// the first, the second and the last wave.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(-1, false)]
    public void Only_a_win_on_the_first_wave_of_a_level_starts_an_offer(int wave, bool starts)
    {
        using var game = Start(HadOneToday + Saves.Army("12:20,12:20"));
        int waves = GameManager.Instance.LevelData.WaveList.Count;
        game.Battle.WaveIndex = wave < 0 ? waves + wave : wave;
        Assert.True(game.PlayWave());

        Assert.Equal((starts, starts), (game.Profile.SpecialOfferProfile.SpecialOfferIsRunning, game.Shows<SpecialOffer>()));
    }

    /// <summary>
    /// Away for 40 of 100 seconds leaves at most 60, with 5 allowed for the time that starting
    /// takes. A clock set back by 500 must not stretch the offer beyond its full 100. After 120 it
    /// is over, and the profile has moved on to the other pack.
    /// </summary>
    [Theory]
    [InlineData(40, 55, 60, SpecialOfferType.SpecialOffer2)]
    [InlineData(-500, 95, 100, SpecialOfferType.SpecialOffer2)]
    [InlineData(120, 0, 0, SpecialOfferType.SpecialOffer1)]
    public void The_offer_of_a_new_day_runs_on_while_the_game_is_closed(int away, int least, int most, SpecialOfferType pack)
    {
        using var game = Start();
        game.Restart(TimeSpan.FromSeconds(away));
        var offer = game.Profile.SpecialOfferProfile;

        Assert.InRange(offer.CountDownRemaining, least, most);
        Assert.Equal((most > 0, pack), (game.Shows<SpecialOffer>(), offer.SSpecialOfferType));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buying_the_pack_ends_the_offer_and_the_next_day_brings_it_back(bool isChina)
    {
        using var game = Start(isChina: isChina);
        game.Tap<SpecialOffer>();
        Assert.Equal(isChina, game.Shows("shop/lantern", game.WaitFor<SpecialOfferPanel>()));
        // The second tap must not buy again: the gold checked below is 8000, one pack's worth, not
        // 16000.
        game.DoubleTap(game.Button(Texts.Money("7.02", signSize: 26)));
        game.ConfirmPurchase();
        game.ClaimPack();
        game.Run(1);
        Assert.False(game.Shows<SpecialOffer>() || game.Shows<SpecialOfferPanel>());

        game.Kill(TimeSpan.FromDays(1));
        // The pack's dragon of star 2 stands in the squad at level 3. Reading it after the restart
        // shows that gold and soldier were saved.
        Assert.Equal((8000, (SoldierType.Dragon, 3)), (game.Profile.Gold, game.Squad(1)));
        Assert.Equal("shop/offer_again", game.Find<SpecialOffer>().Icon.Sprite);
        Assert.Equal(SpecialOfferType.SpecialOffer2, game.Profile.SpecialOfferProfile.SSpecialOfferType);
    }

    [Fact]
    public void A_popup_that_waits_behind_the_bought_pack_stays_out_of_a_fight_begun_at_once()
    {
        using var game = Start();
        var hub = UIMainManager.Instance;
        game.Tap<SpecialOffer>();
        game.Tap(Texts.Money("7.02", signSize: 26));
        // The popup has to be queued while the offer is still open, so that closing the reward is
        // what would bring it up.
        hub.AddQueuePopup(hub.DailyPackPanel);
        game.ConfirmPurchase();

        game.ClaimPack();
        // The tap falls within a single frame, to get the fight started before the queue can show
        // its popup.
        game.TapInOneFrame(hub.MainUIPanel.FightButton.Center);

        Assert.Equal((GameState.InBattle, false), (game.Battle.State, hub.DailyPackPanel.IsVisible));
        // The popup is held back, not lost: the queue still has it after the fight has begun.
        Assert.True(hub.CheckQueseCount());
    }

    /// <summary>
    /// From the first pack, an untaken offer with count 2 keeps it and one with count 3 moves to
    /// the second. A purchase moves on even at the even count of 2.
    /// </summary>
    [Theory]
    [InlineData(false, 2, SpecialOfferType.SpecialOffer1)]
    [InlineData(false, 3, SpecialOfferType.SpecialOffer2)]
    [InlineData(true, 2, SpecialOfferType.SpecialOffer2)]
    public void The_first_pack_stays_only_after_an_even_offer_that_was_not_taken(bool bought, int count, SpecialOfferType next)
    {
        // With offers switched off, none starts by itself to overwrite the type and count set
        // below.
        using var game = Start(isOn: false);
        var offer = game.Profile.SpecialOfferProfile;
        (offer.SSpecialOfferType, offer.SpecialOfferShowCount) = (SpecialOfferType.SpecialOffer1, count);
        if (bought)
            offer.PurchaseComplete();

        Assert.Equal(next, offer.GetSpecialOfferPackageInfo());
    }
}
