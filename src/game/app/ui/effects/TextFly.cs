namespace Muster.App;

/// <summary>A pooled line of text that rises a little and is gone: a tip, a warning, a gain.</summary>
public sealed class TextFly : Widget
{
    public const int UsualFontSize = 50;

    const float UsualSeconds = 1.5f;
    const float UsualRise = 60;
    const float TimedRise = 70;
    const float ScreenMargin = 16;

    /// <summary>The shares of the flight spent popping up and fading away.</summary>
    const float PopShare = 0.12f;
    const float FadeShare = 0.2f;

    Tween? flight;

    public TextFly()
    {
        Touchable = false;
        FlyTxt = new Label { MaxWidth = 900 };
        Body = Add(new Image("ui/toast").Padded(40, 20).With(FlyTxt));
    }

    public Label FlyTxt { get; }

    /// <summary>The part that rises.</summary>
    public Widget Body { get; }

    /// <param name="anchoredPosition">Not used: the pool has already placed the text.</param>
    /// <param name="text">A key, or the text itself.</param>
    /// <param name="fontSize">In canvas units.</param>
    public void SetInfo(Vector3 anchoredPosition, string text, int fontSize = UsualFontSize) =>
        Fly(text, fontSize, UsualRise, UsualSeconds);

    public void SetInfo(Vector3 anchoredPosition, string text, int fontSize, float duration) =>
        Fly(text, fontSize, TimedRise, duration);

    void Fly(string text, int fontSize, float rise, float seconds)
    {
        FlyTxt.Say(text);
        FlyTxt.FontSize = fontSize;
        var start = StartOnScreen(rise);
        flight?.Kill();
        flight = Tween.Progress(seconds, Move, Ease.Linear, this)
            .OnComplete(() => Game.Pooler.DestroyTextFly(this));
        Move(0);

        void Move(float progress)
        {
            Body.Position = new(start.X, start.Y + rise * Ease.OutQuad.Apply(progress), 0);
            Body.LocalScale = new(float.Lerp(0.6f, 1, Ease.OutBack.Apply(progress / PopShare)));
            Body.Alpha = Math.Min(1, (1 - progress) / FadeShare);
        }
    }

    /// <summary>Its own place, moved in as far as a long text from a button at the edge needs to stay readable.</summary>
    Vector2 StartOnScreen(float rise)
    {
        var margin = Body.Size / 2 + new Vector2(ScreenMargin);
        return Vector2.Max(margin, Vector2.Min(Center, Canvas.Current.Size - margin - new Vector2(0, rise)));
    }
}
