namespace Muster.App;

/// <summary>The occasions for a notification.</summary>
public enum NotificationType
{
    EnoughGold,
    InActive12h,
    InActive1Day,
    InActive2Day,
    InActive3Day,
    InActive7Day,
    InActive14Day,
    InActive30Day,
    AfterInstall1Day,
    AfterInstall2Day,
    AfterInstall3Day,
    AfterInstall4Day,
    AfterInstall5PlusDay,
}

/// <summary>The title and text of one notification.</summary>
public sealed record NotificationInfo(int Id, string Iitle, string Message);

/// <summary>One set of notifications, in the order of their occasions.</summary>
public sealed record NotificationData(NotificationInfo[] NotificationList)
{
    public NotificationInfo? GetNotificationInfo(NotificationType type) => NotificationList.ElementAtOrDefault((int)type);
}
