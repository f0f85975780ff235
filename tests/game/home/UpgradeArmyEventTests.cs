/*
 * Checks the offer that trades advert videos for a stronger army, in its two classes. In class Two
 * the videos bring a permanent upgrade; in class One the offer is timed and turns into a boost
 * with a countdown of its own. Start shrinks the thresholds and durations, tests open the offer by
 * winning a wave or through CheckStartUpgradeEvent, and the outcome is read from the bar, the home
 * panel and the profile.
 */
using System.Text.Json.Nodes;

namespace Muster.Tests;

public class UpgradeArmyEventTests
{
    const int OfferSeconds = 20;
    const int BoostSeconds = 100;

    /// <summary>
    /// These three are looked up at each use, so they stay usable after a Restart.
    /// </summary>
    static MainUIPanel Home => UIMainManager.Instance.MainUIPanel;
    static FeatureButton Bar => Home.UpgradeBuyArmy.Bar;
    static UpgradeBuyArmyProfile Offer => GameManager.Instance.PlayerProfile.UpgradeBuyArmyProfile;

    [Fact]
    public void A_won_wave_opens_an_offer_whose_videos_upgrade_the_army_for_good()
    {
        using var game = Start(UpgradeArmyClass.Two, Saves.Army("9:12,9:12,9:12") + Saves.WavesWon(1));
        Assert.False(Bar.IsShown);
        Assert.True(game.PlayWave());

        // The first tap on the bar only opens the panel, hence no video is pending yet. Later taps
        // go straight to the video.
        game.Tap(Bar);
        Assert.Null(game.PendingVideo);
        game.Tap("T_Watch", game.WaitFor<UpgradeArmyPanel>());
        game.WatchVideo();
        game.Tap(Bar);
        // A skipped video does not count: after one watched and one skipped the bar reads 1/2,
        // also after the restart.
        game.SkipVideo();
        game.Restart();
        Assert.True(game.Shows("1/2", Bar));

        game.Tap(Bar);
        game.WatchVideo();
        Assert.True(Offer.IsUpgradeTypeTwoSegment1);
        Assert.Equal((false, false, true), (Bar.IsShown, Home.ArmyImage.IsShown, game.Shows("icons/army_1", Home)));
        game.Restart();
        Assert.Equal((false, false, true), (Bar.IsShown, Home.ArmyImage.IsShown, game.Shows("icons/army_1", Home)));
    }

    [Fact]
    public void A_timed_offer_turns_into_a_boost_that_runs_on_offline_and_ends_once()
    {
        using var game = Start(UpgradeArmyClass.One, Saves.WavesWon(2));
        Offer.CheckStartUpgradeEvent();
        // With a click already on record the taps below start a video and do not open the panel
        // first.
        Offer.AddClick(1);
        for (int i = 0; i < 2; i++)
        {
            game.Tap(Bar);
            game.WatchVideo();
        }

        game.Step(2);
        Assert.Equal((0, BoostSeconds, 0), (Offer.ShowEventTimeRemaining, Offer.UpgradeTimeRemaining, Offer.VideoCount));
        Assert.Equal((false, true), (Bar.IsShown, Home.UpgradeArmyCountDownTxt.IsShown));

        game.Restart(offline: TimeSpan.FromSeconds(80));
        // 100 seconds less 80 offline leaves 20 at most; the range allows for the time that
        // starting up takes.
        Assert.InRange(Offer.UpgradeTimeRemaining, 15, 20);
        Assert.Equal(TimeUtils.FormatTime(Offer.UpgradeTimeRemaining), Home.UpgradeArmyCountDownTxt.Text);

        int ends = 0;
        EventManager.Instance.AddListener<UpgradeArmyEndEvent>(_ => ends++);
        // The countdown is cut to 10 seconds: after 8 nothing has ended, after 12 the event has
        // come exactly once.
        Home.UpgradeBuyArmy.StartCountDownUpgradeEvent(10);
        game.Run(8);
        Assert.Equal(0, ends);
        game.Run(4);
        Assert.Equal((1, false, true), (ends, Offer.IsUpgradeArmyEvent(), Home.ArmyImage.IsShown));
    }

    [Fact]
    public void A_timed_offer_that_runs_out_takes_its_videos_with_it()
    {
        using var game = Start(UpgradeArmyClass.One, Saves.WavesWon(2));
        Offer.CheckStartUpgradeEvent();
        Offer.AddVideo(1);
        game.Restart(offline: TimeSpan.FromSeconds(5));
        Assert.True(Bar.IsShown);

        // Of 20 seconds 5 passed offline, so 16 more carry the offer past its end.
        game.Run(OfferSeconds - 4);
        Assert.Equal((false, 0, false), (Bar.IsShown, Offer.VideoCount, Offer.IsShowUpgradeArmyEvent()));
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_bar_needs_a_video_and_gives_way_to_the_star_up(bool hasStarUp, bool hasVideo, bool isShown)
    {
        using var game = Start(UpgradeArmyClass.Two, Saves.Army("2:1") + Saves.WavesWon(2));
        game.Profile.UpgradeArmyNewProfile.IsUnlock = hasStarUp;
        if (!hasVideo)
            game.MakeAdvertsUnready();
        Offer.CheckStartUpgradeEvent();
        Assert.Equal(isShown, Bar.Active);

        game.Tap("T_Fight");
        // A fight hides the bar in every case, and going back brings it up only if it was due
        // before.
        Assert.False(Bar.Active);
        game.Tap(Home.RetryButGo);
        Assert.Equal(isShown, Bar.Active);
    }

    static TestGame Start(UpgradeArmyClass offerClass, Save save) => TestGame.Start(
        save,
        new JsonObject { ["upgrade_army_class"] = (int)offerClass, ["upgrade_army_event_time"] = BoostSeconds },
        tune: assets => assets.Edit("data/config.json", config =>
        {
            // The offer starts from two won waves: tests save two, or save one and win the next.
            config["UpgradeArmyLevelStart"] = 2;
            config["Segment1"] = 2;
            config["Segment2n"] = 12;
            config["VideoMaximum"] = 2;
            config["ShowUpgradeArmyDuration"] = OfferSeconds;
        }));
}
