/*
 * Drives SoundController inside a running TestGame and reads the outcome from its two audio
 * sources, one for effects and one for music. Fades progress with game time, so the music and
 * fading tests alternate between a call and game.Run, and the seconds they run are chosen to land
 * before, within or after a fade. Changing a fade length in the controller means revisiting these
 * numbers.
 */
namespace Muster.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// A property and not a field, so each use finds the controller of the game that the current
    /// test has started.
    /// </summary>
    static SoundController Sound => SoundController.Instance;

    static AudioSource Music => Sound.MusicSource;

    /// <summary>
    /// A stored 1 alone counts as on: both 0 and 2 leave the click silent, shown by a null clip.
    /// The edition picks the folder of the clip.
    /// </summary>
    [Theory]
    [InlineData(1, false, "standard/click")]
    [InlineData(1, true, "china/click")]
    [InlineData(0, false, null)]
    [InlineData(2, false, null)]
    public void A_click_follows_the_stored_switch_and_the_edition(int stored, bool china, string? heard)
    {
        using var game = TestGame.Start(Saves.Of("sound", stored) + Saves.Of("is_s_r_cf", 1), new() { ["is_china"] = china });

        SoundController.Click();

        Assert.Equal(heard, Sound.SoundSource.LastOneShot?.Name);
    }

    [Fact]
    public void A_sound_that_the_set_lacks_is_reported_and_changes_nothing()
    {
        using var game = TestGame.Start();

        Sound.PlayOneShot(SoundType.Home, 0.5f);

        // Volume is still 1 and not the requested 0.5, so the lookup must fail before the source
        // is touched.
        Assert.Equal((false, 1), (Sound.SoundSource.IsPlaying, Sound.SoundSource.Volume));
        Assert.Contains((LogLevel.Error, "SoundCollection does not have Home"), game.Logged);
    }

    [Fact]
    public void The_music_dips_changes_over_loops_and_returns_when_switched_on_again()
    {
        using var game = TestGame.Start();
        Sound.ChangeBackgroundMusic(SoundType.Home);
        game.Run(3);

        Sound.ChangeBackgroundMusic(SoundType.GamePlay, 0.4f, isLoop: false);
        game.Run(0.95f);
        // After 0.95 seconds the old tune is still on and nearly faded out; the clip is swapped
        // later, and 2.15 seconds after the call the new tune has its full 0.4.
        Assert.Equal("standard/home", Music.Clip?.Name);
        Assert.Equal(0.1f, Music.Volume, 0.01f);
        game.Run(1.2f);
        Assert.Equal(("standard/battle", 0.4f, true), (Music.Clip?.Name, Music.Volume, Music.Loop));

        Sound.SetMusicOn(false);
        // The default of 1 makes the check strict: had the switch not been stored, GetInt would
        // return 1.
        Assert.Equal((false, 0), (Music.IsPlaying, Prefs.GetInt("music", 1)));
        Sound.SetMusicOn(true);
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void A_tune_played_once_gives_way_to_the_background_music()
    {
        using var game = TestGame.Start();
        Sound.ChangeBackgroundMusic(SoundType.Home);
        game.Run(3);
        var jingle = new AudioClip("standard/win");

        Sound.PlayMusic(jingle);
        // Stops just before the jingle ends. The next 2.5 seconds cover its end and the fade back
        // to the home tune at volume 0.3.
        game.Run(jingle.Length - 0.1f);
        Assert.Same(jingle, Music.Clip);
        game.Run(2.5f);

        Assert.Equal(("standard/home", 0.3f, true, true), (Music.Clip?.Name, Music.Volume, Music.Loop, Music.IsPlaying));
    }

    [Fact]
    public void A_fading_effect_holds_and_then_dies_away()
    {
        using var game = TestGame.Start();

        Sound.PlayOneShotEffect(SoundType.Win);
        game.Run(0.75f);
        Assert.Equal(1, Sound.SoundSource.Volume);
        game.Run(1.05f);
        // By now 1.8 seconds have passed since the effect began, which is within the fade; the
        // tolerance absorbs the frame steps.
        Assert.Equal(0.65f, Sound.SoundSource.Volume, 0.02f);
        game.Run(2);
        Assert.Equal(0, Sound.SoundSource.Volume);
    }
}
