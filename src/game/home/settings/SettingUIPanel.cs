/*
 * Runs the settings panel on top of the actions that it shares with the settings bar. The caller
 * opens it through SetInfo, which carries over the daily mark. The sound look is always read back
 * from SoundController, not kept here.
 */
namespace Muster.Home;

/// <summary>The sound switch, the ways to the rating and the calendar, and the legal pages.</summary>
public sealed partial class SettingUIPanel : BaseUI
{
    public void SetInfo(bool isDailyNoti)
    {
        SetActiveNoti(isDailyNoti);
        Show();
    }

    public void SetActiveNoti(bool isActive) => dailyRewardNoti.Active = isActive;

    public void SetSoundOnOff()
    {
        bool isOn = SoundController.Instance.IsSoundOn;
        var sprites = Game.SpriteCollection;
        soundCrossImg.Active = !isOn;
        soundButton.Caption.Key = isOn ? "T_SoundOn" : "T_SoundOff";
        soundButton.Face.Sprite = isOn ? sprites.blueVideoButton : sprites.greyVideoButton;
    }

    public void OnSoundClick()
    {
        // Through the bar, which is still open behind the panel.
        HomePanel.Setting.VolumeClick();
        // Must come after the switch, because it reads the new state; VolumeClick has updated only
        // the bar's own strike.
        SetSoundOnOff();
    }

    public void OnRateClick()
    {
        SettingActions.OpenRate();
        Hide();
    }

    public void OnDailyClick()
    {
        // Until the early waves are past this is false, and the settings stay up.
        if (SettingActions.TryOpenDaily())
            Hide();
    }

    public void OnPolicyClicked() => Pux.CoreManager.Instance.OpenPrivacyPolicy();

    public void OnUserAgreementClicked() => Pux.CoreManager.Instance.OpenUserAgreementByWeb();

    protected override void OnInAnimationStart()
    {
        // The sound and the player's progress may have changed since the panel was last shown.
        SetSoundOnOff();
        dailyButton.SetTone(SettingActions.DailyTone);
    }
}
