/*
 * Calls up each outside service in turn within a single game and pictures what appears in its
 * place. Most go through ShootDialog, which must close one dialog before the next is asked for.
 * The callbacks are empty because only the pictures matter, not the rewards.
 */
namespace Muster.Playtest;

/// <summary>The stand-ins for videos, adverts, the store and web pages, the consent question and the channels' buttons.</summary>
sealed class ServicesStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(options: new LaunchOptions { Adverts = AdvertMode.All, Channel = "vivo" });
        RewardedVideo.Request(AdType.Unnamed, () => { });
        // A very short step, so that the video is caught while still loading.
        game.Step(3);
        Shot("video-loading");
        game.Run(1.5f);
        Shot("video");
        game.WatchVideo();

        MobileServices.Purchase("gold_pack", "4.99 $", () => { });
        ShootDialog(game, "test-store");
        Pages.Open(WebPage.PrivacyPolicy);
        ShootDialog(game, "privacy-page");
        Pages.Open(WebPage.UserAgreement);
        ShootDialog(game, "agreement-page");
        Pages.Open(WebPage.MoreGames);
        ShootDialog(game, "more-games");
        MobileServices.RequestReview();
        ShootDialog(game, "review");
        Pux.PayManager.Instance.OpenExitGame();
        ShootDialog(game, "channel-exit");
        qoz.AdManager.Instance.OpenInterstitial(AdType.P_Succ);
        ShootDialog(game, "interstitial");

        CommonTools.OpenNativeAd();
        Shot("advert-placeholders");
        // Closed here so that the native advert is gone from the pictures that follow.
        Pux.ADManager.Instance.CloseAd(AdType.Native);

        game.Tap("T_Feedback");
        Shot("channel-feedback");
        game.Tap("T_StandInOk");

        UIMainManager.Instance.ConsentPanel.Show(instant: true);
        Shot("consent");
    }

    void ShootDialog(TestGame game, string name)
    {
        game.Run(0.5f);
        Shot(name);
        // Escape dismisses the dialog, and the half second after it lets it leave the screen.
        game.Press(Key.Escape);
        game.Run(0.5f);
    }
}
