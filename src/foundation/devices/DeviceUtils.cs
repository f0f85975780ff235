/*
 * Classes the current device as phone or tablet, reading the screen afresh on each call.
 */
namespace Muster.Foundation;

public enum DeviceType
{
    Phone,
    Tablet,
}

/// <summary>Tells phones from tablets by the size and shape of the screen.</summary>
public static class DeviceUtils
{
    const float LargestPhoneDiagonal = 6.5f;
    const float SquarestPhoneAspect = 1.6f;

    public static float DeviceDiagonalSizeInInches() => (World.Current.Screen.Size / World.Current.Screen.Dpi).Length();

    public static DeviceType GetDeviceType()
    {
        var size = World.Current.Screen.Size;
        // Long side over short side, so rotation changes nothing: 2048 by 1536 gives 1.33 either
        // way.
        float aspect = Math.Max(size.X, size.Y) / Math.Min(size.X, size.Y);
        // Both tests must hold; a large but elongated screen stays a phone.
        bool isTablet = DeviceDiagonalSizeInInches() > LargestPhoneDiagonal && aspect < SquarestPhoneAspect;
        return isTablet ? DeviceType.Tablet : DeviceType.Phone;
    }
}
