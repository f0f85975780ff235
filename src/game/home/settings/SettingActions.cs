namespace Muster.Home;

/// <summary>What the buttons do that the settings bar and the settings panel both have.</summary>
static class SettingActions
{
    /// <summary>The face of a daily-reward button, grey until the player has come far enough for the calendar.</summary>
    public static Tone DailyTone => IsDailyOpen ? Tone.Yellow : Tone.Grey;

    static bool IsDailyOpen => Profile.DailyRewardProfile.IsPastEarlyWaves;

    /// <summary>Turns sound and music over. From then on the remote parameters no longer decide them.</summary>
    public static void SwitchSound()
    {
        var sound = SoundController.Instance;
        sound.SetMusicOn(!sound.IsMusicOn);
        sound.SetSoundOn(!sound.IsSoundOn);
        Prefs.SetBool(PlayerPrefParameter.IS_GET_SOUND_REMOTE, true);
        if (sound.IsSoundOn)
            sound.ChangeBackgroundMusic(SoundType.Home);

        SoundController.Click();
    }

    public static void OpenRate()
    {
        SoundController.Click();
        Hub.RatePanel.Show();
    }

    /// <summary>False while the calendar is not yet there to open.</summary>
    public static bool TryOpenDaily()
    {
        SoundController.Click();
        Hub.DailyRewardPanel.Open();
        return IsDailyOpen;
    }
}
