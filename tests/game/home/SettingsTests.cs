/*
 * Works the settings bar, the panel behind it and the exit dialog as a player would, through taps
 * and the back key. Most tests start a game, unfold the bar with the cog and then tap an icon;
 * OpenPanel goes one step further, to the full panel. Where a choice has to last, the test
 * restarts the game or reads the save and checks the value again.
 */
using Muster.Harness;

namespace Muster.Tests;

public sealed class SettingsTests
{
    static Setting Bar => Hub.MainUIPanel.Setting;
    static SoundController Sound => SoundController.Instance;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void The_remote_parameter_decides_the_sound_only_until_the_player_has(bool remoteOn, bool inPanel)
    {
        using var game = TestGame.Start(remote: new() { ["is_on_sound"] = remoteOn });
        Assert.Equal((remoteOn, remoteOn), (Sound.IsSoundOn, Sound.IsMusicOn));

        Unfold(game);
        if (inPanel)
            OpenPanel(game);
        // The same icon name serves the bar and the panel, so this one tap covers both routes.
        game.Tap("settings/sound");
        game.Run(2);
        // The tap reverses the remote value: if sound began on, the strike now shows and the music
        // is silent.
        Assert.Equal((remoteOn, !remoteOn), (game.Shows("settings/strike", Bar), Sound.MusicSource.IsPlaying));

        game.Restart();
        // The player's choice must outlast the restart and win over the remote value.
        Assert.Equal((!remoteOn, !remoteOn), (Sound.IsSoundOn, Sound.IsMusicOn));
    }

    [Fact]
    public void A_fight_folds_the_bar_and_clears_the_corners()
    {
        using var game = TestGame.Start(options: new() { Channel = "oppo" });
        Unfold(game);

        game.Tap("T_Fight");
        game.Run(0.5f);
        Assert.Equal((false, false), (game.CanTap(Bar.Cog), game.CanTap("T_MoreGamesButton")));

        game.FinishFight();
        game.WaitFor<GameOverUIPanel>();
        game.LeaveResult();
        // The cog is back after the result, but the sliders icon is out of reach, so the bar has
        // stayed folded.
        Assert.Equal((true, false), (game.CanTap(Bar.Cog), game.CanTap("settings/sliders")));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_calendar_opens_from_the_fourth_wave_and_marks_the_cog_when_left_unclaimed(int waves, bool opens)
    {
        using var game = TestGame.Start(Saves.Of("w_c", waves));
        Unfold(game);

        game.Tap("icons/calendar", Bar);
        game.Run(0.5f);
        // With 4 waves the panel opens and the bar folds; with 3 nothing opens and the bar stays
        // unfolded.
        Assert.Equal((opens, !opens), (game.Shows<DailyRewardPanel>(), Bar.IsUnfolded));

        if (opens)
            game.Tap("icons/close", Hub.DailyRewardPanel);
        game.Run(0.5f);
        // The panel was closed without claiming, so the dot must appear on the cog; with 3 waves
        // there must be none.
        Assert.Equal(opens, game.Shown<NotificationDot>(Bar.Cog).Count == 1);
    }

    [Theory]
    [InlineData(Platform.Android, "T_LoveIt", true)]
    [InlineData(Platform.IPhone, "T_LoveIt", true)]
    [InlineData(Platform.Android, "T_RateLater", false)]
    public void Only_approval_leads_to_the_store_and_is_remembered(Platform platform, string answer, bool rated)
    {
        using var game = TestGame.Start(options: new() { World = new() { Platform = platform } });
        Unfold(game);
        OpenPanel(game);

        game.Tap("T_RateUs");
        game.TapWhenReady(answer);
        Assert.Equal(rated, game.StandIns.Dialog != null);

        game.Restart();
        // The restart shows that the answer was saved. ShowRateCount must be 0 after either
        // answer.
        Assert.Equal((rated, 0), (game.Profile.IsRate, game.Profile.ShowRateCount));
    }

    [Fact]
    public void The_back_key_stops_time_until_the_player_goes_on_and_leaving_saves()
    {
        using var game = TestGame.Start();
        game.Tap("T_Fight");

        game.Press(Key.Escape);
        // A second press must neither leave the game nor let the fight go on, so 60 seconds later
        // the battle is still running.
        game.Press(Key.Escape);
        game.Run(60);
        Assert.Equal(GameState.InBattle, game.Battle.State);
        game.Tap("T_Continue", Hub.ExitPanel);
        Assert.Equal((1, false), (Time.Scale, Hub.ExitPanel.IsVisible));

        // Set straight on the profile, so finding 777 in the save afterwards shows that leaving
        // wrote it.
        game.Profile.Gold = 777;
        game.Press(Key.Escape);
        game.TapWhenReady("T_Exit");
        Assert.True(game.World.HasQuit);
        Assert.Equal(777, game.Saved["Gold"].Number);
    }

    [Fact]
    public void The_back_key_cannot_stall_the_splash_and_gives_way_to_a_channels_own_dialog()
    {
        using (var game = TestGame.Start(waitForLoading: false))
        {
            // The limit of 600 presses turns a stalled splash into a failed assertion instead of
            // an endless loop.
            for (int presses = 0; presses < 600 && game.All<SplashScene>().Count > 0; presses++)
                game.Press(Key.Escape);
            Assert.Empty(game.All<SplashScene>());
        }

        using var channelGame = TestGame.Start(options: new() { Channel = "vivo" });
        channelGame.Press(Key.Escape);
        // The channel's dialog replaces the game's own, so the exit panel stays hidden and time
        // keeps its normal scale.
        Assert.Equal((true, false, 1), (channelGame.StandIns.Dialog != null, Hub.ExitPanel.IsVisible, Time.Scale));
    }

    static void Unfold(TestGame game)
    {
        game.Tap(Bar.Cog);
        game.Run(0.5f);
    }

    /// <summary>
    /// Needs the bar unfolded first, as the sliders icon cannot be tapped while it is folded.
    /// </summary>
    static void OpenPanel(TestGame game)
    {
        game.Tap("settings/sliders");
        game.WaitFor<SettingUIPanel>();
    }
}
