namespace Muster.Playtest;

/// <summary>The settings bar and panel, the rating and the exit question, and a channel's button on the home screen.</summary>
sealed class SettingsStop : TourStop
{
    protected override void Visit()
    {
        var game = Start(Saves.Talents(TalentType.Attack) + Saves.WavesWon(12));
        var bar = UIMainManager.Instance.MainUIPanel.Setting;
        bar.SetActiveNoti(true);
        game.Tap(bar.Cog);
        game.Run(0.5f);
        game.Tap("settings/sound", bar);
        game.Run(0.5f);
        Shot("settings-bar");

        game.Tap("settings/sliders");
        game.WaitFor<SettingUIPanel>();
        Shot("settings");
        game.Tap("T_RateUs");
        game.WaitFor<RatePanel>();
        Shot("settings-rate");
        game.Tap("T_RateLater");
        game.Press(Key.Escape);
        game.WaitFor<ExitUIPanel>();
        Shot("settings-exit");

        Start(Saves.Talents(TalentType.Attack) + Saves.WavesWon(12), options: new() { Channel = "oppo" }).Run(2);
        Shot("settings-channel");
    }
}
