namespace Muster.App;

/// <summary>
/// The one door through which the game reports what players do. No back end stands behind it: nothing is sent, stored or
/// logged. A build that wants analytics forwards these calls.
/// </summary>
public static class TrackingManager
{
    public static void TrackEvent(string eventName) { }

    public static void TrackEvent(string eventName, string name, string value) { }

    public static void TrackEvent(string eventName, string name, int value) { }

    public static void TrackEvent(string eventName, string name1, string value1, string name2, string value2) { }

    public static void TrackEvent(string eventName, string name1, string value1, string name2, int value2) { }

    public static void TrackEvent(string eventName, string name1, int value1, string name2, int value2) { }

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3)
    { }

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, int value3)
    { }

    public static void TrackUserProperty(string property, string value) { }
}
