namespace Muster.Services;

/// <summary>
/// What stands in on the desktop for everything outside the game, and the layer over all others on which it is drawn.
/// Nothing leaves the machine and nothing costs money.
/// </summary>
public sealed class StandIns : CanvasLayer
{
    const int OverEverything = 10_000;

    readonly List<StandInDialog> dialogs = [];

    StandIns(AdvertMode adverts, string channel) : base(OverEverything)
    {
        Publisher = Add(new StandInPublisher(this, channel) { Adverts = adverts });
        Store = new StandInStore(this);
    }

    public StandInPublisher Publisher { get; }

    public StandInStore Store { get; }

    public StandInAttribution Attribution { get; } = new();

    /// <summary>The dialog in front, from the moment it is asked for until it has gone.</summary>
    public StandInDialog? Dialog => dialogs is [.., var front] ? front : null;

    /// <summary>Provides every outside service to the current world. The host may replace any of them afterwards.</summary>
    public static void Install(AdvertMode adverts, string channel)
    {
        var services = World.Current.Services;
        var standIns = World.Current.Scenes.Persistent.Add(new StandIns(adverts, channel));
        services.Provide(standIns);
        services.Provide(Assets.Json<ServiceSettings>(ServiceSettings.Path));
        services.Provide<IPublisher>(standIns.Publisher);
        services.Provide<IStore>(standIns.Store);
        services.Provide<IAttributionClient>(standIns.Attribution);
        services.Provide<IPages>(new StandInPages(standIns));
    }

    /// <summary>Shows a dialog, and reports whether it was accepted once it has gone.</summary>
    internal void Open(StandInDialog dialog, Action<bool>? onClosed = null)
    {
        dialogs.Add(Add(dialog));
        dialog.OutAnimationFinished += () =>
        {
            dialogs.Remove(dialog);
            dialog.Destroy();
            onClosed?.Invoke(dialog.IsAccepted);
        };
        dialog.Show();
    }

    // This layer is older than any scene, so it sees the back key before the game does.
    protected override void Update()
    {
        if ((Dialog != null || Publisher.IsVideoPending) && Input.TakePress(Key.Escape))
            Dialog?.Close(accepted: false);
    }
}
