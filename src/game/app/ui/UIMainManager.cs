namespace Muster.App;

/// <summary>
/// The hub through which the game reaches its interface: every panel, the popup queue, tips and screen effects.
/// </summary>
public sealed partial class UIMainManager(GameCanvas canvas) : Singleton<UIMainManager>
{
    public UIMainManager() : this(new GameCanvas()) => Add(Canvas);

    public GameCanvas Canvas { get; } = canvas;

    public Rect Rect => Canvas.Rect;

    /// <summary>The popups that wait for their turn.</summary>
    public Queue<UIElement> QueuePopup { get; } = new();

    /// <summary>Lets a popup wait for its turn, unless it already does.</summary>
    public void AddQueuePopup(UIElement popup)
    {
        if (!QueuePopup.Contains(popup))
            QueuePopup.Enqueue(popup);
    }

    /// <summary>Takes a popup out of the queue; the others keep their order.</summary>
    public void RemoveQueuePopup(UIElement popup)
    {
        for (int left = QueuePopup.Count; left > 0; left--)
        {
            if (QueuePopup.Dequeue() is var waiting && waiting != popup)
                QueuePopup.Enqueue(waiting);
        }
    }

    /// <summary>Shows the popup that has waited longest, if any. A queued popup calls this again once it has closed.</summary>
    public void GetQueue()
    {
        // A flow may end a frame after Fight has come back within reach. The queue is served again when the fight is over.
        if (GameController.Instance.State == GameState.InBattle)
            return;

        while (QueuePopup.TryDequeue(out var popup))
        {
            if (popup is IPerishablePopup perishable && perishable.DropIfSpoilt())
                continue;

            popup.Show();
            return;
        }
    }

    /// <summary>Shows the popup that has waited longest once no other is on the screen, for a flow that leaves none to do it.</summary>
    public void GetQueueWhenFree() => After(Wait.Until(() => !IsPopupOnScreen()), GetQueue);

    /// <summary>Whether a popup other than <paramref name="except"/>, or a question that stands over them, is on the screen.</summary>
    public bool IsPopupOnScreen(UIElement? except = null)
    {
        foreach (var popup in Canvas.Popups.Children)
        {
            if (popup is UIElement { IsOnScreen: true } && popup != except)
                return true;
        }

        return ConsentPanel.IsOnScreen || ExitPanel.IsOnScreen;
    }

    /// <summary>True while a popup waits.</summary>
    public bool CheckQueseCount() => QueuePopup.Count > 0;

    public void GetFirebaseConfig() => OnRemoteConfigFetched(new RemoteConfigFetched());

    /// <summary>Hands the remote parameters to the panels whose look depends on them.</summary>
    public void OnRemoteConfigFetched(RemoteConfigFetched e)
    {
        MainUIPanel.Setting.GetRemoteConfig();
        GameOverUiPanel.GetRemoteConfig();
        CardRewardPanel.SetVideoColorBut(Remote.videoButtonColor);
    }

    protected override void Start()
    {
        GetFirebaseConfig();
        EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);
        BgChangeScene.Enabled = false;
        AdsPanelUI.Bar.Active = false;

        // Without room kept for it, a banner would lie over the Fight button.
        if (Remote.isShowBanner)
            qoz.AdManager.OpenBanner();
    }
}
