/*
 * Covers the harness's replacements for adverts, purchases, web pages and exit dialogs. Most tests
 * start a fresh game, call the same managers the game calls, answer as a player would and then
 * check what was reported back. Callbacks append to lists, so one comparison proves both the order
 * and the number of reports. The settings test needs no game and only parses JSON.
 */
using Pux;

namespace Muster.Tests;

public sealed class StandInTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_opens_later_pauses_the_game_resumes_it_and_then_reports_once(bool watched)
    {
        using var game = TestGame.Start();
        var reports = new List<(bool Watched, bool Paused)>();
        // With game time stopped, the video must still open and close.
        Time.Scale = 0;

        ADManager.Instance.OpenAd("", (result, _) => reports.Add((result, game.World.IsPaused)));
        Assert.False(game.World.IsPaused);
        // The screen is already covered before the video opens, though the game is not yet paused.
        Assert.Same(game.StandIns.Publisher, Canvas.Current.WidgetAt(new Vector2(100, 100)));
        game.Run(2.5f);
        Assert.True(game.World.IsPaused);
        Assert.Empty(reports);

        (watched ? (Action)game.WatchVideo : game.SkipVideo)();
        game.Run(5);
        // One entry after five more seconds means a single report, and its false means the pause
        // was lifted before the callback ran.
        Assert.Equal([(watched, false)], reports);
        Assert.Null(Canvas.Current.WidgetAt(new Vector2(100, 100))?.FindInParents<StandIns>());
    }

    [Fact]
    public void Only_a_confirmed_purchase_completes_and_can_be_restored()
    {
        using var game = TestGame.Start();
        var results = new List<string>();
        void Buy(string id) => MobileServices.Purchase(id, "$0.99", () => results.Add($"+{id}"), () => results.Add($"-{id}"));

        Buy("gold");
        // A purchase made while another awaits its answer fails at once, which is why "-meanwhile"
        // comes before "+gold".
        Buy("meanwhile");
        game.ConfirmPurchase();
        Buy("gems");
        game.CancelPurchase();
        Buy("chest");
        game.Press(Key.Escape);
        game.Run(1);
        // Restoring adds bare ids, so the unsigned "gold" at the end is the only one restored.
        MobileServices.RestorePurchases(results.AddRange);

        Assert.Equal(["-meanwhile", "+gold", "-gems", "-chest", "gold"], results);
    }

    [Theory]
    [InlineData(AdvertMode.Rewarded, 0)]
    [InlineData(AdvertMode.None, 0)]
    [InlineData(AdvertMode.All, 1)]
    public void Other_adverts_are_drawn_only_on_request(AdvertMode mode, int drawn)
    {
        using var game = TestGame.Start(options: new() { Adverts = mode });

        ADManager.Instance.OpenAd("banner");
        ADManager.Instance.OpenAd("load_msg", 972, 544, 54, 1049);
        ADManager.Instance.OpenAd("level_win");
        // With All, drawn is 1: two children and a dialog appear, and closing "load_msg" leaves
        // one child. In the other modes every count is 0.
        Assert.Equal(2 * drawn, game.StandIns.Publisher.Children.Length);
        Assert.Equal(drawn == 1, game.StandIns.Dialog != null);

        ADManager.Instance.CloseAd("load_msg");
        game.Step();
        Assert.Equal(drawn, game.StandIns.Publisher.Children.Length);
    }

    [Fact]
    public void A_page_opens_in_the_browser_when_it_has_an_address_and_in_the_game_when_not()
    {
        var browser = new Browser();
        // There is no user agreement address here, so that page must open as a dialog. The & in
        // the package id must become %26, or it would split the query.
        const string Settings = """{ "privacyPolicyUrl": "https://a.example/p", "storeHost": "s.example", "packageId": "a&b" }""";
        using var game = TestGame.Start(
            tune: assets => assets.With(ServiceSettings.Path, Settings),
            prepare: world => world.Services.Provide<IBrowser>(browser));

        CoreManager.Instance.OpenPrivacyPolicy();
        Pages.Open(WebPage.StoreListing);
        Assert.Null(game.StandIns.Dialog);
        CoreManager.Instance.OpenUserAgreementByWeb();

        Assert.Equal("User Agreement", game.StandIns.Dialog?.Title.Text);
        Assert.Equal(["https://a.example/p", "https://s.example/store/apps/details?id=a%26b&hl=en&showAllReviews=true"], browser);
    }

    /// <summary>
    /// The rows try a scheme other than web, an address with no scheme, and a host that smuggles in
    /// a path and query.
    /// </summary>
    [Theory]
    [InlineData("moreGamesUrl", "file:///bin/sh")]
    [InlineData("privacyPolicyUrl", "calc.exe")]
    [InlineData("storeHost", "a.example/else?")]
    public void Settings_take_nothing_but_web_addresses(string field, string value)
    {
        string json = $$"""{ "{{field}}": "{{value}}" }""";

        var error = Assert.Throws<AssetException>(() => AssetJson.Parse<ServiceSettings>(ServiceSettings.Path, json));
        Assert.Contains(field, error.Message);
    }

    [Fact]
    public void A_channel_s_exit_dialog_quits_only_when_accepted()
    {
        using var game = TestGame.Start(options: new() { Channel = "oppo" });

        PayManager.Instance.OpenExitGame();
        game.Press(Key.Escape);
        game.Run(1);
        // Escape declines: the dialog is gone, and the game neither quits nor stays paused.
        Assert.Equal((false, false, null), (game.World.HasQuit, game.World.IsPaused, game.StandIns.Dialog));

        PayManager.Instance.OpenExitGame();
        game.AcceptDialog();
        Assert.True(game.World.HasQuit);
    }

    /// <summary>
    /// Records each address in its escaped form and returns true, so that the caller takes the page
    /// as opened.
    /// </summary>
    sealed class Browser : List<string>, IBrowser
    {
        public bool TryOpen(Uri address)
        {
            Add(address.AbsoluteUri);
            return true;
        }
    }
}
