namespace Muster.Desktop;

/// <summary>The devices that the command line can name.</summary>
public enum Device
{
    Phone,
    Tablet,
}

public static class DeviceScreens
{
    public static ScreenInfo Screen(this Device device) => device == Device.Tablet ? ScreenInfo.Tablet : ScreenInfo.Phone;
}
