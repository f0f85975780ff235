namespace Muster.Home;

/// <summary>The old sergeant who teaches the game, and what he is saying.</summary>
public sealed class GuideBubble : Widget
{
    const float PopSeconds = 0.3f;
    const float NodSeconds = 0.9f;

    readonly Image guide;
    readonly Widget speech;
    readonly Widget sparkles;
    readonly Label tutorialTxt;

    public GuideBubble()
    {
        this.Sized(1040, 420).With(
            new Widget().At(-350, 0).With(new Glow(620), guide = new Image("tutorial/guide"), sparkles = new Sparkles(380, 420)),
            speech = new Image("ui/bubble").Sized(690, 290).Pivoted(Anchor.Left).At(-176, 10).With(
                new Image("ui/bubble_tail").Rotated(-90).At(Anchor.Left, -9, -40, origin: Anchor.Center),
                tutorialTxt = new Label("", 48).WithoutOutline().Tinted(Palette.Navy).Sized(620, 230).At(0, 6)),
            TapHint = Texts.Body("T_TapToContinue").SingleLine().Tinted(Palette.Sunlight).At(168, -180));
        guide.Spin(new(0, 0, -2), new(0, 0, 2), NodSeconds, Ease.InOutSine).SetLoops(Tween.Forever, yoyo: true);
    }

    public Widget TapHint { get; }

    /// <summary>Shows a step's text, or nothing for a step without one.</summary>
    public void Say(TutorialStep step)
    {
        Active = step.text != "";
        if (!Active)
            return;

        tutorialTxt.Key = step.text;
        guide.Sprite = step.isCheering ? "tutorial/guide_cheer" : "tutorial/guide";
        sparkles.Active = step.isCheering;
        AnchoredPosition = step.textPos;

        // The texts are mirrored a second time, so that they still read forwards.
        LocalScale = tutorialTxt.LocalScale = TapHint.LocalScale = new(step.isFlipText ? -1 : 1, 1, 1);
        speech.KillTweens();
        speech.LocalScale = new(0.6f);
        speech.ScaleTo(1, PopSeconds, Ease.OutBack);
    }
}
