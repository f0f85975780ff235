namespace Muster.Home;

/// <summary>The cog in the home screen's corner, and the bar of buttons that slides out of it.</summary>
public sealed partial class Setting : Widget
{
    const float SlideSeconds = 0.3f;

    Tween? sliding;

    /// <summary>How the last start-up decision set the sound.</summary>
    public bool IsOnSound { get; private set; }

    public bool IsUnfolded { get; private set; }

    /// <summary>Sets the sound as the player chose it or, until they have, as the remote parameters say.</summary>
    public void GetRemoteConfig()
    {
        bool isChosen = Stored.Flag(PlayerPrefParameter.IS_GET_SOUND_REMOTE);
        ApplySound(isChosen ? Stored.Flag(PlayerPrefParameter.SOUND, fallback: true) : Remote.isSoundOn);
        DoIn();
        Log.Info($"IsShow = {IsOnSound}");
        Prefs.SetBool(RemoteConfigParameters.IS_ON_SOUND, IsOnSound);
    }

    /// <summary>Goes back to the last start-up decision.</summary>
    public void GetPlayerPrefs() => ApplySound(Stored.Flag(RemoteConfigParameters.IS_ON_SOUND));

    public void DoOut()
    {
        dailyFace.Sprite = SettingActions.DailyTone.RoundSprite();
        Slide(unfolds: true).OnComplete(() =>
        {
            SetSoundOnOff();
            notiDaily.Active = notiSetting.Active;
        });
    }

    public void DoIn() => Slide(unfolds: false);

    /// <summary>Marks the cog while a daily reward waits.</summary>
    public void SetActiveNoti(bool isActive)
    {
        notiSetting.Active = isActive;
        notiDaily.Active = false;
    }

    public void SetSoundOnOff() => gachCheo.Active = !SoundController.Instance.IsSoundOn;

    public void VolumeClick()
    {
        SettingActions.SwitchSound();
        SetSoundOnOff();
    }

    public void RateClick()
    {
        SettingActions.OpenRate();
        DoIn();
    }

    public void DailyClick()
    {
        if (SettingActions.TryOpenDaily())
            DoIn();
    }

    public void SettingClick()
    {
        SoundController.Click();
        Hub.SettingUiPanel.SetInfo(notiSetting.Active);
    }

    void CogClick()
    {
        SoundController.Click();
        if (IsUnfolded)
            DoIn();
        else
            DoOut();
    }

    void ApplySound(bool isOn)
    {
        IsOnSound = isOn;
        SoundController.Instance.SetMusicOn(isOn);
        SoundController.Instance.SetSoundOn(isOn);
        SetSoundOnOff();
    }

    Tween Slide(bool unfolds)
    {
        IsUnfolded = unfolds;
        notiDaily.Active = gachCheo.Active = false;
        sliding?.Kill();
        return sliding = Tween.Number(settingBarRect.Width, unfolds ? LargSize : SmallSize, SlideSeconds, SetWidth);
    }

    void SetWidth(float width) => settingBarRect.Wide(width).Active = width > SmallSize;
}
