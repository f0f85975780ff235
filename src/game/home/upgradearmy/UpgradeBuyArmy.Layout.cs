namespace Muster.Home;

public sealed partial class UpgradeBuyArmy
{
    readonly Label videoCountTxt;

    /// <summary>Lies over the caption.</summary>
    readonly Widget countDownBar;
    readonly Label countdownTxt;

    public UpgradeBuyArmy()
    {
        countDownShowUpgradeEvent = new(ShowUpgradeArmyTimeChange, ShowUpgradeArmyTerminate);
        countDownUpgradeEvent = new(UpgradeArmyTimeChange, UpgradeArmyTerminate);

        Bar = new FeatureButton("icons/army_1", "T_Recruits", WatchVideo).Inactive();
        Bar.Glow.Active = true;
        Bar.With(
            new Image(Tone.Purple.BadgeSprite()).Sized(116, 46).At(Anchor.TopRight, 22, 6).With(
                new Image(Icons.Video).Sized(52).At(Anchor.Left, -10, 0),
                videoCountTxt = Texts.Small().Within(68).At(18, 2)),
            countDownBar = new Image(Tone.Red.BadgeSprite()).Sized(164, 48).At(Anchor.Bottom).Inactive().With(
                countdownTxt = Texts.Small().Within(144).At(0, 2)));
    }

    /// <summary>The button with the count of videos. It stands in a column of the home screen.</summary>
    public FeatureButton Bar { get; }
}
