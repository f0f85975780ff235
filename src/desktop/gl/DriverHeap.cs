using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// A software renderer allocates and frees some megabytes on every frame. Left to itself, the GNU C library may return them to
/// the system each time, and fetching them again then takes longer than the drawing.
/// </summary>
static class DriverHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>Keeps a frame's worth of small blocks at hand, while pictures go back to the system as soon as they are freed.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(TrimThreshold, 32 * Megabyte);
            _ = SetOption(MapThreshold, Megabyte);
        }
        catch (EntryPointNotFoundException)
        {
            // Other C libraries have neither the options nor the habit.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
