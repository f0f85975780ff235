using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>When the collector and the GNU C library, which serves the graphics driver, give memory back to the system.</summary>
static class Heaps
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int Megabyte = 1 << 20;

    static readonly bool HasGnuLibrary =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software renderer allocates and frees some megabytes on every frame. Unless they are kept at hand, fetching them again
    /// takes longer than the drawing. Blocks the size of a picture still go back as soon as they are freed.
    /// </summary>
    public static void KeepFrameMemory()
    {
        if (!HasGnuLibrary)
            return;

        _ = SetOption(TrimThreshold, 32 * Megabyte);
        _ = SetOption(MapThreshold, Megabyte);
    }

    /// <summary>Frames allocate too little to set off a collection, so what loading leaves behind would stay for good.</summary>
    public static void ReturnSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasGnuLibrary)
            _ = Trim(0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint bytesToKeep);
}
