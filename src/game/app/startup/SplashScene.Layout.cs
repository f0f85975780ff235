namespace Muster.App;

public sealed partial class SplashScene
{
    const int AboveTheGame = 10;

    readonly Image quonImg;
    readonly Image secondLogoImg;
    readonly ProgressBar progress;

    // The picture is as wide as a tablet; a phone shows its middle.
    public SplashScene() : base(AboveTheGame) => this.Blocking().With(
        new Image("splash/picture"),
        secondLogoImg = new Image("splash/logo_game").Tinted(ColorUtils.Faded).Scaled(0.8f).At(0, 530).With(new Shine()),
        progress = new ProgressBar(720, Tone.Yellow).At(Anchor.Bottom, 0, 190),
        quonImg = new Image("splash/logo_maker").Tinted(ColorUtils.Faded).Wide(380).At(Anchor.Bottom, 0, 56));
}
