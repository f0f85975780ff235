using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>When the collector and the GNU C library, which serves the graphics driver, give memory back to the system.</summary>
static class Heaps
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int ArenaLimit = -8;
    const int Megabyte = 1 << 20;

    static readonly bool HasGnuLibrary =
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software renderer allocates and frees some megabytes on every frame. Unless they are kept at hand, fetching them again
    /// takes longer than the drawing. Blocks the size of a picture still go back as soon as they are freed.
    /// </summary>
    /// <remarks>
    /// The library would also give each new thread a heap of its own, up to eight for each core, and every one of them keeps
    /// what was freed in it. The driver's drawing threads, the painters and the loaders allocate little, so they share the few
    /// heaps that the runtime's own threads already have. The library settles how many heaps there may be once it has more
    /// than eight, so this has to come first in the program.
    /// </remarks>
    public static void KeepFrameMemory()
    {
        if (!HasGnuLibrary)
            return;

        _ = SetOption(TrimThreshold, 32 * Megabyte);
        _ = SetOption(MapThreshold, Megabyte);
        _ = SetOption(ArenaLimit, 1);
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
