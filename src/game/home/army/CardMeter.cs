namespace Muster.Home;

/// <summary>The cards held against the cards that the next level takes.</summary>
public sealed class CardMeter : Widget
{
    const float BlinkSeconds = 0.2f;
    const int BlinkLegs = 6;

    Tween? tween;

    public CardMeter(float width, float height = 52)
    {
        Size = new(width, height);
        this.With(
            Bar = new ProgressBar(width - height / 2, Tone.Green, height).At(Anchor.Right),
            new Image("icons/card").Sized(height * 1.25f).At(Anchor.Left, -4, 2));
    }

    public ProgressBar Bar { get; }

    public Label Label => Bar.Label;

    public void Show(SoliderCardInfo cards) => Bar.SetCount(cards.Card, cards.Level);

    /// <summary>Points out that there are too few. A blink under way is left to finish.</summary>
    public void Blink() => tween ??= Label.FadeTo(0, BlinkSeconds).SetLoops(BlinkLegs, yoyo: true).OnComplete(StopBlink);

    public void StopBlink()
    {
        Label.KillTweens();
        Label.Alpha = 1;
        tween = null;
    }
}
