/*
 * Checks what a start decides from the player's circumstances: whether consent is asked for, which
 * channel button shows and which moment counts as the installation, along with the lookup from
 * country to continent. The consent tests split the path in two: one follows the start up to the
 * raised event, the other hands that event to the panel itself and follows the tap to the client
 * and the save.
 */
namespace Muster.Tests;

public sealed class ConsentAndChannelTests
{
    [Theory]
    [InlineData(true, false, 0, 1)]
    [InlineData(true, false, 1, 0)]
    [InlineData(true, true, 0, 0)]
    [InlineData(false, false, 0, 0)]
    public void Consent_is_called_for_only_when_required_and_not_yet_given(bool required, bool granted, int stored, int events)
    {
        int raised = 0;
        var client = new StandInAttribution { IsConsentRequired = required };
        client.GrantConsent(granted);

        using var game = TestGame.Start(Saves.Of("consent_granted", stored), prepare: world =>
        {
            // The client and the listener go in through `prepare` because the event is raised
            // during the start; a listener added once `Start` has returned would miss it.
            world.Services.Provide<IAttributionClient>(client);
            EventManager.Instance.AddListener<ConsentShowEvent>(_ => raised++);
        });

        Assert.Equal((events, events == 1), (raised, AttributionConsentHandler.Instance.ShouldShowConsent));
        // The event alone leaves the panel hidden here, even in the row where consent is due.
        Assert.False(UIMainManager.Instance.ConsentPanel.IsVisible);
    }

    [Fact]
    public void Accepting_grants_consent_and_reaches_the_disk_at_once()
    {
        using var game = TestGame.Start();
        UIMainManager.Instance.ConsentPanel.OnShowConsent(new ConsentShowEvent());

        game.TapWhenReady("T_ConsentAccept");

        Assert.True(game.StandIns.Attribution.IsConsentGranted);
        Assert.Equal(1, game.Saved["consent_granted"].Number);
        Assert.False(UIMainManager.Instance.ConsentPanel.IsVisible);
    }

    [Theory]
    [InlineData("DE", "europe")]
    [InlineData("br", "southAmerica")]
    [InlineData("zz", "")]
    [InlineData("", "")]
    public void A_country_code_finds_its_continent(string code, string continent)
    {
        using var world = new World(new WorldSetup());
        var countries = new CountryCodeCategory();
        countries.GenerateFromJson();

        // Upper and lower case codes both match, and an unknown or empty code gives an empty
        // string instead of throwing.
        Assert.Equal(continent, countries.GetContinentOfCountryCode(code));
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("oppo", true, false)]
    [InlineData("vivo", false, true)]
    public void Each_channel_shows_only_its_own_button(string channel, bool moreGames, bool feedback)
    {
        using var game = TestGame.Start(options: new() { Channel = channel });
        Assert.Equal((moreGames, feedback), (game.CanTap("T_MoreGamesButton"), game.CanTap("T_Feedback")));
        // Without a channel neither button can be tapped, so there is no dialog to follow.
        if (channel == "")
            return;

        game.Tap(moreGames ? "T_MoreGamesButton" : "T_Feedback");
        game.TapWhenReady("T_StandInOk");
        game.Run(1);
        Assert.False(game.CanTap("T_StandInOk"));
    }

    [Fact]
    public void The_first_start_is_remembered()
    {
        using var game = TestGame.Start();

        game.Restart(offline: TimeSpan.FromDays(3));

        // The clock has moved on three days by the restart, so an install time written again at
        // that start would miss the five seconds of tolerance.
        Assert.Equal(TestGame.FirstLaunch.DateTime, LocalNotification.Instance.InstallTime, TimeSpan.FromSeconds(5));
        Assert.NotNull(LocalNotification.Instance.NotificationData);
    }
}
