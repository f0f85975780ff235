/*
 * Picks a notification set in Start and again when RemoteConfigFetched is raised, so a newly
 * fetched parameter takes effect without a restart. Start also settles the install time through
 * the stored preferences.
 */
namespace Muster.App;

/// <summary>Remembers the first start on this device and picks the notification texts. Nothing is scheduled.</summary>
[Singleton("NotificationLocal", isDontDestroy: true)]
public sealed class LocalNotification : Singleton<LocalNotification>
{
    public NotificationData? NotificationData { get; private set; }

    public DateTime InstallTime { get; private set; } = TimeUtils.Now;

    public void OnRemoteConfigFetched(RemoteConfigFetched e) => SelectTexts();

    public void Init() { }

    public void SetAllNotification() { }

    public void ClearPendingNotification() { }

    protected override void Start()
    {
        SelectTexts();
        EventManager.Instance.AddListener<RemoteConfigFetched>(OnRemoteConfigFetched);

        // With nothing stored the current second is taken, and writing it back lets later starts
        // read that same number.
        int firstStart = Stored.Int(PlayerPrefParameter.INSTALL_TIME, TimeUtils.GetCurrentTimeInSecond());
        Prefs.SetInt(PlayerPrefParameter.INSTALL_TIME, firstStart);
        InstallTime = TimeUtils.ConvertToDateTime(firstStart);
    }

    /// <summary>
    /// The parameter counts from 1: 1 gives index 0, while 0 gives -1, which falls back to the
    /// first set.
    /// </summary>
    void SelectTexts() =>
        NotificationData = Game.DataCollection.GetNotificationData(Remote.notificationType - 1);
}
