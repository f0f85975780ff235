/*
 * Plays rewarded videos, the placing of the native advert and the gap between interstitials
 * against a started test game or a bare world. `Request` hands a placement to `RewardedVideo` with
 * two callbacks that append to `calls`, so one list shows which path ran, how often and in what
 * order. `Bar` and `TipShows` go through `UIMainManager.Instance` at every use, so they need a
 * running game.
 */
namespace Muster.Tests;

public sealed class AdvertTests
{
    const string Tip = "广告暂未加载";

    readonly List<string> calls = [];

    static Widget Bar => UIMainManager.Instance.AdsPanelUI.Bar;

    /// <summary>
    /// The tip is known by its exact text, so `Tip` has to follow the game's wording, or the check
    /// that no tip shows proves nothing.
    /// </summary>
    static bool TipShows => UIMainManager.Instance.SelfAndDescendants().Any(node => node is Label { IsShown: true, Text: Tip });

    [Fact]
    public void A_watched_video_rewards_once_however_often_it_was_asked_for_and_is_then_counted()
    {
        using var game = TestGame.Start(Saves.Of("watchVideoTimes", 5));
        qoz.AdManager.Instance.WatchVideoSucc += () => calls.Add($"counted {qoz.AdManager.Instance.WatchVideoTimes}");

        Assert.True(Request(AdType.V_FreeSpin));
        // The first request is still pending, so this one is refused and its callback must not
        // run: one watched video adds one "reward".
        Assert.False(Request(AdType.V_FreePackage));
        Assert.True(Bar.Active);
        Assert.Equal("rotary_mfzs", game.PendingVideo);
        game.WatchVideo();
        Assert.False(Bar.Active || TipShows);

        Request(AdType.Unnamed);
        game.WatchVideo();
        game.Run(5);
        game.Restart();
        Assert.Equal(["reward", "counted 6", "reward", "counted 7"], calls);
        Assert.Equal(7, qoz.AdManager.Instance.WatchVideoTimes);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_that_is_closed_early_or_not_ready_takes_the_skip_path_with_a_tip(bool ready)
    {
        using var game = TestGame.Start();
        // With `ready` true a different placement is made unready, which shows that readiness is
        // judged per placement.
        game.MakeAdvertsUnready(ready ? AdType.V_FreePackage : AdType.V_FreeSpin);

        Assert.Equal(ready, Request(AdType.V_FreeSpin));
        if (ready)
            game.SkipVideo();

        Assert.Equal(["skip"], calls);
        Assert.True(TipShows);
        Assert.False(Bar.Active);
        Assert.Equal(0, qoz.AdManager.Instance.WatchVideoTimes);
    }

    [Fact]
    public void A_reward_may_ask_for_the_next_video_and_minimising_does_not_resume_the_game_under_it()
    {
        using var game = TestGame.Start();
        // The outer reward logs nothing, so the single "reward" below comes from the inner
        // request.
        RewardedVideo.Request(AdType.Unnamed, () => Request(AdType.V_FreeSpin));
        game.WatchVideo();
        game.Run(1);
        game.Minimise();
        Assert.True(game.World.IsPaused);

        game.WatchVideo();
        Assert.Equal(["reward"], calls);
        Assert.False(game.World.IsPaused || Bar.Active);
    }

    [Theory]
    [InlineData(1080, 54)]
    [InlineData(1085, 56)]
    public void The_native_advert_takes_nine_whole_tenths_of_the_width(int screenWidth, int x)
    {
        using var world = new World(new WorldSetup { Screen = new ScreenInfo(screenWidth, 1920, 420) });

        // A tenth is cut to a whole number first: 1085 / 10 gives 108, times 9 is 972, and half of
        // the 113 left over is cut to 56.
        Assert.Equal((972, 544, x, 1049), CommonTools.GetNativeAdPosAndSize());
    }

    [Theory]
    [InlineData(UserType.VideoUser, 10, 20)]
    [InlineData(UserType.FreeUser, 5, 5)]
    public void The_gap_between_interstitials_depends_on_the_user_and_on_a_reward_before(UserType user, float gap, float rewarded)
    {
        using var game = TestGame.Start(Saves.Of("uc_u_t", (int)user), remote: new()
        {
            ["is_user_classified"] = true,
            ["interstitial_interval"] = 10,
            ["inter_after_reward_time"] = 20,
            ["free_user_inter_interval"] = 5,
        });

        AdManager.Instance.SetNextInterTime(isAfterReward: false);
        Assert.Equal(gap, AdManager.Instance.NextInterTime);

        AdManager.Instance.ResetAdsParameter();
        game.Profile.Save();
        // The reset moves the video user from 10 to 20, while the free user's own 5 holds in both
        // cases.
        Assert.Equal((rewarded, 1), (AdManager.Instance.NextInterTime, game.Saved["uc_v_c"].Number));
    }

    bool Request(string placement) => RewardedVideo.Request(placement, () => calls.Add("reward"), () => calls.Add("skip"));
}
