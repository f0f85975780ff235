namespace Muster.Services;

/// <summary>Stands in for a rewarded video. It counts real time, since the application is paused beneath it.</summary>
public sealed class VideoCard : StandInDialog
{
    public const float Seconds = 3;

    const float RaysDegreesPerSecond = 25;

    readonly Image rays = new Image("ui/rays").Sized(620).Faded(0.55f);
    readonly Image progress = new Image("ui/fill_green").Stretch(8);
    readonly Label countDown = new(size: 48);
    float watched;
    int shownSeconds;

    public VideoCard() : base("T_VideoTitle")
    {
        AddRows(
            new Image("ui/well").Sized(TextWidth + 30, 470).With(
                new Widget { rays }.Stretch(14).Clipped(),
                new Image("icons/video").Sized(300)),
            new Label("T_VideoStandIn", 42).Wide(TextWidth),
            new Image("ui/bar").Sized(TextWidth, 64).With(progress),
            countDown,
            new Label("T_VideoCloseEarly", 32).Wide(TextWidth).Tinted(Color.Hex(0xC5D2FF)));
        Refresh();

        // It takes over from a screen that is already dimmed; fading in would let the game flash through.
        Transition = Transitions.None;
        OutAnimationStarted += () => Transition = Transitions.Fade;
    }

    protected override void Update()
    {
        watched += Time.UnscaledDeltaTime;
        Refresh();
        if (watched >= Seconds)
            Close(accepted: true);
    }

    void Refresh()
    {
        rays.Rotated(-RaysDegreesPerSecond * watched);
        progress.FillAmount = watched / Seconds;

        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(Seconds - watched));
        if (secondsLeft != shownSeconds)
            countDown.SetKey("T_VideoRewardIn", shownSeconds = secondsLeft);
    }
}
