namespace Muster.Home;

public sealed partial class UpgradeBuyArmy
{
    readonly Widget countDownBar;
    readonly Label countdownTxt;

    public UpgradeBuyArmy()
    {
        countDownShowUpgradeEvent = new(ShowUpgradeArmyTimeChange, ShowUpgradeArmyTerminate);
        countDownUpgradeEvent = new(UpgradeArmyTimeChange, UpgradeArmyTerminate);

        Bar = new FeatureButton("icons/army_1", "", WatchVideo).Inactive();
        Bar.Glow.Active = true;
        Bar.With(
            new Image(Icons.Video).Sized(56).At(Anchor.BottomLeft, -8, -2),
            countDownBar = new Image(Tone.Red.BadgeSprite()).Sized(164, 48).At(Anchor.Top, 0, 10).Inactive().With(
                countdownTxt = Texts.Small().Within(144).At(0, 2)));
        Bar.Caption.At(16, 0);
    }

    /// <summary>The button with the count of videos. It stands in a column of the home screen.</summary>
    public FeatureButton Bar { get; }
}
