namespace Muster.Battle;

/// <summary>A crest over a banner: a crown in sunlight for a win, a battered shield for a loss.</summary>
public sealed class ResultHeader : Widget
{
    readonly Widget sunlight;
    readonly Glow dusk;
    readonly Image crownImg;
    readonly Image loseCrownImg;
    readonly Image bannerBottom;
    readonly Image bannerTop;
    readonly Label title;

    public ResultHeader()
    {
        Size = new(960, 610);
        this.With(
            sunlight = new Sunburst(1400).At(0, 90).Entering(Transitions.Spring),
            dusk = new Glow(1500).Tinted(Palette.Royal),
            new Widget
            {
                (crownImg = new Image("result/crown").With(new Sparkles(640, 320, count: 8))),
                (loseCrownImg = new Image("result/crown_lost")),
            }.At(0, 110).Entering(Transitions.Slide(0, 420)),
            new Widget
            {
                (bannerBottom = new Image("result/banner_tails")),
                (bannerTop = new Image("result/banner")),
                new Image("result/banner_trim"),
                (title = Texts.Hero().Within(600).At(0, 28)),
            }.At(0, -130).Entering(Transitions.Spring),
            Subtitle = Texts.Heading().Within(900).At(0, -272));

        // Dressed for a result from the start, so that it never wears both, with both lights over all the screen.
        SetResult(isWin: true);
    }

    public Label Subtitle { get; }

    public void SetResult(bool isWin)
    {
        sunlight.Active = crownImg.Active = isWin;
        dusk.Active = loseCrownImg.Active = !isWin;
        bannerBottom.Color = isWin ? ColorUtils.BannerBottomWin : ColorUtils.BannerBottomLose;
        bannerTop.Color = isWin ? ColorUtils.BannerTopWin : ColorUtils.BannerTopLose;
        title.Key = isWin ? "T_Victory" : "T_Defeat";
        title.Color = isWin ? Palette.Gold : Color.White;
    }
}
