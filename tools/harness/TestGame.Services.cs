namespace Muster.Harness;

public sealed partial class TestGame
{
    const float DialogSeconds = 5;

    public StandIns StandIns => World.Services.Get<StandIns>();

    /// <summary>The placement of the video that has been asked for and has not ended; null when there is none.</summary>
    public string? PendingVideo => StandIns.Publisher.VideoPosition;

    /// <summary>The product that the store is asking about; null when it is not.</summary>
    public string? PendingPurchase => StandIns.Store.PendingProduct;

    /// <summary>Sits through the video that has just been asked for, until its reward has been given.</summary>
    public void WatchVideo()
    {
        var card = AwaitDialog<VideoCard>();
        RunUntil(() => StandIns.Dialog != card, DialogSeconds);
    }

    /// <summary>Closes the video that has just been asked for before its end.</summary>
    public void SkipVideo() => Answer(AwaitDialog<VideoCard>().CloseButton);

    public void ConfirmPurchase() => Answer(AwaitStore().AcceptButton);

    public void CancelPurchase() => Answer(AwaitStore().CloseButton);

    /// <summary>Accepts the page, review prompt, interstitial or channel exit dialog in front.</summary>
    public void AcceptDialog() => Answer(AwaitDialog<MessageDialog>().AcceptButton);

    /// <summary>Leaves these placements without a video until the next restart; with none named, all of them.</summary>
    public void MakeAdvertsUnready(params string[] placements)
    {
        if (placements.Length == 0)
            StandIns.Publisher.Adverts = AdvertMode.None;
        StandIns.Publisher.UnreadyPositions.UnionWith(placements);
    }

    MessageDialog AwaitStore() =>
        PendingPurchase is null ? throw new PlayFailure("Nothing is being bought.") : AwaitDialog<MessageDialog>();

    T AwaitDialog<T>() where T : StandInDialog =>
        TryRunUntil(() => StandIns.Dialog is T { IsAnimating: false }, DialogSeconds) && StandIns.Dialog is T dialog
            ? dialog
            : throw new PlayFailure($"No {typeof(T).Name} opened.");

    void Answer(Button button)
    {
        var dialog = StandIns.Dialog;
        Tap(button);
        RunUntil(() => StandIns.Dialog != dialog, DialogSeconds);
    }
}
