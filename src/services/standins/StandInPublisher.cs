namespace Muster.Services;

/// <summary>The publisher's platform on the desktop: a card for each video, the log for everything else.</summary>
public sealed class StandInPublisher : Widget, IPublisher
{
    const string BannerPosition = "banner";
    const float VideoLoadSeconds = 0.2f;

    readonly StandIns layer;
    readonly Dictionary<string, Widget> placeholders = [];

    internal StandInPublisher(StandIns layer, string channel)
    {
        this.layer = layer;
        Channel = channel;
        this.Stretch();
    }

    public AdvertMode Adverts { get; set; }

    /// <summary>Positions that have nothing to show although others have.</summary>
    public HashSet<string> UnreadyPositions { get; } = [];

    public string Channel { get; }

    /// <summary>A channel's build brings the channel's exit dialog.</summary>
    public bool HasExitDialog => Channel != "";

    /// <summary>The position of the video that is loading or playing.</summary>
    public string? VideoPosition { get; private set; }

    public bool IsVideoPending => VideoPosition != null;

    public bool IsAdReady(string position) => Adverts != AdvertMode.None && !UnreadyPositions.Contains(position);

    public void OpenAd(string position, Action<bool, AdResult>? onResult)
    {
        Log.Info($"Advert opened: {position}");
        if (onResult != null)
            StartVideo(position, onResult);
        else if (position == BannerPosition)
            Place(position, "T_AdBanner", placeholder => placeholder.Sized(640, 56).At(Anchor.Bottom));
        else if (IsDrawn(position))
            layer.Open(new MessageDialog("T_AdTitle", "icons/flag", MessageDialog.Text("T_AdInterstitial")));
    }

    public void OpenNativeAd(string position, int width, int height, int x, int y)
    {
        Log.Info($"Advert opened: {position} {width}x{height} at {x},{y}");
        Place(position, "T_AdNative", placeholder => placeholder.Sized(width, height).At(Anchor.TopLeft, x, -y));
    }

    public void CloseAd(string position)
    {
        Log.Info($"Advert closed: {position}");
        if (placeholders.Remove(position, out var placeholder))
            placeholder.Destroy();
    }

    public void ReportLevel(LevelOutcome outcome, string level, string score) =>
        Log.Info($"Level {outcome}: {level} {score}".TrimEnd());

    public void OpenExitDialog()
    {
        var question = MessageDialog.Text("T_ChannelExitText");
        World.Pause();
        layer.Open(new MessageDialog("T_ChannelExitTitle", "icons/helmet", question, "T_ChannelExit", "T_ChannelStay"), leaves =>
        {
            World.Resume();
            if (leaves)
                Exit();
        });
    }

    public void Exit() => World.Quit();

    bool IsDrawn(string position) => Adverts == AdvertMode.All && IsAdReady(position);

    /// <summary>As on a phone: opens a moment later, pauses the application, resumes it, and only then reports.</summary>
    void StartVideo(string position, Action<bool, AdResult> onResult)
    {
        if (IsVideoPending || !IsAdReady(position))
        {
            onResult(false, new AdResult(position, "not ready"));
            return;
        }

        // Touches stop here from now on, so the offer cannot be closed or taken some other way while its video loads.
        VideoPosition = position;
        BlocksTouches = true;
        After(Wait.RealSeconds(VideoLoadSeconds), () =>
        {
            World.Pause();
            layer.Open(new VideoCard(), watched =>
            {
                VideoPosition = null;
                BlocksTouches = false;
                World.Resume();
                onResult(watched, new AdResult(position, watched ? "watched" : "closed early"));
            });
        });
    }

    void Place(string position, string textKey, Func<Widget, Widget> place)
    {
        if (IsDrawn(position) && !placeholders.ContainsKey(position))
            placeholders[position] = Add(place(new Solid(Color.Hex(0x1E2440, alpha: 0.6f)) { new Label(textKey, 32) }));
    }
}
