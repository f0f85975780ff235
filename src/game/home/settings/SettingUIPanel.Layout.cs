/*
 * Builds the settings popup once and keeps the parts that the panel changes later. The captions
 * and tones given here are only starting values for the sound and daily buttons.
 * OnInAnimationStart sets both afresh from the sound state and the player's progress whenever the
 * panel comes in.
 */
namespace Muster.Home;

public sealed partial class SettingUIPanel
{
    const float ButtonWidth = 680;

    readonly TextButton soundButton;
    readonly TextButton dailyButton;
    readonly Image soundCrossImg;
    readonly Widget dailyRewardNoti;

    public SettingUIPanel()
    {
        Add(new Popup("T_Settings", CloseUIElement, Tone.Blue)
        {
            new Widget { new Glow(520).Faded(0.5f), new Image("splash/logo_game").Tall(260), new Sparkles(640, 240) },
            Frames.Well(gap: 20).Wide(Popup.InnerWidth - 40).With(
                soundButton = new TextButton("T_SoundOn", Tone.Blue, OnSoundClick, "settings/sound").Wide(ButtonWidth),
                new TextButton("T_RateUs", Tone.Purple, OnRateClick, Icons.Star).Wide(ButtonWidth),
                dailyButton = new TextButton("T_DailyReward", Tone.Yellow, OnDailyClick, "icons/calendar").Wide(ButtonWidth)),
            new Row(gap: 20)
            {
                Buttons.Plain("T_PrivacyPageTitle", OnPolicyClicked).Sized(370, 100),
                Buttons.Plain("T_AgreementPageTitle", OnUserAgreementClicked).Sized(370, 100),
            },
        });
        // Both marks hang on buttons that are assigned while the popup above is built, so these
        // lines must follow it.
        dailyRewardNoti = dailyButton.Add(Frames.Badge(Texts.Small("T_New")).At(Anchor.TopRight, 14, 14).Inactive());
        soundCrossImg = soundButton.Icon.Add(new Image("settings/strike").Stretch().Inactive());
    }
}
