namespace Muster.App;

/// <summary>Holds a button that exists only in the builds of one distribution channel.</summary>
public sealed class ChannelController : Widget
{
    readonly ChannelType channelType;
    readonly Node feedBackWindow;

    public ChannelController(ChannelType channelType, Button btn, Node feedBackWindow)
    {
        this.channelType = channelType;
        this.feedBackWindow = feedBackWindow;
        Add(btn).Clicked += OnClick;
    }

    public enum ChannelType
    {
        OppoCenter,
        VivoFeedBack,

        /// <summary>The button that closes the feedback window.</summary>
        VivoWindow,
    }

    public void OnClick()
    {
        if (channelType == ChannelType.OppoCenter)
            Pux.PayManager.Instance.OpenMoreGame();
        else
            feedBackWindow.Active = channelType == ChannelType.VivoFeedBack;
    }

    protected override void Start() => Active = (channelType, Pux.CoreManager.Instance.GetChannel())
        is (ChannelType.VivoWindow, _) or (ChannelType.VivoFeedBack, "vivo") or (ChannelType.OppoCenter, "oppo");
}
