/*
 * Builds the cog and the folded bar beneath it once, and keeps the widgets that change later.
 * DoOut and DoIn slide the bar between SmallSize and LargSize. The strike, the daily face and the
 * dots are then only switched or given a new sprite.
 */
namespace Muster.Home;

public sealed partial class Setting
{
    const float ButtonSize = 104;
    const float BarHeight = 132;
    const float SmallSize = BarHeight;

    /// <summary>The open bar ends between two counters, on a phone and on a tablet.</summary>
    const float LargSize = 736;

    readonly Widget settingBarRect;
    readonly Widget gachCheo;
    /// <summary>
    /// Has no sprite until DoOut gives it the one for the player's progress.
    /// </summary>
    readonly Image dailyFace;
    readonly Widget notiDaily = new NotificationDot().Inactive();
    readonly Widget notiSetting = new NotificationDot().Inactive();

    public Setting()
    {
        Size = new(BarHeight);
        // Held at the right, it widens to the left, and clipping hides the buttons that its width
        // has not reached.
        settingBarRect = new Image("ui/tile").Sized(SmallSize, BarHeight).At(Anchor.Right).Clipped().Blocking().Inactive();
        // The row ends 132 + 20 = 152 from the bar's right edge, which keeps it clear of the cog.
        Add(settingBarRect).Add(new Row(gap: 42).At(Anchor.Right, -BarHeight - 20, 2)).With(
            Buttons.Round("settings/sound", Tone.Green, VolumeClick, ButtonSize).With(
                gachCheo = new Image("settings/strike").Sized(80).At(0, 4).Inactive()),
            Buttons.Round(Icons.Star, Tone.Purple, RateClick, ButtonSize),
            new Button(DailyClick).With(
                dailyFace = new Image().Sized(ButtonSize),
                new Image("icons/calendar").Sized(60).At(0, 4),
                notiDaily),
            Buttons.Round("settings/sliders", Tone.Red, SettingClick, ButtonSize));
        Cog = Add(Buttons.Round("icons/settings", Tone.Blue, CogClick, ButtonSize).At(0, 2)).With(notiSetting);
    }

    public Button Cog { get; }
}
